using Kodlama;
using Motor.Scene;
using static Sahne.Yapi;

namespace Sahne;

public static partial class SahneKurucu
{
    /// <summary>The single-player game-over card in the lower half, with its won, lost and record badges.</summary>
    private static void OyunSonuKur(SceneObject g, Oyun o)
    {
        var kart = o.goTekOyunBitti = Gizli(Resim(g, "goTekOyunBitti", 0, -330, 660, 420, Renkler.Kart, 0.1f));
        kart.BlocksInput = true;
        o.goKazandin = Gizli(Resim(kart, "goKazandin", 0, 120, 460, 120, Renkler.Altin, 0.3f));
        Yazi(o.goKazandin, "kazandinYazi", 0, 0, 440, 110, "KAZANDIN !", 60, Renkler.Koyu);
        o.goKaybettin = Gizli(Resim(kart, "goKaybettin", 0, 120, 460, 120, Renkler.Kirmizi, 0.3f));
        Yazi(o.goKaybettin, "kaybettinYazi", 0, 0, 440, 110, "KAYBETTİN", 60, Renkler.Krem);

        var rekor = o.goYeniRekor = Gizli(Resim(kart, "goYeniRekor", 0, -20, 300, 110, Renkler.Pembe, 0.3f));
        rekor.Text = new TextPart { Size = 30, Color = Renkler.Krem };
        var rekorBaslik = Resim(rekor, "yeniRekorBaslik", 0, 62, 220, 34, Renkler.Altin, 0.5f);
        Yazi(rekorBaslik, "yeniRekorYazi", 0, 0, 220, 34, "YENİ REKOR !", 22, Renkler.Koyu);

        Dugme(kart, "btnOyunSonuMenu", 0, -150, 300, 76, "ANA MENÜ", 32, Renkler.Turuncu, o.SonucMenuButon);
    }
}
