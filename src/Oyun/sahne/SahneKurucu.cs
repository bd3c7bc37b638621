using Kodlama;
using Motor.Loop;

namespace Sahne;

/// <summary>
/// Builds the whole scene the way a scene file would: every screen, panel and label under the canvas in draw
/// order, each handed to the controller field by field, then the controller itself on the canvas. The desktop
/// program and the tests both start the game through here.
/// </summary>
public static partial class SahneKurucu
{
    public static Oyun Kur(Engine motor, OyunSecenekleri secenek)
    {
        var kok = motor.Scene;
        kok.Background = Renkler.Gece;
        var o = new Oyun(motor, secenek);

        MenuKur(kok, o);
        OyunEkraniKur(kok, o);
        GirisKur(kok, o);
        RakipPerdesiKur(o);
        PuanTablosuKur(kok, o);
        SanalDunyaKur(kok, o);
        SeviyeIbresiKur(kok, o);
        ParaSayaciKur(kok, o);
        PanellerKur(kok, o);
        RekorEkraniKur(kok, o);
        KapatDugmesiKur(kok, o);
        var reklam = ReklamlarKur(kok, o, motor);
        Sesler.Ata(o, motor.Audio);

        kok.AddComponent(o);
        ServislerKur(kok, o);
        kok.AddComponent(new RakipSurucu());
        kok.AddComponent(reklam);
        return o;
    }
}
