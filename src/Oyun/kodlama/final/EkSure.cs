using Motor.Services;

namespace Kodlama;

/// <summary>
/// The extra-time offer at the end of the final round's countdown. While it is shown the countdown stands still;
/// a watched video adds 46 seconds, declining or closing it lets the time run out.
/// </summary>
public sealed partial class Oyun
{
    public const float EkSureSaniye = 46;

    /// <summary>The offer's watch button: the rewarded video, whose reward is the extra time.</summary>
    public void IzleEkSureKazan()
    {
        if (!panelEkSureKazan.ActiveInHierarchy) return;
        OdulluReklam(EkSureVer);
    }

    /// <summary>The offer's decline button, and the close control while the offer is shown.</summary>
    public void EkSureReddet()
    {
        if (!panelEkSureKazan.ActiveInHierarchy) return;
        panelEkSureKazan.SetActive(false);
        Cal(asButon);
    }

    private void EkSureVer()
    {
        if (!panelEkSureKazan.ActiveInHierarchy) return;
        fEkSure = EkSureSaniye;
        panelEkSureKazan.SetActive(false);
    }

    /// <summary>
    /// Shows a rewarded video and runs <paramref name="odul"/> once when it is watched to the end; a video closed
    /// before that gives nothing, and one that is not ready says so on the advert warning panel. The reward is listened for only while this video is up.
    /// </summary>
    private void OdulluReklam(System.Action odul)
    {
        var reklam = _motor.Platform.Adverts;
        if (!reklam.IsReady(AdvertKind.Rewarded))
        {
            txReklamIkaz.Label = "VİDEO YÜKLENEMEDİ !\n\nLütfen kısa bir süre bekleyip tekrar deneyin";
            panelReklamIkaz.SetActive(true);
            Cal(asZort);
            reklam.Load(AdvertKind.Rewarded);
            return;
        }
        void Odullendi()
        {
            Birak();
            odul();
        }
        void Kapandi(AdvertKind tur)
        {
            if (tur == AdvertKind.Rewarded) Birak();
        }
        void Birak()
        {
            reklam.Rewarded -= Odullendi;
            reklam.Closed -= Kapandi;
        }
        reklam.Rewarded += Odullendi;
        reklam.Closed += Kapandi;
        reklam.Show(AdvertKind.Rewarded);
    }
}
