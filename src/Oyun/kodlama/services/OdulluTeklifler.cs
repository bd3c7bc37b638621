using System;
using System.Globalization;
using Motor.Scene;
using Motor.Services;

namespace Kodlama;

/// <summary>
/// The offers paid by watching a rewarded video (tokens, the question change, a life, final-round time, a free
/// bonus), the reward each one grants, and the question-change button itself.
/// </summary>
public sealed partial class Oyun
{
    /// <summary>The advertising controller; it introduces itself at its start-up.</summary>
    public ReklamKod? reklamKod;
    /// <summary>The free letter's offer state this game, as <see cref="fBedavaCanDurumu"/> is the free life's.</summary>
    public float fBedavaHarfDurumu;

    /// <summary>An interstitial at one of the game's natural breaks, when one is due.</summary>
    public void GecisReklamGoster() => reklamKod?.GecisReklamGoster();

    /// <summary>The advert warning panel with its text.</summary>
    public void ReklamIkaz(string metin)
    {
        txReklamIkaz.Label = metin;
        panelReklamIkaz.SetActive(true);
    }

    private bool InternetVarMi => _motor.Platform.Network.Reachability != NetworkReachability.NotReachable;

    /// <summary>The request every offer makes: a video when online, else the no-network warning. True when a video was asked for.</summary>
    private bool VideoIste(OdulTuru tur)
    {
        if (InternetVarMi)
        {
            panelReklamIkaz.SetActive(false);
            (reklamKod ?? throw new InvalidOperationException("reklam denetçisi yok")).OdulluReklamGoster(tur);
            return true;
        }
        ReklamIkaz(ReklamYazilari.InternetYok);
        Cal(asZort);
        return false;
    }

    /// <summary>The watch-and-win buttons: 5 JETON for a video.</summary>
    public void IzleKazanButon()
    {
        if (!TeklifKurallari.IzleKazanIstenirMi(iCan, oyunModu, goIzleKazanButon.ActiveInHierarchy,
                goSanalDunya.ActiveInHierarchy))
        {
            Cal(asZort);
            if (oyunModu == OyunModu.CarkDonuyor) Mesaj(ReklamYazilari.CarkDonuyor);
            panelJetonKazan.SetActive(false);
            return;
        }
        try
        {
            goBedavaHarf.SetActive(false);
            if (VideoIste(OdulTuru.Jeton)) panelJetonKazan.SetActive(false);
        }
        catch (Exception e)
        {
            IstekHatasi(e);
            panelJetonKazan.SetActive(false);
        }
    }

    /// <summary>The lock over the question change: a video unlocks it for this question.</summary>
    public void SoruDegistirOzelliginiAc()
    {
        if (!TeklifKurallari.OyunIciTeklifMi(iCan, oyunModu)) return;
        try
        {
            VideoIste(OdulTuru.SoruDegistir);
        }
        catch (Exception e)
        {
            IstekHatasi(e, ikaz: false);
        }
    }

    /// <summary>The life offer's button: a video for one more life; the offer is not made again at this count.</summary>
    public void IzleCanKazan()
    {
        if (!TeklifKurallari.OyunIciTeklifMi(iCan, oyunModu)) return;
        try
        {
            if (VideoIste(OdulTuru.Can)) iCanKazanTeklifZamani = iCan;
        }
        catch (Exception e)
        {
            IstekHatasi(e);
        }
    }

    /// <summary>The final round's extra-time offer: a video for 46 seconds more.</summary>
    public void IzleEkSureKazan()
    {
        if (!panelEkSureKazan.ActiveInHierarchy) return;
        try
        {
            VideoIste(OdulTuru.EkSure);
        }
        catch (Exception e)
        {
            IstekHatasi(e, mesaj: false);
        }
    }

    /// <summary>A request that threw: the buzzer, and as the offer has it the message line and the warning panel.</summary>
    private void IstekHatasi(Exception e, bool mesaj = true, bool ikaz = true)
    {
        Log("Reklam isteği HATASI: " + e.Message);
        Cal(asZort);
        if (mesaj) Mesaj(ReklamYazilari.DahaSonra);
        if (ikaz) ReklamIkaz(ReklamYazilari.VideoYuklenemedi);
    }

    /// <summary>Changes the question once the button has grown back in; in a multi-player game the turn stays.</summary>
    public void SoruDegistirButon()
    {
        if (goSoruDegistir.LocalScale.X <= TeklifKurallari.SoruDegistirOlcekSiniri) return;
        if (iKacKisilik == 1) fOdulRekGeriSay = TeklifKurallari.SoruDegistirGeriSay;
        else iHangiOyuncu--;
        Cal(asSonrakiOyuncu);
        OyunaBasla(true);
        goSoruDegistir.ScaleTo(TeklifKurallari.SoruDegistirKucukX, TeklifKurallari.SoruDegistirKucukY, 0);
    }

    /// <summary>A game turn of the single player (or any player, for the unlock) is still running.</summary>
    private bool OyunSuruyorMu => goOYUN.ActiveInHierarchy && oyunModu is >= OyunModu.SiraGecer and <= OyunModu.HarfAc;

    /// <summary>
    /// The reward of a watched video. A reward whose screen is gone by the time it comes (a life after the game
    /// ended, extra time after the final round, a free bonus in the menu) changes nothing and is logged.
    /// </summary>
    public void OdulVer(OdulTuru tur)
    {
        switch (tur)
        {
            case OdulTuru.Jeton:
                Cal(asIzleKazan);
                JetonOdulu(TeklifKurallari.JetonOdulu);
                fOdulRekGeriSay = TeklifKurallari.JetonOdulGeriSay;
                goIzleKazanButon.SetActive(false);
                panelJetonKazan.SetActive(false);
                return;
            case OdulTuru.SoruDegistir when OyunSuruyorMu && goSoruDegistir.ActiveInHierarchy:
                goSoruDegisOzelligiAcButon.SetActive(false);
                Cal(asSonrakiOyuncu);
                return;
            case OdulTuru.Can when OyunSuruyorMu && TekKisilikMi && iCan >= 1:
                ArtiCanAl();
                txAciklama.Label = "Tebrikler +1 CAN Kazandın\n" + iCan.ToString(CultureInfo.InvariantCulture) + " Canın oldu";
                panelCanKazan.SetActive(false);
                return;
            case OdulTuru.EkSure when panelEkSureKazan.ActiveInHierarchy:
                fEkSure = TeklifKurallari.EkSure;
                panelEkSureKazan.SetActive(false);
                return;
            case OdulTuru.Bedava when TekKisilikMi && goBonuslar.ActiveInHierarchy
                                      && TeklifKurallari.OyunIciTeklifMi(iCan, oyunModu):
                BedavaVer();
                return;
        }
        Log("Ödül verilmedi, yeri kalmadı: " + tur);
    }

    private void BedavaVer()
    {
        var b = TeklifKurallari.BedavaOdul(fBedavaCanDurumu, fBedavaJokerDurumu);
        if (b == Bonus.Can)
        {
            fBedavaCanDurumu = TeklifKurallari.BedavaVerildi;
            goBedavaCan.SetActive(false);
            ArtiCanAl();
            return;
        }
        if (b == Bonus.Joker)
        {
            fBedavaJokerDurumu = TeklifKurallari.BedavaVerildi;
            goBedavaJoker.SetActive(false);
            goJoker.SetActive(true);
            psJoker.Particles?.Play();
            Cal(asCanKaybet);
            Cal(asCanKazan);
            Kullanildi(goJokerAlButon, Bonus.Joker);
            Mesaj("JOKER Kazandın !\nPAS yada İFLAS'a karşı korunacaksın");
            return;
        }
        if (PanoHarfAc()) fBedavaHarfDurumu = TeklifKurallari.BedavaVerildi;
    }

    /// <summary>
    /// A bonus refused for lack of tokens in a one-player game gets a "BEDAVA" tag: a video gives it free, once
    /// per game and bonus, and one free offer waits at a time.
    /// </summary>
    private void BedavaTeklifEt(Bonus b)
    {
        if (!TekKisilikMi || !goBonuslar.ActiveInHierarchy) return;
        var bekliyor = TeklifKurallari.BedavaBekliyor;
        if (fBedavaCanDurumu == bekliyor || fBedavaJokerDurumu == bekliyor || goBedavaHarf.ActiveSelf) return;
        if (b == Bonus.Can && fBedavaCanDurumu == TeklifKurallari.BedavaYok && BonusMusaitMi(goCanAlButon))
        {
            fBedavaCanDurumu = bekliyor;
            goBedavaCan.SetActive(true);
        }
        else if (b == Bonus.Joker && fBedavaJokerDurumu == TeklifKurallari.BedavaYok && !goJoker.ActiveSelf
                 && BonusMusaitMi(goJokerAlButon))
        {
            fBedavaJokerDurumu = bekliyor;
            goBedavaJoker.SetActive(true);
        }
        else if (b == Bonus.Harf && fBedavaHarfDurumu != TeklifKurallari.BedavaVerildi && BonusMusaitMi(goHarfAlButon))
        {
            fBedavaHarfDurumu = bekliyor;
            goBedavaHarf.SetActive(true);
        }
    }

    /// <summary>A press of a bonus that carries its free tag asks for the video; false when the tag is not there.</summary>
    private bool BedavaIzle(Bonus b)
    {
        var etiket = b == Bonus.Can ? goBedavaCan : b == Bonus.Joker ? goBedavaJoker : goBedavaHarf;
        if (!etiket.ActiveInHierarchy) return false;
        goParmak.SetActive(false);
        if (!TeklifKurallari.OyunIciTeklifMi(iCan, oyunModu))
        {
            Cal(asZort);
            if (CarkDonuyorMu) Mesaj(b.CarkDonerken);
            return true;
        }
        try
        {
            VideoIste(OdulTuru.Bedava);
        }
        catch (Exception e)
        {
            IstekHatasi(e, ikaz: false);
        }
        return true;
    }
}
