namespace Kodlama;

public sealed partial class Oyun
{
    /// <summary>At this length the log of recent final questions drops its oldest key before taking a new one.</summary>
    public const int FinalGecmisSiniri = 247;

    /// <summary>
    /// The final-round draw: a topic and an answer that is not in the stored log of recent final questions
    /// ("kxfcs"), which then takes its key.
    /// </summary>
    private void FinalSoruCek()
    {
        var gecmis = _motor.Settings.GetString(Anahtar.FinalGecmisi, Anahtar.FinalGecmisiVarsayilan);
        var konular = bank.final;
        var t = -1;
        var e = 0;
        string anahtar = "";
        for (var deneme = 0; deneme < CekimDenemesi; deneme++)
        {
            var ct = _motor.Random.Range(0, konular.Length);
            Log("Final Konu Sayısı : " + konular.Length);
            if (ct >= konular.Length || konular[ct].Length < 2) continue;
            t = ct;
            e = _motor.Random.Range(1, konular[ct].Length);
            anahtar = FinalAnahtar(t, e);
            if (!gecmis.Contains(anahtar, System.StringComparison.Ordinal)) break;
            anahtar = "";
        }
        if (anahtar.Length == 0) FinalTara(gecmis, ref t, ref e);
        if (t < 0)
        {
            Log("Final sorusu yok");
            TestCevabiKoy();
            return;
        }
        anahtar = FinalAnahtar(t, e);

        if (gecmis.Length >= FinalGecmisSiniri) gecmis = gecmis.Substring(6);
        gecmis += anahtar;
        Log("Çıkmış Sorular : " + gecmis);
        _motor.Settings.SetString(Anahtar.FinalGecmisi, gecmis);

        sCevap = konular[t][e] ?? "";
        txPanoBaslik.Label = konular[t][0] ?? "";
        TestCevabiKoy();
    }

    /// <summary>
    /// After the random tries: the first answer not in the log, scanning from a random start over every answer of
    /// every topic. When the log holds them all, the last drawn one stands (or the scan's first, if none was drawn).
    /// </summary>
    private void FinalTara(string gecmis, ref int t, ref int e)
    {
        var toplam = 0;
        foreach (var konu in bank.final)
            if (konu.Length > 1) toplam += konu.Length - 1;
        if (toplam == 0) return;
        var bas = _motor.Random.Range(0, toplam);
        for (var adim = 0; adim < toplam; adim++)
        {
            FinalKonum((bas + adim) % toplam, out var k, out var j);
            if (gecmis.Contains(FinalAnahtar(k, j), System.StringComparison.Ordinal)) continue;
            t = k;
            e = j;
            return;
        }
        if (t < 0) FinalKonum(bas, out t, out e);
    }

    /// <summary>The topic and entry of the n-th final answer, counting every topic's answers in order.</summary>
    private void FinalKonum(int n, out int konu, out int eleman)
    {
        var konular = bank.final;
        konu = 0;
        while (konular[konu].Length < 2 || n >= konular[konu].Length - 1)
        {
            if (konular[konu].Length > 1) n -= konular[konu].Length - 1;
            konu++;
        }
        eleman = n + 1;
    }

    /// <summary>"*" and the code topic x 1000 + entry, with one "0" in front of codes of four digits or fewer.</summary>
    public static string FinalAnahtar(int konu, int eleman)
    {
        var kod = (konu * 1000 + eleman).ToString(System.Globalization.CultureInfo.InvariantCulture);
        return kod.Length <= 4 ? "*0" + kod : "*" + kod;
    }
}
