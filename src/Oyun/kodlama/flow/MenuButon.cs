namespace Kodlama;

public sealed partial class Oyun
{
    /// <summary>
    /// Back to the main menu; ignored while the tokens of a finished game are counted up. A final round still
    /// running ends here, even one whose start was pressed in the frame before it.
    /// </summary>
    public void MenuButon()
    {
        Log("MenuButon()");
        if (oyunModu == OyunModu.JetonSay) return;
        goIbre.SetActive(true);
        goOYUN.SetActive(false);
        goSanalDunya.SetActive(false);
        goPuanTablo.SetActive(false);
        goOyunGiris.SetActive(false);
        goPara.SetActive(true);
        goPara.ScaleTo(0.85f, 0.85f, 1);
        goPara.MoveTo(-211, 360);
        goMENU.SetActive(true);
        oyunModu = OyunModu.Menu;
        finalModu = FinalModu.Yok;
        OyunReklamDestekKontrol();
        OyunReklamiGuncelle();
    }
}
