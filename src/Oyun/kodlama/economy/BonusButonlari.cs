using System.Globalization;
using Motor.Scene;

namespace Kodlama;

/// <summary>The three bonuses of a single player's turn, and the extra life that a purchase or a video gives.</summary>
public sealed partial class Oyun
{
    /// <summary>Bonuses are sold while the game waits for a spin (20) or for a letter (23).</summary>
    private bool BonusSatilirMi => oyunModu is OyunModu.Bekle or OyunModu.HarfBekle;

    private bool CarkDonuyorMu => oyunModu == OyunModu.CarkDonuyor;

    public static bool BonusMusaitMi(SceneObject bonusButonu) => Jeton.MusaitMi(bonusButonu.LocalPosition.X);

    private static void Kullanildi(SceneObject bonusButonu, Bonus b) => bonusButonu.MoveTo(Jeton.KullanildiX, b.Y);

    /// <summary>
    /// Refused for lack of tokens: the buzzer and the bonus's shortage message, whose shake ends by opening the
    /// token offer. False when the balance covers the price.
    /// </summary>
    private bool Yetersiz(Bonus b)
    {
        goParmak.SetActive(false);
        if (iPara >= b.Fiyat) return false;
        Cal(asZort);
        Mesaj(b.Yetersiz);
        BedavaTeklifEt(b);
        return true;
    }

    public void CanAlButon()
    {
        var b = Bonus.Can;
        if (BedavaIzle(b) || Yetersiz(b)) return;
        if (iCan >= 1 && BonusMusaitMi(goCanAlButon) && BonusSatilirMi)
        {
            iPara -= b.Fiyat;
            ArtiCanAl();
            ParaGuncelle();
            Mesaj("+1 CAN Satınaldın\n" + iCan.ToString(CultureInfo.InvariantCulture) + " Canın oldu.");
            return;
        }
        Cal(asZort);
        if (CarkDonuyorMu) txAciklama.Label = b.CarkDonerken;
        fAciklamaTitret = 1.5f;
    }

    public void JokerAl()
    {
        var b = Bonus.Joker;
        if (BedavaIzle(b) || Yetersiz(b)) return;
        if (iCan <= 0 || goJoker.ActiveSelf || !BonusMusaitMi(goJokerAlButon))
        {
            Cal(asZort);
            return;
        }
        if (BonusSatilirMi)
        {
            goJoker.SetActive(true);
            psJoker.Particles?.Play();
            iPara -= b.Fiyat;
            txAciklama.Label = "JOKER Satınaldın !\nPAS yada İFLAS'a karşı korunacaksın";
            Cal(asCanKaybet);
            Cal(asCanKazan);
            ParaGuncelle();
            Kullanildi(goJokerAlButon, b);
            fAciklamaTitret = 1.5f;
            return;
        }
        Cal(asZort);
        if (CarkDonuyorMu) Mesaj(b.CarkDonerken);
    }

    public void HarfAlButon()
    {
        var b = Bonus.Harf;
        if (BedavaIzle(b) || Yetersiz(b)) return;
        // The reveal of the next tick writes its own message.
        if (iCan >= 1 && BonusSatilirMi && BonusMusaitMi(goHarfAlButon) && PanoHarfAc())
        {
            iPara -= b.Fiyat;
            ParaGuncelle();
            return;
        }
        Cal(asZort);
        if (CarkDonuyorMu) Mesaj(b.CarkDonerken);
    }

    /// <summary>One life more; the callers then write their own message over the one set here.</summary>
    public void ArtiCanAl()
    {
        iCan++;
        Kullanildi(goCanAlButon, Bonus.Can);
        Mesaj("+1 CAN Kazandın\n" + iCan.ToString(CultureInfo.InvariantCulture) + " Canın oldu.");
        Cal(asCanKaybet);
        Cal(asCanKazan);
        YaziParcasi(goCan).Label = iCan < 0 ? "" : iCan.ToString(CultureInfo.InvariantCulture);
        goCan.Particles?.Play();
    }
}
