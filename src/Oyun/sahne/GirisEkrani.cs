using Kodlama;
using Motor.Scene;
using static Sahne.Yapi;

namespace Sahne;

public static partial class SahneKurucu
{
    public const int EnCokTur = 5;

    private static void GirisKur(SceneObject kok, Oyun o)
    {
        var e = o.goOyunGiris = Ekran(kok, "goOyunGiris");
        o.txGirisBaslik = Yazi(e, "txGirisBaslik", 0, 560, 640, 60, "", 44, Renkler.Altin);

        var tur = o.goGirisTur = Resim(e, "goGirisTur", 0, 290, 300, 64, Renkler.Krem, 0.3f);
        tur.Dropdown = new DropdownPart();
        for (var i = 1; i <= EnCokTur; i++) tur.Dropdown.Options.Add(i + " Tur");
        Yazi(tur, "girisTurYazi", 0, 50, 300, 30, "TUR SAYISI", 20, Renkler.Soluk);

        o.goGirisIsim1 = IsimAlani(e, "goGirisIsim1", 140, "1.Oyuncu İsmi");
        o.goGirisIsim1.LocalPosition = new Vec3(0, 140, -1);
        o.goGirisIsim2 = IsimAlani(e, "goGirisIsim2", 20, "2.Oyuncu İsmi");
        o.goGirisIsim3 = IsimAlani(e, "goGirisIsim3", -100, "3.Oyuncu İsmi");

        CozumPanoKur(e, o);

        // Under the map, which leaves room above the level gauge at the foot of the screen.
        Dugme(e, "btnOyunaBasla", 0, -514, 380, 80, "BAŞLA", 40, Renkler.Turuncu, () => o.OyunaBasla(false));
    }

    /// <summary>A name field; its only text is the caption above it, which the game rewrites.</summary>
    private static SceneObject IsimAlani(SceneObject e, string ad, float y, string baslik)
    {
        var alan = Resim(e, ad, 0, y, 480, 66, Renkler.Krem, 0.3f);
        alan.InputField = new InputFieldPart { MaxLength = Oyun.IsimUzunlugu, Placeholder = "İsim yaz" };
        Yazi(alan, ad + "Baslik", 0, 50, 480, 30, baslik, 22, Renkler.Soluk);
        return alan;
    }

    /// <summary>
    /// Today's solved map and the day's first one: 30 lines of 100 blocks each, set small so that both fit.
    /// </summary>
    private static void CozumPanoKur(SceneObject e, Oyun o)
    {
        // Between the name field and the start button, clear of the level gauge at the foot of the canvas.
        var p = o.goCozumPano = Resim(e, "goCozumPano", 0, -126, 700, 682, Renkler.Kart, 0.04f);
        o.txCozumPanoBaslik = Yazi(p, "txCozumPanoBaslik", 0, 308, 680, 50, "", 22, Renkler.Krem);
        o.txCozumPanoSeviye = Yazi(p, "txCozumPanoSeviye", 0, 268, 680, 26, "", 22, Renkler.Altin);
        Yazi(p, "cozumPanoEskiBaslik", 0, 242, 680, 20, "GÜNÜN BAŞINDA", 16, Renkler.Soluk);
        o.txCozumPanoEski = Yazi(p, "txCozumPanoEski", 0, 100, 680, 260, "", 9, Renkler.Soluk);
        Yazi(p, "cozumPanoBaslik", 0, -42, 680, 20, "ŞİMDİ", 16, Renkler.Soluk);
        o.txCozumPano = Yazi(p, "txCozumPano", 0, -185, 680, 260, "", 9, Renkler.Altin);
    }
}
