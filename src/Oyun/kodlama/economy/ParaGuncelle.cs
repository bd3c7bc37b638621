using System.Globalization;

namespace Kodlama;

public sealed partial class Oyun
{
    /// <summary>",000" to ",999": the fraction changes every half second online, so its texts are made once.</summary>
    private static readonly string[] KesirYazilari = KesirYazilariYap();

    private int _gosterilenTam = int.MinValue;
    private bool _gosterilenEksi;

    /// <summary>Shows the balance on the token counter: whole JETON and the three-digit fraction.</summary>
    public void ParaGuncelle()
    {
        // A negative balance keeps its sign on the whole part only, so -1500 reads -1 and ,500.
        long para = iPara;
        var eksi = para < 0;
        if (eksi) para = -para;
        var tam = (int)(para / Jeton.Birim);
        // PERF: the whole part is rebuilt only when it changes, so the token task's steps allocate nothing.
        if (tam != _gosterilenTam || eksi != _gosterilenEksi || txPara.Label.Length == 0)
        {
            var yazi = tam.ToString(CultureInfo.InvariantCulture);
            txPara.Label = eksi ? "-" + yazi : yazi;
            _gosterilenTam = tam;
            _gosterilenEksi = eksi;
        }
        txBozukPara.Label = KesirYazilari[para % Jeton.Birim];
    }

    private static string[] KesirYazilariYap()
    {
        var y = new string[Jeton.Birim];
        for (var i = 0; i < y.Length; i++) y[i] = "," + i.ToString("000", CultureInfo.InvariantCulture);
        return y;
    }
}
