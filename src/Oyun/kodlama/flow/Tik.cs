using System;

namespace Kodlama;

public sealed partial class Oyun
{
    /// <summary>All time of the game moves here, once per fixed tick, in this order.</summary>
    public void FixedTick()
    {
        var adim = _motor.Time.Step;
        DestekOdulSayAdim(adim);
        IzleKazanSayAdim(adim);
        ParmakAdim(adim);
        AciklamaTitretAdim(adim);
        if (iMesaj == 1)
        {
            Cal(asZort);
            Mesaj("Sesli Harf Almak için\n500 Puana ihtiyacın var ! ");
            iMesaj = 0;
        }
        if (klavyeTusaBasildiMi)
        {
            PanoGuncelle();
            Cal(asButon);
            klavyeTusaBasildiMi = false;
        }
        NabizAdim();
        if (fBekleSay > 0) BekleSayAdim(adim);
        else
        {
            FinalAdim();
            ModAdim();
        }
        PanoEfektAdim();
    }

    /// <summary>
    /// The step of the current mode, each written in its subsystem's folder. Menu, Giris, TurArasi and OyunSonu
    /// have no step: they wait for a button. During the final round its own step (FinalAdim, kodlama/final/) runs
    /// first, while this one waits in Bekle.
    /// </summary>
    private void ModAdim()
    {
        switch (oyunModu)
        {
            case OyunModu.SiraGecer: SiraGecerAdim(); break;
            case OyunModu.RozetlerBuyur: RozetlerBuyurAdim(); break;
            case OyunModu.Bekle: BekleAdim(); break;
            case OyunModu.CarkDonuyor: CarkDonuyorAdim(); break;
            case OyunModu.CarkDurdu: CarkDurduAdim(); break;
            case OyunModu.HarfBekle: HarfBekleAdim(); break;
            case OyunModu.HarfAc: HarfAcAdim(); break;
            case OyunModu.TurSonu: TurSonuAdim(); break;
            case OyunModu.OyunBitti: OyunBittiAdim(); break;
            case OyunModu.JetonSay: JetonSayAdim(); break;
            case OyunModu.SanalDunya: DunyaAdim(); break;
        }
    }

    private void DestekOdulSayAdim(float adim)
    {
        if (fDestekOdulSay <= 0) return;
        fDestekOdulSay -= adim;
        if (fDestekOdulSay >= 0.5f) return;
        DestekOdulunuVer();
    }

    private void IzleKazanSayAdim(float adim)
    {
        if (fOdulRekGeriSay <= 0) return;
        fOdulRekGeriSay -= adim;
        if (fOdulRekGeriSay >= 2) return;
        goIzleKazanButon.SetActive(true);
        fOdulRekGeriSay = 0;
    }

    /// <summary>The message line and the lives and joker badges breathe on one 4-second triangle wave.</summary>
    private void NabizAdim()
    {
        var yaziVar = txAciklama.Label.Length > 0;
        var canGorunur = goCan.ActiveInHierarchy;
        if (!yaziVar && !canGorunur) return;
        var b = 2 - MathF.Abs(Mod(_motor.Time.Now, 4) - 2);
        if (yaziVar) txAciklama.ScaleTo(0.95f + 0.05f * b, 0.95f + 0.05f * b, 1);
        if (canGorunur) goCan.ScaleTo(0.56f - 0.06f * b, 0.56f - 0.06f * b, 0.5f);
        if (goJoker.ActiveInHierarchy) goJoker.ScaleTo(0.38f + 0.1f * b, 0.35f + 0.05f * b, 0.4f);
    }

    /// <summary>The non-negative remainder.</summary>
    public static float Mod(float a, float b)
    {
        var r = a % b;
        return r < 0 ? r + b : r;
    }
}
