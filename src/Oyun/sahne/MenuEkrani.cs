using Kodlama;
using Motor.Scene;
using static Sahne.Yapi;

namespace Sahne;

public static partial class SahneKurucu
{
    /// <summary>Names of the menu's buttons, in the order they stand; the tests check that none overlap.</summary>
    public static readonly string[] MenuDugmeleri =
        ["btnTekKisilik", "btnIkiKisilik", "btnUcKisilik", "btnSanalDunya", "btnEniyiler", "btnGizlilik",
         "btnSes", "btnPaylas", "_OyunSimgeleri0"];

    private static void MenuKur(SceneObject kok, Oyun o)
    {
        var m = o.goMENU = Ekran(kok, "goMENU", acik: true);

        // Title: a faint wheel behind the name, the name with a soft shadow.
        var sus = Resim(m, "menuCark", 0, 400, 330, 330, new Color32(255, 255, 255, 30), sprite: "cark");
        sus.Image!.Round = true;
        sus.Rotation = 8;
        Yazi(m, "menuBaslikGolge", 4, 412, 700, 120, "Harf Çarkı", 104, new Color32(120, 40, 10, 200));
        Yazi(m, "menuBaslik", 0, 418, 700, 120, "Harf Çarkı", 104, Renkler.Altin);
        Yazi(m, "menuAltBaslik", 0, 340, 600, 36, "ÇEVİR  •  SEÇ  •  BİL", 26, Renkler.Soluk);

        // The best score.
        var rekor = Resim(m, "menuRekor", 0, 262, 330, 76, Renkler.Kart, 0.4f);
        Resim(rekor, "menuRekorKupa", -122, 0, 56, 56, Color32.White, sprite: "kupa");
        Yazi(rekor, "menuRekorYazi", -40, 0, 110, 60, "REKOR", 26, Renkler.Altin);
        o.txRekor = Yazi(rekor, "txRekor", 82, 0, 150, 70, "", 24, Renkler.Krem);

        Dugme(m, "btnTekKisilik", 0, 150, 520, 104, "TEK KİŞİLİK", 44, Renkler.Turuncu, o.OyunaGiris1);
        Dugme(m, "btnIkiKisilik", -134, 28, 252, 92, "2 KİŞİLİK", 36, Renkler.Pembe, o.OyunaGiris2);
        Dugme(m, "btnUcKisilik", 134, 28, 252, 92, "3 KİŞİLİK", 36, Renkler.Pembe, o.OyunaGiris3);
        Dugme(m, "btnSanalDunya", 0, -90, 520, 92, "SANAL DÜNYA", 38, Renkler.Turkuaz, o.SanalDunya);
        o.btnEniyiler = Dugme(m, "btnEniyiler", 0, -198, 520, 80, "EN İYİLER", 32, Renkler.MorAcik, null);
        Dugme(m, "btnGizlilik", 0, -486, 230, 46, "Gizlilik Politikası", 18, Renkler.Mor, o.GizlilikPolitika,
            Renkler.Soluk);

        var ses = Dugme(m, "btnSes", 200, 556, 84, 84, null, 0, Color32.White, o.SesButon, sprite: "ses");
        o.goSesKapali = Gizli(Resim(ses, "goSesKapali", 0, 0, 84, 84, Color32.White, sprite: "sesKapali"));

        // The house advert: a framed card with the promoted game's icon and caption; the makers' logo when none.
        var reklam = o._OyunSimgeleri[0] = Gizli(Resim(m, "_OyunSimgeleri0", 0, -350, 560, 140, Renkler.Kart, 0.25f));
        reklam.Button = new ButtonPart { Clicked = o.ReklamButon, Interactable = true };
        for (var i = 1; i <= 3; i++)
            o._OyunSimgeleri[i] = Gizli(Resim(reklam, "_OyunSimgeleri" + i, -200, 0, 110, 110, Color32.White, 0.2f,
                "oyun" + i));
        Yazi(reklam, "menuReklamUst", 70, 44, 380, 30, "DİĞER OYUNLARIMIZ", 20, Renkler.Soluk);
        o.txOyunReklam = Yazi(reklam, "txOyunReklam", 70, -12, 380, 80, "", 28, Renkler.Krem);
        o.goNorsel = Resim(m, "goNorsel", 0, -350, 260, 112, Color32.White, sprite: "logo");

        o.txVersiyon = Yazi(m, "txVersiyon", -318, -600, 80, 30, "", 18, Renkler.Soluk);
    }
}
