using System.Globalization;
using System.Numerics;

namespace Kodlama;

public sealed partial class Oyun
{
    /// <summary>Works out the level from the solved count and refreshes the gauge and the level labels.</summary>
    public void SeviyeIbreGuncelle()
    {
        // A negative stored count is shown as none solved; the stored value itself is left as it is.
        var s = iCozulmusSayisi < 0 ? 0 : iCozulmusSayisi;
        var sayi = s.ToString(CultureInfo.InvariantCulture);
        txCozulen.Label = sayi + "/" + iSoruSayisi.ToString(CultureInfo.InvariantCulture);
        txIbreCozulen.Label = sayi;
        iSeviyeNo = Seviye.No(s);
        rtIbre.Size = new Vector2(Seviye.Genislik(s), Seviye.BarYuksekligi);
        if (iSeviyeNo == Seviye.SonSeviye)
        {
            txCozulenYildiz.Label = txCozumPanoSeviye.Label = "SON SEVİYE - ZİRVEDEKİ BİLGE";
            txIbreYuzIlk.Label = "3000";
            txIbreYuzSon.Label = "33000";
            return;
        }
        txCozulenYildiz.Label = txCozumPanoSeviye.Label = sSeviyeIsim[iSeviyeNo];
        txIbreYuzIlk.Label = iSeviyeLimit[iSeviyeNo - 1].ToString(CultureInfo.InvariantCulture);
        txIbreYuzSon.Label = iSeviyeLimit[iSeviyeNo].ToString(CultureInfo.InvariantCulture);
    }
}
