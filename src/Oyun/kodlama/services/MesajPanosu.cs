using System.Collections;
using System.Threading.Tasks;
using Motor.Services;
using Motor.Tasks;

namespace Kodlama;

/// <summary>
/// The message board: one fetch per launch, the message panel with its link, and the support reward that the
/// link and the rating request pay a few seconds after the page was opened.
/// </summary>
public sealed partial class Oyun
{
    public const int DestekOdulu = 20000;
    /// <summary>The countdown's start: the reward arrives as it passes half a second, about 4.5 seconds later.</summary>
    public const float DestekOdulSuresi = 5;
    /// <summary>How much of a message board text the log keeps.</summary>
    public const int GunlukSiniri = 300;

    /// <summary>The number of the message on the panel, for its link's reward.</summary>
    private int _gosterilenMesajNo;

    /// <summary>Start-up: the address, and the fetch when there is a network (a local board needs none).</summary>
    private void MesajCekmeyiBaslat()
    {
        sMesajURL = Secenek.Yapimci.MesajAdresi;
        if (AgVarMi() || WebAddress.IsLoopback(sMesajURL)) _motor.Tasks.Start(MesajVeriCek());
    }

    private bool AgVarMi() => _motor.Platform.Network.Reachability != NetworkReachability.NotReachable;

    /// <summary>The fetch task: the request runs off the main thread; its answer is handled here when it is in.</summary>
    public IEnumerator MesajVeriCek()
    {
        var istek = _motor.Platform.Web.Get(sMesajURL);
        yield return new WaitForTask(istek);
        Log("MESAJ VERİ ÇEK");
        if (istek.Status != TaskStatus.RanToCompletion)
        {
            // The client's reason in one line; nothing is shown and nothing stored.
            Log("MESAJ VERİ ÇEK Webden okuma HATASI: " + istek.Exception?.GetBaseException().Message);
            yield break;
        }
        MesajIsle(istek.Result);
    }

    /// <summary>Applies the decision on one message board text.</summary>
    public void MesajIsle(string metin)
    {
        // one short line in the log, however long or many-lined the answer
        Log(MesajKurallari.TekSatir(metin, GunlukSiniri));
        var ayar = _motor.Settings;
        var karar = MesajKurallari.Karar(metin, ayar.GetInt(Anahtar.MesajNo, Anahtar.MesajNoVarsayilan), iBitirmeSayisi);
        if (karar.HataSatiri != null) Log(karar.HataSatiri);
        switch (karar.Sonuc)
        {
            case MesajSonucu.Tanitim:
                ayar.SetString(Anahtar.MesajReklamTarihi, Bugun());
                break;
            case MesajSonucu.Goster:
                sMesaj = metin.Split(MesajKurallari.Ayirici);
                txMsgBaslik.Label = karar.Baslik;
                txMsgAciklama.Label = karar.Govde;
                txMsgLinkAciklama.Label = karar.LinkAciklama;
                txMsgLinkButon.Label = karar.LinkEtiketi;
                sMesajLink = karar.Link;
                goMsgLink.SetActive(karar.LinkGorunur);
                _gosterilenMesajNo = karar.No;
                // The badge promises the reward only while this message's link has not paid it yet.
                goMsgLinkOdul.SetActive(MesajKurallari.OdulVerilirMi(karar.No,
                    ayar.GetInt(Anahtar.MesajOdulNo, Anahtar.MesajOdulNoVarsayilan)));
                goMesaj.SetActive(true);
                break;
            default:
                return;
        }
        ayar.SetInt(Anahtar.MesajNo, karar.No);
    }

    /// <summary>The message's link: opened in the browser; with the badge it pays once, only when it opened.</summary>
    public void MesajLinkButon()
    {
        Cal(asButon);
        var acildi = MesajKurallari.LinkUygunMu(sMesajLink) && _motor.Platform.Urls.Open(sMesajLink);
        if (!acildi) Log("Mesaj linki açılamadı");
        if (acildi && goMsgLinkOdul.ActiveSelf)
        {
            _motor.Settings.SetInt(Anahtar.MesajOdulNo, _gosterilenMesajNo);
            goMsgLinkOdul.SetActive(false);
            fDestekOdulSay = DestekOdulSuresi;
        }
        goMesaj.SetActive(false);
    }

    /// <summary>The reward note's close button.</summary>
    public void BilgiEkraniKapatButon() => goYuklendiOdulu.SetActive(false);

    /// <summary>Pays the support reward: the note, the tokens, and the balance stored at once.</summary>
    private void DestekOdulunuVer()
    {
        goYuklendiOdulu.SetActive(true);
        JetonOdulu(DestekOdulu);
        fDestekOdulSay = 0;
    }
}
