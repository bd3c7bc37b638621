using System.Numerics;

namespace Kodlama;

/// <summary>The guess keyboard: keys type into the hidden boxes of the board, in reading order.</summary>
public sealed partial class Oyun
{
    /// <summary>The confirm key's size beside the cancel key; the final round widens it.</summary>
    public static readonly Vector2 OnayBoyutu = new(248, 55);

    private void KlavyeAc()
    {
        goHarfZemin.SetActive(false);
        goUstButon.SetActive(false);
        goAltButon.SetActive(false);
        YaziParcasi(goIkaz).Label = "Tahminini Yaz ve Onayla\n\n";
        goIkaz.SetActive(true);
        goKlavye.SetActive(true);
        goKlavyeIptal.SetActive(true);
        rtKlavyeOnay.Size = OnayBoyutu;
        Hucre.ImleciKoy(sPano);
        PanoGuncelle();
        Cal(asButon);
    }

    /// <summary>A letter key: fills the box under the cursor; the next tick redraws the board and clicks.</summary>
    public void TahminYaz(string harf)
    {
        if (harf.Length == 1) Hucre.Yaz(sPano, harf[0]);
        klavyeTusaBasildiMi = true;
    }

    public void KlavyeSilButon()
    {
        Hucre.Sil(sPano);
        PanoGuncelle();
        Cal(asButon);
    }

    /// <summary>Drops what was typed and gives the turn's choices back.</summary>
    public void KlavyeIptalButon()
    {
        Hucre.Temizle(sPano);
        PanoGuncelle();
        goIkaz.SetActive(false);
        goHarfZemin.SetActive(true);
        goUstButon.SetActive(true);
        goAltButon.SetActive(true);
        goKlavye.SetActive(false);
        Cal(asButon);
    }
}
