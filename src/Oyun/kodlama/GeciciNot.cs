using Motor.Scene;
using Motor.Time;

namespace Kodlama;

/// <summary>A short note that hides itself a few seconds of game time after it was shown.</summary>
public sealed class GeciciNot : Component, IFixedTick
{
    public const float VarsayilanSure = 2.5f;

    private readonly float _sure;
    private float _kalan;

    public GeciciNot(float sure = VarsayilanSure) => _sure = sure;

    public void Goster()
    {
        _kalan = _sure;
        Owner.SetActive(true);
    }

    public void FixedTick()
    {
        if (_kalan <= 0) return;
        _kalan -= GameTime.FixedStep;
        if (_kalan <= 0) Owner.SetActive(false);
    }
}
