namespace Kodlama;

public sealed partial class Oyun
{
    /// <summary>The pass and bankrupt slots away from the top: the ones the protection keeps off early spins.</summary>
    private static bool KotuDilimMi(int dilim) =>
        dilim is >= 14 and <= 16 or >= 35 and <= 37 or >= 56 and <= 58;

    /// <summary>The wheel's angle in degrees, 0 to below 360.</summary>
    public float CarkAci => AciNormal(goCark.Rotation);

    private static float AciNormal(float aci)
    {
        if (!float.IsFinite(aci)) return 0;
        aci %= 360f;
        if (aci < 0) aci += 360f;
        return aci >= 360f ? 0 : aci;
    }

    /// <summary>
    /// The spin button: fixes the whole travel of the spin now. A struggling single player is once sent to the
    /// extra life, a rich one to a pass every seventh spin, and pass and bankrupt are kept off the first spin and
    /// off spins close after the last one let through.
    /// </summary>
    public void CevirButon()
    {
        var bekliyor = oyunModu == OyunModu.Bekle && YaziParcasi(goCevirBtn).Label.Length > 0;
        var harfte = oyunModu == OyunModu.HarfBekle && goTusTakimi.ActiveSelf && YaziParcasi(goAltButon).Label == Etiket.CarkiCevir;
        if (!bekliyor && !harfte) return;

        if (fCarkZ <= 0)
        {
            if (goSoruDegistir.ActiveSelf)
            {
                goIbre.SetActive(iKacKisilik == 1);
                goSoruDegistir.SetActive(false);
            }
            iCevirmeNo++;
            txAciklama.Label = "";
            fBekleSay = 0;
            goTusTakimi.SetActive(false);
            YaziParcasi(goCevirBtn).Label = "";
            goCevirBtn.ScaleTo(0.93f, 0.93f, 1);

            if (iCan == iCanVer && iSszSay >= 1)
            {
                fCarkZ = CarkAci + 720;
                iCanVer = 99;
            }
            else if (iKacKisilik == 1 && iCan >= 3 && iCevirmeNo % 7 == 0 && iPara >= 77001)
                fCarkZ = CarkAci + 650;
            else
                fCarkZ += 720 + 5 * _motor.Random.Range(5, 65);
        }

        iCarkDonSay = ((int)fCarkZ + 2) / 5;
        goParmak.SetActive(false);

        var p = ((int)CarkAci + 2) / 5 - iCarkDonSay % 72;
        var beklenen = p + 1 < 0 ? p + 73 : p + 1;
        Log("Çark Sonuç : " + beklenen);

        if (KotuDilimMi(beklenen))
        {
            var koru = iCevirmeNo == 1
                || iCevirmeNo - iPasIflasCevirmeNo <= iKacKisilik + 2
                || (iKacKisilik == 1 && iCevirmeNo - iCanGittiCevirmeNo <= 1 && iPara < 99000);
            if (koru)
            {
                fCarkZ += 30;
                iCarkDonSay += 6;
            }
            else iPasIflasCevirmeNo = iCevirmeNo;
        }

        fOdulRekGeriSay = 10;
        oyunModu = OyunModu.CarkDonuyor;
    }
}
