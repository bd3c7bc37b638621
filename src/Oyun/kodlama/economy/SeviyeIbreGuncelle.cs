using System;
using System.Globalization;
using System.Numerics;

namespace Kodlama;

public sealed partial class Oyun
{
    /// <summary>Solved count from which the last level starts, and the size of the bank shown beside the count.</summary>
    private const int SonSeviyeSiniri = 3000;
    private const string BankaBoyu = "/33000";
    private const float IbreEnGenis = 300;

    /// <summary>Works out the level from the solved count and refreshes the gauge and the level labels.</summary>
    public void SeviyeIbreGuncelle()
    {
        var s = iCozulmusSayisi;
        var sayi = s.ToString(CultureInfo.InvariantCulture);
        txCozulen.Label = sayi + BankaBoyu;
        txIbreCozulen.Label = sayi;
        if (s >= SonSeviyeSiniri)
        {
            iSeviyeNo = 14;
            txCozulenYildiz.Label = txCozumPanoSeviye.Label = "SON SEVİYE - ZİRVEDEKİ BİLGE";
            txIbreYuzIlk.Label = "3000";
            txIbreYuzSon.Label = "33000";
            IbreBoyu((s - 2999) / 100);
            return;
        }
        iSeviyeNo = 1;
        for (var i = 1; i <= 12; i++)
            if (s >= iSeviyeLimit[i]) iSeviyeNo++;
        txCozulenYildiz.Label = txCozumPanoSeviye.Label = sSeviyeIsim[iSeviyeNo];
        var alt = iSeviyeLimit[iSeviyeNo - 1];
        var ust = iSeviyeLimit[iSeviyeNo];
        txIbreYuzIlk.Label = alt.ToString(CultureInfo.InvariantCulture);
        txIbreYuzSon.Label = ust.ToString(CultureInfo.InvariantCulture);
        IbreBoyu((float)((s - alt) % (ust - alt) * 300) / (ust - alt));
    }

    /// <summary>
    /// The bar never leaves its frame: a stored count far beyond the bank, or below zero, still draws a full or an
    /// empty bar, while the count itself is shown as stored.
    /// </summary>
    private void IbreBoyu(float genislik) => rtIbre.Size = new Vector2(Math.Clamp(genislik, 0, IbreEnGenis), 17);
}
