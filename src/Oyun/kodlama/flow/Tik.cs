using System;

namespace Kodlama;

public sealed partial class Oyun
{
    // Steps that live with their own subsystems; each is written in that subsystem's file.
    partial void Mod21Adim();
    partial void Mod22Adim();
    partial void Mod23Adim();
    partial void Mod24Adim();
    partial void Mod29Adim();
    partial void Mod39Adim();
    partial void Mod40Adim();
    partial void PanoEfektAdim();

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
        if (fBekleSay > 0) BekleAdim(adim);
        else ModAdim();
        PanoEfektAdim();
    }

    private void ModAdim()
    {
        switch (oyunModu)
        {
            case 18: Mod18Adim(); break;
            case 19: Mod19Adim(); break;
            case 20: Mod20Adim(); break;
            case 21: Mod21Adim(); break;
            case 22: Mod22Adim(); break;
            case 23: Mod23Adim(); break;
            case 24: Mod24Adim(); break;
            case 29: Mod29Adim(); break;
            case 39: Mod39Adim(); break;
            case 40: Mod40Adim(); break;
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
