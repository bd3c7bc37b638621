namespace Kodlama;

/// <summary>The two action buttons under the board. Each press does what its own label says, and nothing for
/// an empty or unknown label.</summary>
public sealed partial class Oyun
{
    public void UstButon()
    {
        if (HarfAcilacakMi) return;
        switch (goUstButon.Label)
        {
            case Etiket.TahminEt:
                KlavyeAc();
                break;
            case Etiket.Evet when TekKisilikMi:
                Mesaj("PES !\n Oyunu Kaybetmeyi Kabul Ettin");
                iCan = -1;
                Bekle(2, OyunModu.OyunBitti);
                UstEtiket("");
                goAltButon.Label = "";
                break;
            case Etiket.FinalOyna when FinalTeklifiBekliyorMu:
                Cal(asButon);
                GecisReklamGoster();
                finalModu = FinalModu.Kurulum;
                break;
        }
    }

    public void AltButon()
    {
        if (HarfAcilacakMi) return;
        switch (goAltButon.Label)
        {
            case Etiket.CarkiCevir:
                CevirButon();
                Cal(asButon);
                break;
            case Etiket.SesliHarfSatinal:
                if (SiradakiPuan >= SesliFiyati)
                {
                    SeslilerButon();
                    Cal(asButon);
                    break;
                }
                Cal(asZort);
                Mesaj($"Sesli Harf Almak için 500 Puan gerekli !\nSenin ise {SiradakiPuan} Puanın var");
                break;
            case Etiket.SessizHarfler:
                SessizlerButon();
                Cal(asButon);
                break;
            case Etiket.Pas:
                Cal(asZoort);
                Mesaj("PAS !\nSıra Sonraki Yarışmacıya Geçti", 1.2f);
                // The turn is over: nothing may be opened or typed in the pause before it passes.
                UstEtiket("");
                goAltButon.Label = "";
                Bekle(1.5f, OyunModu.SiraGecer);
                break;
            case Etiket.PesEdiyorum:
                Cal(asButon);
                goHarfZemin.SetActive(false);
                YaziParcasi(goIkaz).Label =
                    "PES EDİYORUM butonuna bastın !\nOyunu Kaybetmiş sayılacaksın\nOnaylıyor musun ?";
                goIkaz.SetActive(true);
                UstEtiket(Etiket.Evet);
                goAltButon.Label = Etiket.Hayir;
                break;
            case Etiket.Hayir:
                Cal(asButon);
                goHarfZemin.SetActive(true);
                goIkaz.SetActive(false);
                UstEtiket(Etiket.TahminEt);
                goAltButon.Label = Etiket.PesEdiyorum;
                break;
            case Etiket.OyunuBitir when FinalTeklifiBekliyorMu:
                oyunModu = OyunModu.OyunBitti;
                break;
        }
    }

    /// <summary>
    /// A chosen letter opens at the next tick: until then neither button acts, so a guess or a pass cannot end
    /// the turn with the letter's button spent and the letter still hidden.
    /// </summary>
    private bool HarfAcilacakMi => oyunModu == OyunModu.HarfAc;

    /// <summary>A single player's right guess waits in HarfBekle for the final offer to be taken or declined.</summary>
    private bool FinalTeklifiBekliyorMu => TekKisilikMi && oyunModu == OyunModu.HarfBekle && finalModu == FinalModu.Yok;

    /// <summary>
    /// A new round starts with no choice on offer: the labels, the letter panel, the prompt and the keyboard of
    /// the last game would otherwise stand there, pressable, until the first turn change hides them.
    /// </summary>
    private void EylemleriTemizle()
    {
        UstEtiket("");
        goAltButon.Label = "";
        goTusTakimi.SetActive(false);
        goIkaz.SetActive(false);
        goKlavye.SetActive(false);
    }
}
