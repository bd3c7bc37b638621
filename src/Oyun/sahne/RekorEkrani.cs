using Kodlama;
using Motor.Scene;
using static Sahne.Yapi;

namespace Sahne;

public static partial class SahneKurucu
{
    /// <summary>
    /// The leaderboard screen: a covering panel with the four boards one under another, each with its heading, the
    /// best figure, the day it was reached and the latest results. It lies under the close control, which closes it.
    /// </summary>
    private static void RekorEkraniKur(SceneObject kok, Oyun o)
    {
        var e = o.goRekorEkrani = Gizli(Perde(kok, "goRekorEkrani"));
        var kupa = Resim(e, "rekorKupa", -200, 548, 76, 76, Color32.White, sprite: "kupa");
        kupa.AddComponent(new Hareket(HareketKurali.Sallanma, 0.6f));
        Yazi(e, "rekorBaslik", 30, 548, 360, 70, "EN İYİLER", 52, Renkler.Altin);
        for (var i = 0; i < RekorTablolari.Adlar.Length; i++)
        {
            var kart = Resim(e, "rekorKart" + i, 0, 360 - 232 * i, 640, 216, Renkler.Kart, 0.12f);
            Yazi(kart, "rekorKartBaslik" + i, 0, 78, 600, 36, RekorTablolari.Basliklar[i], 26, Renkler.Altin);
            o.txRekorEnIyi[i] = Yazi(kart, "txRekorEnIyi" + i, 0, 32, 600, 50, "", 38, Renkler.Krem);
            o.txRekorTarih[i] = Yazi(kart, "txRekorTarih" + i, 0, -8, 600, 28, "", 20, Renkler.Soluk);
            o.txRekorSon[i] = Yazi(kart, "txRekorSon" + i, 0, -62, 600, 64, "", 20, Renkler.Krem);
        }
        Yazi(e, "rekorIpucu", 0, -584, 640, 30, "Kapatmak için sağ üstteki düğmeye ya da Esc tuşuna basın", 20,
            Renkler.Soluk);
    }
}
