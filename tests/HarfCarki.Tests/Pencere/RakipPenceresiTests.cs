using System;
using System.Diagnostics;
using System.Numerics;
using System.Threading;
using Motor.Scene;
using Xunit;

namespace HarfCarki.Tests.Pencere;

/// <summary>
/// A person against two computers in the real window: the seat controls on the entry screen, the computers'
/// turns played on the screen, and the round ending on the score table while the person only ever presses keys.
/// </summary>
[Collection(nameof(PencereKoleksiyonu))]
public sealed class RakipPenceresiTests
{
    private static readonly TimeSpan Sinir = TimeSpan.FromSeconds(40);
    /// <summary>
    /// Turns last about seven seconds and the computers recognise the phrase after a handful of letters: such a
    /// round takes one to five minutes (the headless run of this person against two computers has the spread).
    /// </summary>
    private static readonly TimeSpan TurSiniri = TimeSpan.FromMinutes(10);

    // The letters the phrase lacks, then its own consonants: the letters are pressed in computers' turns too, so
    // the absent ones can be spent before the round ends, and the person must still be able to end a turn.
    private static readonly string[] YokHarfler =
        ["z", "x", "w", "q", "j", "p", "v", "y", "b", "c", "f", "g", "h", "l", "m", "n", "r", "s", "k", "t", "d"];
    private static readonly Color32 Altin = new(255, 198, 44);

    private static Color32 Zemin(string ad) => SahneBilgisi.Nesne(ad).Image!.Color;

    private static bool Yakin(EkranGoruntusu g, Vector2 p, Color32 renk, int tolerans = 30) =>
        EkranGoruntusu.Fark(g.Piksel((int)p.X, (int)p.Y), renk) < tolerans;

    private static Vector2 Yer(OyunSureci oyun, string ad, float fx = 0, float fy = 0) =>
        oyun.Nokta(SahneBilgisi.Nokta(ad, fx, fy));

    private static bool Bekle(OyunSureci oyun, Func<EkranGoruntusu, bool> kosul, TimeSpan sinir)
    {
        var sure = Stopwatch.StartNew();
        while (sure.Elapsed < sinir)
        {
            try
            {
                if (kosul(oyun.Goruntu())) return true;
            }
            catch (InvalidOperationException)
            {
                // the window is there before it is first shown and sized
            }
            Thread.Sleep(150);
        }
        return false;
    }

    [PencereFact]
    public void A_person_plays_a_round_against_two_computers()
    {
        using var oyun = new OyunSureci("--test-cevap", "KEKİK TADI");
        oyun.BoyutVer(540, 960);
        Assert.True(Bekle(oyun, g => Yakin(g, Yer(oyun, "btnUcKisilik", -0.85f), Zemin("btnUcKisilik")), Sinir), "menü gelmedi");
        oyun.Tikla(Yer(oyun, "btnUcKisilik"));
        Assert.True(Bekle(oyun, g => Yakin(g, Yer(oyun, "koltuk2Insan", -0.8f), Altin), Sinir), "koltuklar gelmedi");
        oyun.Tikla(Yer(oyun, "koltuk2Bilgisayar"));
        oyun.Tikla(Yer(oyun, "koltuk3Bilgisayar"));
        oyun.Tikla(Yer(oyun, "koltuk3Zor"));
        // The chosen buttons are lit: the computer seats, and Zor for the third.
        Assert.True(Bekle(oyun, g => Yakin(g, Yer(oyun, "koltuk3Zor", -0.8f), Altin)
            && Yakin(g, Yer(oyun, "koltuk2Bilgisayar", -0.8f), Altin)
            && Yakin(g, Yer(oyun, "koltuk2Orta", -0.8f), Altin), Sinir), "seçimler yanmadı");
        oyun.Kaydet("rakip-1-giris");
        oyun.Tikla(Yer(oyun, "btnOyunaBasla"));

        // The person spins with the space bar and types an absent letter, over and over: in a computer's turn
        // both are ignored, in the person's they pass the turn on. A computer ends the round with a right guess.
        // The table is looked for before each of his moves: on the game's last table a click could start the
        // winner's final round.
        var sure = Stopwatch.StartNew();
        var tablo = false;
        bool Tablo() => tablo = Yakin(oyun.Goruntu(), Yer(oyun, "btnSonrakiTur", -0.8f), Zemin("btnSonrakiTur"));
        for (var i = 0; sure.Elapsed < TurSiniri && !Tablo(); i++)
        {
            oyun.Klavye("space");
            Thread.Sleep(400);
            // A letter the phrase lacks, a new one each time: a spent one would not pass the turn.
            oyun.Klavye(YokHarfler[i % YokHarfler.Length]);
            Thread.Sleep(400);
            // Once every consonant may be spent, a letter no longer ends the person's turn: a wrong guess does
            // (in a computer's turn the cover takes the click and the keys). The click is on the button's upper
            // part, which on the last table lies above the final round's button.
            if (i >= YokHarfler.Length && !Tablo())
            {
                oyun.Tikla(Yer(oyun, "goUstButon", 0, 0.7f));
                Thread.Sleep(300);
                foreach (var tus in "xxxxxxxxx") oyun.Klavye(tus.ToString());
                oyun.Klavye("Return");
                Thread.Sleep(400);
            }
            if (i is 9 or 13 or 17 or 21) oyun.Kaydet("rakip-2-sira-" + i);
            if (i == 15)
            {
                oyun.BoyutVer(1280, 1024);
                Thread.Sleep(600);
                oyun.Kaydet("rakip-2-sira-tam");
                oyun.BoyutVer(540, 960);
            }
        }
        Assert.True(tablo, "tur bitmedi");
        oyun.Kaydet("rakip-3-tablo");
    }
}
