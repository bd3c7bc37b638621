namespace Kodlama;

public sealed partial class Oyun
{
    /// <summary>
    /// One tick of a spin. The speed is the travel still to go, rounded down to a multiple of 5 degrees, so the
    /// wheel slows as it nears its stop; the pointer flicks at every slot boundary and springs back.
    /// </summary>
    private void CarkDonuyorAdim()
    {
        var z = fCarkZ;
        if (z > 0)
        {
            if (((int)z + 2) * 0.2f < iCarkDonSay)
            {
                if (!asCark.IsPlaying || asCark.PlaybackTime > 0.022f) Cal(asCark);
                goCarkIbre.Rotation = 28;
                iCarkDonSay = (int)((z + 2) * 0.2f);
            }
            var dt = _motor.Time.Step;
            if (z > 5)
            {
                var v = 5 * (int)(z * 0.2f);
                goCark.Rotation = AciNormal(goCark.Rotation - v * dt);
                fCarkZ -= v * dt;
            }
            else
            {
                fCarkZ = 0;
                CarkOku();
                oyunModu = OyunModu.CarkDurdu;
                fCarkZ -= 5 * dt;
            }
        }
        if (goCarkIbre.Rotation >= 1.5f) goCarkIbre.Rotation -= 1.5f;
    }
}
