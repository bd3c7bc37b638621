using System;
using Motor.Scene;

namespace Kodlama;

/// <summary>After a spin that won points: the letter panel with its keypads, and the wait for the player's choice.</summary>
public sealed partial class Oyun
{
    public const int SesliFiyati = 500;

    private const string TumSessizlerAcik = "Tüm Sessiz Harfler Açıldı !\n";
    private const string SesliAlTeklifi = "Sesli harf al, ";
    private const string PasYolu = "PAS Butonuna Bas";
    private const string PesYolu = "PES Edip Oyunu Bitir";
    private const string PuanYokTahminEt = "Sessiz Harfler Açıldı ve Sesli Harf Alacak Puanın Yok !\nTahmin Et yada ";

    /// <summary>The slot of the player to move; a single player is always slot 0.</summary>
    private int Sira => iHangiOyuncu is >= 0 and < 3 ? iHangiOyuncu : 0;

    /// <summary>The round score of the player to move.</summary>
    private ref int SiradakiPuan => ref iTurPuan[Sira];

    private bool TekKisilikMi => iKacKisilik < 2;

    /// <summary>A bonus button stands at its available place (x 240) until it is used (x 295).</summary>
    private static bool MusaitMi(SceneObject bonus) => MathF.Abs(bonus.LocalPosition.X - 240) < 0.5f;

    private void CarkDurduAdim()
    {
        PanoGuncelle();
        goCarkIbre.Rotation = 0;
        UstEtiket(Etiket.TahminEt);
        goKlavye.SetActive(false);
        goUstButon.SetActive(true);
        goAltButon.SetActive(true);
        if (iSszSay < 1)
        {
            // Nothing to pick after this spin: a flag left from an earlier spin must not offer the consonants.
            sessizUygunMu = false;
            goAltButon.Label = TekKisilikMi ? Etiket.PesEdiyorum : Etiket.Pas;
            txAciklama.Label = TumSessizlerAcik + "Sesli Harf Satınal, Tahmin Et yada PAS Butonuna Bas";
            SeslilerButon();
            if (SiradakiPuan < SesliFiyati)
            {
                goSesliler.SetActive(false);
                txAciklama.Label = TekKisilikMi ? PuanYokTahminEt + PesYolu : PuanYokTahminEt + PasYolu;
            }
            fAciklamaTitret = 1.5f;
        }
        else
        {
            goSesliler.SetActive(false);
            goSessizler.SetActive(true);
            sessizUygunMu = true;
            goAltButon.Label = Etiket.SesliHarfSatinal;
        }
        goTusTakimi.SetActive(true);
        goHarfZemin.SetActive(true);
        goIkaz.SetActive(false);
        if (TekKisilikMi && iCan <= 8) BonusIpucu();
        fCarkZ = 0;
        oyunModu = OyunModu.HarfBekle;
    }

    /// <summary>Points the finger at the bonus that helps most now; the last one that applies wins.</summary>
    private void BonusIpucu()
    {
        var puan = iTurPuan[0];
        if (MusaitMi(goHarfAlButon)) BonusParmak(goHarfAlButon, 15, "HARF AÇ\nBONUSU\nSATINAL !");
        if ((iCan % 2 != 0 || puan >= 3000) && puan >= 1000 && !goJoker.ActiveSelf)
            BonusParmak(goJokerAlButon, -95, "İFLAS, PAS\nKORUMASI\nSATINAL !");
        if (iCan <= 2 && MusaitMi(goCanAlButon)) BonusParmak(goCanAlButon, -40, "+1 CAN\nBONUSU\nSATINAL !");
    }

    private void HarfBekleAdim()
    {
        if (hepsiAcildiMi)
        {
            // The last letter was opened: the board checks as a right guess with nothing typed.
            KlavyeTamamButon();
            hepsiAcildiMi = false;
        }
        else if (!goTusTakimi.ActiveSelf)
        {
            oyunModu = OyunModu.Bekle;
        }
    }

    /// <summary>Every write of the upper label goes here.</summary>
    private void UstEtiket(string etiket) => goUstButon.Label = etiket;
}
