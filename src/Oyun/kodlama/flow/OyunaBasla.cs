using System.Text;

namespace Kodlama;

/// <summary>Starting a game from the entry screen, or a new question of the same game.</summary>
public sealed partial class Oyun
{
    public const string VarsayilanIsim1 = "İsimsiz-1";
    public const string VarsayilanIsim2 = "İsimsiz-2";
    public const string VarsayilanIsim3 = "İsimsiz-3";

    /// <summary>
    /// Starts the game. <paramref name="degisBtnMi"/> is true for a change of question: names, rounds and totals
    /// stay, and lives and the other game fields are reset as for a new game.
    /// </summary>
    public void OyunaBasla(bool degisBtnMi)
    {
        fCarkZ = 0;
        goCark.Rotation = 0;
        goCarkIbre.Rotation = 0;
        if (!degisBtnMi) YeniOyun();

        var tek = TekKisilikMi;
        goCan.SetActive(tek);
        goCanPalet.SetActive(tek);
        goOyunAlt.SetActive(true);
        goCarkTakim.SetActive(true);
        goOYUN.SetActive(true);
        goTekOyunBitti.SetActive(false);
        goOyunGiris.SetActive(false);
        goFinal.SetActive(false);
        goSonBedavaCan.SetActive(false);
        goBedavaCan.SetActive(false);
        goBedavaJoker.SetActive(false);

        iCanKazanTeklifZamani = 99;
        finalModu = FinalModu.Yok;
        kazananFinaliMi = false;
        fBedavaCanDurumu = 0;
        fBedavaJokerDurumu = 0;
        fBedavaHarfDurumu = 0;
        goBedavaHarf.SetActive(false);
        iPasIflasCevirmeNo = 0;
        iCan = 8;
        iCevirmeNo = 0;
        iCanVer = 88;

        if (tek)
        {
            jokerGittiMi = false;
            canGitmeyecekMi = false;
            iYeniPara = 0;
            goBonuslar.SetActive(true);
            goJoker.SetActive(false);
            goPara.ScaleTo(1, 1, 1);
            goPara.MoveTo(-201, 60);
            goHarfAlButon.MoveTo(240, 15);
            goCanAlButon.MoveTo(240, -40);
            goJokerAlButon.MoveTo(240, -95);
            goPara.SetActive(true);
            fOdulRekGeriSay = 5;
            goIzleKazanButon.SetActive(false);
        }
        else
        {
            goFinalButon.SetActive(false);
            goBonuslar.SetActive(false);
            goPara.SetActive(false);
        }

        YeniTur();
    }

    private void YeniOyun()
    {
        // Nothing selected counts as the first choice, one round.
        var secim = goGirisTur.Dropdown?.Selected ?? 0;
        iKacTur = (secim < 0 ? 0 : secim) + 1;
        var turlar = new StringBuilder();
        for (var r = 1; r <= iKacTur; r++) turlar.Append(r).Append(".TUR\n");
        txTabloTurYazi.Label = turlar.ToString();

        for (var i = 0; i < 3; i++)
        {
            goOyuncu[i].SetActive(i < iKacKisilik);
            iToplamPuan[i] = 0;
        }

        txIsim[0].Label = GirilenIsim(goGirisIsim1, VarsayilanIsim1);
        if (txIsim[0].Label != VarsayilanIsim1) _motor.Settings.SetString(Anahtar.Isim, txIsim[0].Label);
        txIsim[1].Label = GirilenIsim(goGirisIsim2, VarsayilanIsim2);
        txIsim[2].Label = GirilenIsim(goGirisIsim3, VarsayilanIsim3);
        RakipleriKur();

        iKacinciTur = 1;
        // The first turn change makes it player 0's turn.
        iHangiOyuncu = -1;
    }

    /// <summary>The typed name as typed; blank or only spaces takes the default.</summary>
    private static string GirilenIsim(Motor.Scene.SceneObject alan, string varsayilan)
    {
        var isim = alan.InputField?.Text.Trim() ?? "";
        return isim.Length == 0 ? varsayilan : isim;
    }
}
