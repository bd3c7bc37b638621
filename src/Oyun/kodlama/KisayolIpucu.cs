using Motor.Scene;

namespace Kodlama;

/// <summary>A keyboard hint on a button: shown only while the button has a label, that is while it offers its action.</summary>
public sealed class KisayolIpucu : Component, IFixedTick
{
    private readonly SceneObject _buton;

    public KisayolIpucu(SceneObject buton) => _buton = buton;

    public void FixedTick()
    {
        var goster = _buton.Label.Length > 0;
        if (Owner.ActiveSelf != goster) Owner.SetActive(goster);
    }
}
