namespace Kodlama;

/// <summary>The menu's house advert for the makers' other games, and the store pages it and the panels open.</summary>
public sealed partial class Oyun
{
    /// <summary>Moves the house advert on to the next game; before the first finished game the logo stands there.</summary>
    public void OyunReklamiGuncelle()
    {
        Log("OyunReklamiGuncelle()");
        var cerceve = _OyunSimgeleri[0];
        if (iBitirmeSayisi < 1) cerceve.SetActive(false);
        else
        {
            for (var i = 1; i < _OyunSimgeleri.Length; i++) _OyunSimgeleri[i].SetActive(false);
            var ayar = _motor.Settings;
            _oyunReklamiSay = TanitimKurallari.SonrakiOyun(
                ayar.GetInt(Anahtar.OyunReklamiSira, Anahtar.OyunReklamiSiraVarsayilan));
            cerceve.SetActive(true);
            txOyunReklam.Label = _oyunIsimleri[_oyunReklamiSay];
            _OyunSimgeleri[_oyunReklamiSay].SetActive(true);
            ayar.SetInt(Anahtar.OyunReklamiSira, _oyunReklamiSay);
        }
        goNorsel.SetActive(!cerceve.ActiveSelf);
    }

    /// <summary>The house advert: the advertised game's store page, and the next game advertised at once.</summary>
    public void ReklamButon()
    {
        Cal(asButon);
        OyunReklamiURLButon(_oyunReklamiSay);
        OyunReklamiGuncelle();
    }

    /// <summary>A store page button: 0 this game, 1 to 3 the others. On the exit panel it also leaves the game.</summary>
    public void OyunReklamiURLButon(int hangisi) => MagazaAc(hangisi);

    /// <summary>Opens the store page; true when the browser took it.</summary>
    private bool MagazaAc(int hangisi)
    {
        Cal(asButon);
        panelSovrelReklam.SetActive(false);
        var sayfa = Secenek.Yapimci.MagazaSayfasi(hangisi);
        var acildi = sayfa != null && _motor.Platform.Urls.Open(sayfa);
        if (panelCikis.ActiveInHierarchy) Cik();
        return acildi;
    }
}
