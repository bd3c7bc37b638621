using System.Numerics;
using Kodlama;
using Motor.Scene;
using static Sahne.Yapi;

namespace Sahne;

public static partial class SahneKurucu
{
    public const string Sessizler = Oyun.SessizHarfler;
    public const string Sesliler = "AEIİUÜOÖ";
    /// <summary>The guess keyboard's letter rows; the third ends with the delete key.</summary>
    public static readonly string[] KlavyeSatirlari = Klavye.Satirlar;
    public const string SilTusu = "SİL";
    /// <summary>Key pitch: twelve keys of the first row fit the keyboard's 712.</summary>
    private const float KlavyeAdim = 58;
    /// <summary>The wheel's picture is opaque to about a unit inside its 280 radius, soft edge excepted.</summary>
    private const float CarkOrtuYaricapi = 276;
    private const string HarfIpucu = "Harfi klavyeden de seçebilirsin";

    /// <summary>The lower half of the game screen: the wheel, the letter panel above it, the prompt and the keyboard.</summary>
    private static void OyunAltKur(SceneObject g, Oyun o)
    {
        var alt = o.goOyunAlt = Cerceve(g, "goOyunAlt", 0, 0);
        CarkKur(alt, o);
        HarfPaneliKur(alt, o);
        o.goIkaz = Gizli(Resim(alt, "goIkaz", 0, -110, 680, 210, Renkler.Kart, 0.12f));
        o.goIkaz.Text = new TextPart { Size = 28, Color = Renkler.Krem };
        KlavyeKur(alt, o);
    }

    private static void CarkKur(SceneObject alt, Oyun o)
    {
        var t = o.goCarkTakim = Cerceve(alt, "goCarkTakim", 0, -270);
        // the shadow shows only beside the wheel, which always covers the rest of it
        var golge = Resim(t, "carkGolge", 6, -8, 580, 580, new Color32(0, 0, 0, 90)).Image!;
        golge.Round = true;
        golge.HoleCentre = new Vector2(-6, 8);
        golge.HoleRadius = CarkOrtuYaricapi;
        o.goCark = Resim(t, "goCark", 0, 0, 560, 560, Color32.White, sprite: "cark");
        o.goCark.Image!.Round = true;
        o.goCarkIbre = Resim(t, "goCarkIbre", 0, 284, 56, 78, Color32.White, sprite: "ibre");
        o.goCevirBtn = Dugme(t, "goCevirBtn", 0, 0, 172, 172, "ÇARKI\nÇEVİR", 30, Renkler.Turuncu,
            o.CevirButon, yuvarlak: 0.5f);
        // Inside the button, under its label, and only while the button offers the spin.
        Yazi(o.goCevirBtn, "cevirIpucu", 0, -58, 160, 20, "Boşluk: Çevir", 16, Renkler.Krem)
            .AddComponent(new KisayolIpucu(o.goCevirBtn));
    }

    /// <summary>
    /// The keypad area's origin lies 272 below the keys' centre: the vowels stand at (0, 302). Their caption is
    /// their own child, so it shows and hides with them, and stands above the keypad plate, clear of every key.
    /// </summary>
    private static void HarfPaneliKur(SceneObject alt, Oyun o)
    {
        var p = o.goTusTakimi = Gizli(Cerceve(alt, "goTusTakimi", 0, 0));
        var zemin = Resim(p, "tusTakimiZemin", 0, -262, 720, 600, new Color32(24, 10, 48, 228));
        zemin.BlocksInput = true;

        var h = o.goHarfZemin = Cerceve(p, "goHarfZemin", 0, -392);
        Resim(h, "harfZeminPlaka", 0, 272, 708, 236, Renkler.Mor, 0.1f);
        o.goSessizler = Cerceve(h, "goSessizler", 0, 272);
        for (var i = 0; i < Sessizler.Length; i++)
        {
            var x = (i % 8 - 3.5f) * 86;
            var y = (1 - i / 8) * 72;
            HarfDugmesi(o.goSessizler, "Sessiz" + Sessizler[i], x, y, 80, 64, Sessizler[i], Renkler.Krem)
                .AddComponent(HarfTusu.Sessiz());
        }
        o.goSesliler = Gizli(Cerceve(h, "goSesliler", 0, 302));
        for (var i = 0; i < Sesliler.Length; i++)
            HarfDugmesi(o.goSesliler, "Sesli" + Sesliler[i], (i - 3.5f) * 86, 0, 80, 68, Sesliler[i], Renkler.Altin)
                .AddComponent(HarfTusu.Sesli());
        o.goSesliHarfYazi = Yazi(o.goSesliler, "goSesliHarfYazi", 0, 108, 680, 34, "SESLİ HARF SEÇ  •  500 PUAN", 24,
            Renkler.Altin);
        // Under the action buttons, with whichever keypad is shown (after its letter buttons, which go first).
        Yazi(o.goSessizler, "sessizIpucu", 0, -358, 600, 24, HarfIpucu, 18, Renkler.Soluk);
        Yazi(o.goSesliler, "sesliIpucu", 0, -388, 600, 24, HarfIpucu, 18, Renkler.Soluk);

        o.goUstButon = Dugme(p, "goUstButon", 0, -300, 600, 92, "TAHMİN\nET", 30, Renkler.Turkuaz, o.UstButon);
        o.goAltButon = Dugme(p, "goAltButon", 0, -405, 600, 92, "SESLİ HARF\nSATINAL", 30, Renkler.Pembe,
            o.AltButon);
    }

    private static SceneObject HarfDugmesi(SceneObject ust, string ad, float x, float y, float w, float h, char harf,
        Color32 zemin)
    {
        var d = Dugme(ust, ad, x, y, w, h, harf.ToString(), 38, zemin, null, Renkler.Koyu, yuvarlak: 0.22f);
        d.Button!.Interactable = true;
        return d;
    }

    /// <summary>
    /// The keyboard carries its own backdrop; its first children are the keys (the letters, then delete), then the
    /// cancel and confirm keys, so that both hide with it.
    /// </summary>
    private static void KlavyeKur(SceneObject alt, Oyun o)
    {
        var k = o.goKlavye = Gizli(Resim(alt, "goKlavye", 0, -390, 712, 330, Renkler.MorKoyu, 0.08f));
        k.BlocksInput = true;
        for (var satir = 0; satir < KlavyeSatirlari.Length; satir++)
        {
            var harfler = KlavyeSatirlari[satir];
            var adet = satir == 2 ? harfler.Length + 1 : harfler.Length;
            var y = 120 - satir * 75;
            for (var i = 0; i < harfler.Length; i++)
                HarfDugmesi(k, "Klavye" + harfler[i], (i - (adet - 1) / 2f) * KlavyeAdim, y, 54, 66, harfler[i],
                    Renkler.Krem).AddComponent(HarfTusu.Klavye());
            if (satir < KlavyeSatirlari.Length - 1) continue;
            Dugme(k, Oyun.SilTusuAdi, (adet - 1) / 2f * KlavyeAdim, y, 54, 66, SilTusu, 18, Renkler.Turuncu,
                o.KlavyeSilButon);
        }
        // The final round widens the confirm key to 452 about its centre, over the cancel key's place; standing a
        // little right of the middle, it is near enough centred both ways.
        o.goKlavyeIptal = Dugme(k, "goKlavyeIptal", -200, -115, 190, 55, "İPTAL", 28, Renkler.Kirmizi,
            o.KlavyeIptalButon);
        o.rtKlavyeOnay = Dugme(k, "rtKlavyeOnay", 50, -115, 248, 55, "ONAYLA", 28, Renkler.Yesil,
            o.KlavyeTamamButon);
        Yazi(k, "klavyeIpucu", 0, -152, 700, 22, "Klavyeden yazabilirsin • Enter: Onayla • Esc: Vazgeç", 18,
            Renkler.Soluk);
    }
}
