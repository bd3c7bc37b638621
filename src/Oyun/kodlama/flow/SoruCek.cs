using System;

namespace Kodlama;

public sealed partial class Oyun
{
    /// <summary>Random tries before a draw falls back to a scan for an eligible question.</summary>
    public const int CekimDenemesi = 100;

    /// <summary>
    /// First positions of the nine slices of the order array that successive questions visit in turn; slice 8
    /// runs to the end of the array and a tenth, slice 9, is the whole array. The bank checker keeps each
    /// category inside one of them.
    /// </summary>
    public static readonly int[] DilimBaslari = { 0, 855, 1372, 1797, 2128, 2455, 2658, 3076, 3289 };

    /// <summary>
    /// The ordinary draw: a position from the slice that the counter "kxia" points at, then away from questions
    /// the player has solved (one player) or that this run has used (more players).
    /// </summary>
    private void SoruCek()
    {
        if (bank.sira.Length == 0) Log("Soru bankası boş");
        else SiradakiSoru();
        TestCevabiKoy();
    }

    /// <summary>A tester's phrase of six or more characters replaces every drawn question, final ones too.</summary>
    private void TestCevabiKoy()
    {
        if (sTestCevap.Length < 6) return;
        sCevap = sTestCevap;
        txPanoBaslik.Label = "TEST - DENEME";
    }

    private void SiradakiSoru()
    {
        var sira = bank.sira;
        var n = sira.Length;
        var a = _motor.Settings.GetInt(Anahtar.SoruSayaci, Anahtar.SoruSayaciVarsayilan);
        var r = a % 10;
        if (r >= 0)
        {
            var bas = r < DilimBaslari.Length ? DilimBaslari[r] : 0;
            var son = r + 1 < DilimBaslari.Length ? Math.Min(DilimBaslari[r + 1], n) : n;
            if (bas >= son) { bas = 0; son = n; }
            iSoruSira = _motor.Random.Range(bas, son);
        }
        if (iSoruSira < 0 || iSoruSira >= n) iSoruSira = 0;
        Log("Açılış-" + a + " / Sıra-" + iSoruSira);
        _motor.Settings.SetInt(Anahtar.SoruSayaci, (long)a + 1 >= 15000 ? 0 : a + 1);

        if (iKacKisilik == 1)
        {
            // Once more than 3500 are solved, solved questions may come again.
            if (iCozulmusSayisi <= 3500)
            {
                var bulunan = UygunSoruBul(iSoruSira, true);
                // Every question solved: they come round again.
                if (bulunan >= 0) iSoruSira = bulunan;
            }
        }
        else
        {
            var bulunan = UygunSoruBul(iSoruSira, false);
            if (bulunan >= 0) iSoruSira = bulunan;
            else
            {
                // Every question used in this run: a fresh run of the whole bank begins.
                for (var i = 0; i < n; i++) sira[i] %= 1000000;
                Log("Kullanılan sorular sıfırlandı");
            }
        }

        var v = sira[iSoruSira];
        var c = Bank.Kategori(v);
        var e = Bank.Eleman(v);
        if (c >= 0 && c < bank.soru.Length && e > 0 && e < bank.soru[c].Length)
        {
            sCevap = bank.soru[c][e] ?? "";
            txPanoBaslik.Label = bank.soru[c][0] ?? "";
        }
        else Log("Geçersiz soru adresi: " + v);
    }

    /// <summary>
    /// The first eligible position: the given one, then random ones, then a scan from a random start, so that the
    /// draw ends even when few or no questions are left. -1 when none is eligible.
    /// </summary>
    private int UygunSoruBul(int konum, bool cozulmusAtla)
    {
        var sira = bank.sira;
        var n = sira.Length;
        for (var deneme = 0; deneme < CekimDenemesi; deneme++)
        {
            if (SoruUygunMu(sira[konum], cozulmusAtla)) return konum;
            konum = _motor.Random.Range(0, n);
        }
        var bas = _motor.Random.Range(0, n);
        for (var k = 0; k < n; k++)
        {
            var i = (bas + k) % n;
            if (SoruUygunMu(sira[i], cozulmusAtla)) return i;
        }
        return -1;
    }

    private static bool SoruUygunMu(int v, bool cozulmusAtla) =>
        cozulmusAtla ? !Bank.CozulduMu(v) : !Bank.KullanildiMi(v);
}
