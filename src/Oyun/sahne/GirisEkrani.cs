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
        o.goGirisIsim2 = IsimAlani(e, "goGirisIsim2", 10, "2.Oyuncu İsmi");
        KoltukSatiri(e, o, 1, -58);
        o.goGirisIsim3 = IsimAlani(e, "goGirisIsim3", -160, "3.Oyuncu İsmi");
        KoltukSatiri(e, o, 2, -228);

        CozumPanoKur(e, o);

        // Under the map, which leaves room above the level gauge at the foot of the screen.
        Dugme(e, "btnOyunaBasla", 0, -514, 380, 80, "BAŞLA", 40, Renkler.Turuncu, () => o.OyunaBasla(false));
    }

    /// <summary>
    /// Under the name field of the second or third seat: a person or a computer, and the computer's strength,
    /// each a row of buttons of which the chosen one is lit.
    /// </summary>
    private static void KoltukSatiri(SceneObject e, Oyun o, int koltuk, float y)
    {
        var satir = o.goKoltuk[koltuk - 1] = Cerceve(e, "goKoltuk" + (koltuk - 1), 0, y, 640, 48);
        SecimDugmesi(satir, "koltuk" + (koltuk + 1) + "Insan", -260, 120, Oyun.InsanYazisi,
            () => o.KoltukButon(koltuk, false), () => !o.koltukBilgisayarMi[koltuk]);
        SecimDugmesi(satir, "koltuk" + (koltuk + 1) + "Bilgisayar", -110, 160, Oyun.BilgisayarYazisi,
            () => o.KoltukButon(koltuk, true), () => o.koltukBilgisayarMi[koltuk]);
        var guc = o.goKoltukGuc[koltuk - 1] = Cerceve(satir, "goKoltukGuc" + (koltuk - 1), 0, 0);
        foreach (var g in System.Enum.GetValues<RakipGucu>())
            SecimDugmesi(guc, "koltuk" + (koltuk + 1) + g, 40 + 110 * (int)g, 100, g.ToString(),
                () => o.GucButon(koltuk, g), () => o.koltukGucu[koltuk] == g);
    }

    private static void SecimDugmesi(SceneObject ust, string ad, float x, float w, string metin, System.Action tik,
        System.Func<bool> seciliMi)
    {
        var d = Dugme(ust, ad, x, 0, w, 48, metin, 22, Renkler.Mor, tik);
        d.AddComponent(new SecimGorunumu(seciliMi, Renkler.Altin, Renkler.Mor, Renkler.Koyu, Renkler.Krem));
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
