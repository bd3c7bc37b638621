using Kodlama;
using Motor.Scene;
using static Sahne.Yapi;

namespace Sahne;

public static partial class SahneKurucu
{
    /// <summary>Column i stands at x 139 i - 93, where the winner's trophy is put above it.</summary>
    private static void PuanTablosuKur(SceneObject kok, Oyun o)
    {
        var t = o.goPuanTablo = Ekran(kok, "goPuanTablo");
        Yazi(t, "puanTabloBaslik", 0, 560, 640, 60, "PUAN TABLOSU", 44, Renkler.Altin);

        // The round labels and each column's round scores grow a line a round; read from the top, they stay in rows.
        o.txTabloTurYazi = Yazi(t, "txTabloTurYazi", -250, 80, 120, 260, "", 24, Renkler.Soluk);
        o.txTabloTurYazi.Text!.VerticalAlign = TextVerticalAlign.Top;
        Yazi(t, "tabloToplamYazi", -250, -90, 120, 40, "TOPLAM", 24, Renkler.Altin);
        for (var i = 0; i < 3; i++)
        {
            var renk = OyuncuRenkleri[i];
            // Low enough that the trophy's caption above a column stays clear of the names.
            var s = o.goTabloSutun[i] = Resim(t, "goTabloSutun" + i, 139 * i - 93, 80, 130, 440,
                renk.WithAlpha(90), 0.12f);
            o.txTabloIsim[i] = Yazi(s, "txTabloIsim" + i, 0, 190, 126, 40, "", 20, Renkler.Krem);
            o.txTabloTurPuan[i] = Yazi(s, "txTabloTurPuan" + i, 0, 0, 126, 260, "", 24, Renkler.Krem);
            o.txTabloTurPuan[i].Text!.VerticalAlign = TextVerticalAlign.Top;
            o.txTabloToplamPuan[i] = Yazi(s, "txTabloToplamPuan" + i, 0, -170, 126, 44, "0", 30, Renkler.Altin);
        }

        var kupa = o.goKupa = Gizli(Resim(t, "goKupa", 46, 417, 110, 110, Color32.White, sprite: "kupa"));
        Yazi(kupa, "goKupaYazi", 0, -72, 260, 50, "", 20, Renkler.Altin);

        o.goFinalButon = Gizli(Dugme(t, "goFinalButon", 0, -330, 380, 84, "FİNAL OYNA", 36, Renkler.Pembe, o.FinalOyna));
        var sonraki = Dugme(t, "btnSonrakiTur", 0, -450, 420, 90, null, 0, Renkler.Turuncu, o.SonrakiTur);
        o.txSonrakiTur = Yazi(sonraki, "txSonrakiTur", 0, 0, 400, 80, "", 34, Renkler.Krem);
    }
}
