using System;

namespace Kodlama;

public sealed partial class Oyun
{
    /// <summary>
    /// Pulses the freshly revealed tiles: a triangle wave between 1.0 and 1.2 every 2/3 second, the same for all,
    /// until less than a second of the pulse is left; then they snap back to their size. Runs last in every tick.
    /// </summary>
    private void PanoEfektAdim()
    {
        if (fPanoEfekt <= 0) return;
        fPanoEfekt -= _motor.Time.Step;
        var bitti = fPanoEfekt < 1;
        var s = 1.2f - MathF.Abs(Mod(0.6f * _motor.Time.Now, 0.4f) - 0.2f);
        for (var i = 0; i < iPanoEfekt.Length && i < goPano.Length; i++)
        {
            if (iPanoEfekt[i] != 1 || goPano[i] == null) continue;
            if (bitti)
            {
                iPanoEfekt[i] = 0;
                goPano[i].ScaleTo(1, 1, 1);
            }
            else goPano[i].ScaleTo(s, s, 0);
        }
    }
}
