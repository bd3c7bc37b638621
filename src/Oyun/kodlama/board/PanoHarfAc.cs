using Motor.Scene;

namespace Kodlama;

public sealed partial class Oyun
{
    /// <summary>
    /// The letter-reveal bonus: opens the last hidden consonant in reading order, or the last hidden vowel once no
    /// consonant is left, takes its button off the keypad and lets the reveal step of the next tick show it.
    /// False when no letter is hidden, so that a purchase is not charged for nothing.
    /// </summary>
    public bool PanoHarfAc()
    {
        PanoGuncelle();
        var secilen = -1;
        for (var i = sPano.Length - 1; i >= 0; i--)
        {
            var kod = sPano[i] ?? "";
            if (!Hucre.GizliMi(kod) || (iSszSay > 0 && !SessizMi(kod[1]))) continue;
            secilen = i;
            break;
        }
        if (secilen < 0) return false;

        var harf = sPano[secilen][1];
        sSecilenHarf = harf.ToString();
        bSecilenHarfCinsi = 3;
        HarfButonuKapat(harf);
        goHarfAlButon.MoveTo(295, 15);
        goBedavaHarf.SetActive(false);
        oyunModu = OyunModu.HarfAc;
        return true;
    }

    /// <summary>Disables the first keypad button of the letter: consonant j before vowel j, in layout order.</summary>
    private void HarfButonuKapat(char harf)
    {
        var sessiz = goSessizler.Children;
        var sesli = goSesliler.Children;
        for (var j = 0; j < 24; j++)
        {
            if (j < sessiz.Count && ButonHarfiMi(sessiz[j], harf)) { sessiz[j].Button!.Interactable = false; return; }
            if (j < 8 && j < sesli.Count && ButonHarfiMi(sesli[j], harf)) { sesli[j].Button!.Interactable = false; return; }
        }
    }

    private static bool ButonHarfiMi(SceneObject buton, char harf)
    {
        if (buton.Button == null) return false;
        var yazi = YaziParcasi(buton).Label;
        return yazi.Length == 1 && yazi[0] == harf;
    }
}
