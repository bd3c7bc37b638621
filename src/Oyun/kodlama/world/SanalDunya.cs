using System.Numerics;
using Motor.Scene;

namespace Kodlama;

/// <summary>The virtual world: opening it, drawing the stage it has reached, and buying the stage's wish.</summary>
public sealed partial class Oyun
{
    /// <summary>The card the wish is written on; a complete world has no wish, so it goes with the balloon.</summary>
    public SceneObject goBalonDilek = null!;

    private static readonly Mulk[] TumMulkler = System.Enum.GetValues<Mulk>();

    /// <summary>Opens the world; called by the menu's button and after every third won single-player game.</summary>
    public void SanalDunya()
    {
        if (fBekleSay != 0) return;
        Cal(asButon);
        goIbre.SetActive(true);
        goOYUN.SetActive(false);
        goPuanTablo.SetActive(false);
        goOyunGiris.SetActive(false);
        foreach (var m in TumMulkler) MulkNesnesi(m).SetActive(false);
        oyunModu = OyunModu.SanalDunya;
        goSanalDunya.SetActive(true);
        goPara.SetActive(true);
        goPara.ScaleTo(0.85f, 0.85f, 1);
        goPara.MoveTo(-211, 360);
        goMENU.SetActive(false);
    }

    /// <summary>
    /// The world's step on every tick: lays out the stage it has reached, so a purchase shows on the next tick.
    /// Every write here sets a value that is already there on most ticks, and none allocates.
    /// </summary>
    private void DunyaAdim()
    {
        if (!DunyaAsamalari.GecerliMi(dunyaModu)) return;
        zenginIbre.Size = new Vector2(DunyaAsamalari.GostergeGenisligi(dunyaModu), DunyaAsamalari.GostergeYuksekligi);
        foreach (var m in TumMulkler) MulkNesnesi(m).SetActive(false);
        foreach (var g in DunyaAsamalari.Gosterilenler(dunyaModu))
        {
            var o = MulkNesnesi(g.Mulk);
            o.SetActive(true);
            if (g.Opaklik is { } a && o.Image != null) o.Image.Color = o.Image.Color with { A = a };
        }
        var teklif = DunyaAsamalari.TeklifAl(dunyaModu);
        goBalonDilek.SetActive(teklif != null);
        if (teklif == null)
        {
            goBalonButon.SetActive(false);
            return;
        }
        goBalonButon.SetActive(true);
        goBalonButon.MoveTo(teklif.BalonX, teklif.BalonY);
        txBalonAciklama.Label = teklif.Dilek;
        txBalonYazi.Label = teklif.Yazi;
        txBalonPara.Label = teklif.FiyatYazisi;
    }

    /// <summary>Buys the wish of the stage reached, at the table's price, or points at the token counter.</summary>
    public void BalonButon()
    {
        var teklif = DunyaAsamalari.TeklifAl(dunyaModu);
        if (teklif == null) return;
        if (iPara / 1000 < teklif.Fiyat)
        {
            // Too few tokens: the finger points at the counter for 3 seconds, then the token offer opens.
            goParaParmak.SetActive(true);
            fParmakKapat = 4;
            Cal(asZort);
            return;
        }
        var balon = goBalonButon.LocalPosition;
        psPara.MoveTo(balon.X + 15, balon.Y - 100);
        psPara.Particles?.Play();
        iPara -= teklif.Fiyat * 1000;
        // The count-up's target is long spent; left above the balance, the next save would store it back.
        if (iYeniPara > iPara) iYeniPara = iPara;
        dunyaModu++;
        ParaGuncelle();
        Cal(asCanKazan);
        Cal(asCanKaybet);
        if (dunyaModu == DunyaAsamalari.Tamam) Cal(asAlkis);
        // Both in the same frame's write: a kill can never keep the possession and the tokens both.
        _motor.Settings.SetInt(Anahtar.DunyaModu, dunyaModu);
        _motor.Settings.SetInt(Anahtar.Jeton, iPara);
    }

    private SceneObject MulkNesnesi(Mulk m) => m switch
    {
        Mulk.Kulube => goEv[0],
        Mulk.Ev => goEv[1],
        Mulk.BuyukEv => goEv[2],
        Mulk.Sato => goEv[3],
        Mulk.Araba => goAraba[1],
        Mulk.AraziAraci => goAraba[2],
        Mulk.Iskele => goTekne[0],
        Mulk.KucukTekne => goTekne[1],
        Mulk.Yat => goTekne[2],
        Mulk.BuyukYat => goTekne[3],
        Mulk.Helipist => goHelo[0],
        Mulk.Helikopter => goHelo[1],
        Mulk.Bulut => goJet[0],
        _ => goJet[1],
    };
}
