using System.Globalization;

namespace Kodlama;

public sealed partial class Oyun
{
    /// <summary>Shows the balance on the token counter: whole JETON and the three-digit fraction.</summary>
    public void ParaGuncelle()
    {
        // A negative balance keeps its sign on the whole part only, so -1500 reads -1 and ,500.
        long para = iPara;
        var eksi = para < 0;
        if (eksi) para = -para;
        var tam = (para / 1000).ToString(CultureInfo.InvariantCulture);
        txPara.Label = eksi ? "-" + tam : tam;
        txBozukPara.Label = "," + (para % 1000).ToString("000", CultureInfo.InvariantCulture);
    }
}
