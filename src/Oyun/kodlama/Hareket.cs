using Motor.Scene;
using Motor.Time;

namespace Kodlama;

/// <summary>
/// Keeps a decorative object moving while it is active: a pulse, a blink, a glowing colour, a rocking or a steady
/// spin (<see cref="HareketKurali"/>). The screen layout picks the kind and the speed per object.
/// </summary>
public sealed class Hareket : Component, IFixedTick
{
    public float hiz = 0.6f;
    public int yontem;
    public float sayHrket;
    public (float x, float y) ilkOlcek;

    private bool _basladi;
    private Color32 _ilkRenk;

    public Hareket() { }

    public Hareket(int yontem, float hiz)
    {
        this.yontem = yontem;
        this.hiz = hiz;
    }

    // the motion is only decoration: a window that rests on still screens may show it at a lower rate
    public override void Start() => Owner.Decorative = true;

    public void FixedTick()
    {
        if (!Owner.ActiveInHierarchy) return;
        if (!_basladi)
        {
            // the object's own scale and tint as it was when it first came into view
            _basladi = true;
            ilkOlcek = (Owner.LocalScale.X, Owner.LocalScale.Y);
            if (Owner.Image != null) _ilkRenk = Owner.Image.Color;
        }
        sayHrket = HareketKurali.Sar(sayHrket + GameTime.FixedStep * hiz, yontem, hiz);
        var p = HareketKurali.Dalga(sayHrket);
        switch (yontem)
        {
            case HareketKurali.Nabiz:
                var k = HareketKurali.NabizOlcegi(p);
                Owner.ScaleTo(ilkOlcek.x * k, ilkOlcek.y * k, 1);
                break;
            case HareketKurali.Yanip when Owner.Image != null:
                Owner.Image.Color = HareketKurali.YanipGorunurMu(p) ? _ilkRenk : _ilkRenk.WithAlpha(0);
                break;
            case HareketKurali.Isilti when Owner.Text != null:
                Owner.Text.Color = new Color32(HareketKurali.IsiltiR, HareketKurali.IsiltiG, HareketKurali.IsiltiB,
                    HareketKurali.IsiltiAlfasi(p));
                break;
            case HareketKurali.Sallanma:
                Owner.Rotation += HareketKurali.SallanmaAdimi(sayHrket, hiz);
                break;
            case HareketKurali.Donme:
                // kept within a turn, like the phase, so days of spinning never run out of float precision
                Owner.Rotation = HareketKurali.Kalan(Owner.Rotation + hiz, 360);
                break;
        }
    }
}
