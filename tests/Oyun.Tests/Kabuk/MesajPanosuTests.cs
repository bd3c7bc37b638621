using System.Collections.Generic;
using System.Linq;
using System.Threading.Tasks;
using Kodlama;
using Motor.Headless;
using Motor.Services;
using Motor.Settings;
using Xunit;

namespace Oyun.Tests.Kabuk;

/// <summary>The fetch at start-up, the message panel, its link and the support reward, headless.</summary>
public sealed class MesajPanosuTests
{
    private const string Adres = Yapimci.VarsayilanMesajAdresi;
    private const string Link = "https://harfcarki.example/destek";

    /// <summary>A launch with the message board answering <paramref name="metin"/> (null: the request fails).</summary>
    private sealed class Acilis
    {
        public Acilis(string? metin, MemorySettingsFile? dosya = null, int bitirsay = 1,
            NetworkReachability ag = NetworkReachability.ViaLocalArea, string adres = Adres)
        {
            Testi = new OyunTesti("KELİME OYUNU", 50, testCevabi: false,
                dosya: dosya ?? OyunTesti.Saklanan(("bitirsay", bitirsay)), ag: ag, yapimci: new Yapimci { MesajAdresi = adres },
                web: metin == null ? null : new Dictionary<string, string> { [adres] = metin });
            Testi.Tik(2);
        }

        public OyunTesti Testi { get; }
        public MemorySettingsFile Dosya => Testi.Dosya;
        public HeadlessHost Host => Testi.Host;
        public Kodlama.Oyun Oyun => Testi.Oyun;
        public List<string> Acilan => Testi.Acilan;
        /// <summary>Online the token task adds a unit a step: the balance's growth since <paramref name="adim"/>.</summary>
        public int Buyume(int adim) => Testi.JetonAdimlari - adim;
        public int Int(string k) => Host.Engine.Settings.GetInt(k, -99);
        public bool PanelAcik => Oyun.goMesaj.ActiveInHierarchy;
        public int Satir(string s) => Host.Log.Lines.Count(l => l.Contains(s, System.StringComparison.Ordinal));
    }

    private static string Metin(string bayrak = "Mesaj:VAR", int no = 6) =>
        MesajKurallariTests.Metin(bayrak, no.ToString(System.Globalization.CultureInfo.InvariantCulture));

    [Fact]
    public void ANewMessageShowsItsFieldsAndLinkAndItsNumberIsStored()
    {
        var a = new Acilis(Metin());
        Assert.Equal([Adres], a.Host.Web.Requests);
        Assert.True(a.PanelAcik);
        var o = a.Oyun;
        Assert.Equal("Yeni Sorular", o.txMsgBaslik.Label);
        Assert.Equal("Yüzlerce yeni soru eklendi.", o.txMsgAciklama.Label);
        Assert.Equal("Destek olmak için tıkla", o.txMsgLinkAciklama.Label);
        Assert.Equal("DESTEK OL", o.txMsgLinkButon.Label);
        Assert.True(o.goMsgLink.ActiveInHierarchy);
        Assert.True(o.goMsgLinkOdul.ActiveInHierarchy);
        Assert.Equal(Link, o.sMesajLink);
        Assert.Equal(6, a.Int("kxmsjno"));
        Assert.Equal(1, a.Satir("MESAJ VERİ ÇEK"));
    }

    [Fact]
    public void ABodyKeepsItsLineBreaksOnThePanelAndTheLogKeepsOneLine()
    {
        var a = new Acilis(MesajKurallariTests.Metin(govde: "Bir satır\r\nİki satır\n" + new string('x', 1000)));
        Assert.StartsWith("Bir satır\nİki satır\nxxx", a.Oyun.txMsgAciklama.Label);
        var satir = a.Host.Log.Lines.Single(l => l.StartsWith("Mesaj:VAR", System.StringComparison.Ordinal));
        Assert.StartsWith("Mesaj:VAR*6*Yeni Sorular*Bir satır  İki satır x", satir);
        Assert.True(satir.Length <= Kodlama.Oyun.GunlukSiniri);
    }

    [Fact]
    public void NoFetchWithoutNetworkOrBeforeTheFirstFinishedGameNothingIsStored()
    {
        var cevrimdisi = new Acilis(Metin(), ag: NetworkReachability.NotReachable);
        Assert.Empty(cevrimdisi.Host.Web.Requests);
        Assert.Equal(0, cevrimdisi.Satir("MESAJ"));

        var yeni = new Acilis(Metin(), bitirsay: 0);
        Assert.Single(yeni.Host.Web.Requests);
        Assert.False(yeni.PanelAcik);
        Assert.Equal(-99, yeni.Int("kxmsjno"));
    }

    [Fact]
    public void ALocalBoardIsAskedEvenWhenTheSystemReportsNoNetwork()
    {
        const string yerel = "http://127.0.0.1:8123/mesaj";
        var a = new Acilis(Metin(), ag: NetworkReachability.NotReachable, adres: yerel);
        Assert.Equal([yerel], a.Host.Web.Requests);
        Assert.True(a.PanelAcik);
    }

    [Fact]
    public void AFailedRequestIsOneLogLineAndNoMessage()
    {
        var a = new Acilis(null);
        Assert.False(a.PanelAcik);
        Assert.Equal(1, a.Satir("MESAJ VERİ ÇEK Webden okuma HATASI"));
        Assert.Equal(-99, a.Int("kxmsjno"));
        Assert.Equal(Yapimci.VarsayilanWebAdresi, a.Oyun.sMesajLink);
    }

    [Fact]
    public void TheGamePlaysOnWhileTheRequestHangs()
    {
        var a = new Acilis(null);
        var asili = new TaskCompletionSource<string>();
        a.Host.Engine.Tasks.Start(Baslat(a.Oyun, asili.Task));
        a.Host.RunSeconds(30);
        Assert.True(a.Host.Press("btnTekKisilik"));
        Assert.Equal(OyunModu.Giris, a.Oyun.oyunModu);
        asili.SetResult(Metin());
        a.Host.RunTicks(1);
        Assert.True(a.PanelAcik);
    }

    /// <summary>The fetch task over a request the test holds.</summary>
    private static System.Collections.IEnumerator Baslat(Kodlama.Oyun o, Task<string> istek)
    {
        yield return new global::Motor.Tasks.WaitForTask(istek);
        o.MesajIsle(istek.Result);
    }

    [Fact]
    public void APromotionRequestStoresTheDateAndNumberAndShowsNothing()
    {
        var a = new Acilis(Metin("Mesaj:VAR SVReklam:EVET"));
        Assert.False(a.PanelAcik);
        Assert.Equal("22 / 12 / 2026", a.Host.Engine.Settings.GetString("sovrelklmrek", ""));
        Assert.Equal(6, a.Int("kxmsjno"));
    }

    [Fact]
    public void TheLinkPaysTwentyThousandOnceAboutFourAndAHalfSecondsLaterAndShowsTheNote()
    {
        var a = new Acilis(Metin());
        var o = a.Oyun;
        var once = o.iPara;
        var adim = a.Testi.JetonAdimlari;
        Assert.True(a.Host.Press("goMsgLink"));
        Assert.Equal(["open " + Link], a.Acilan);
        Assert.False(a.PanelAcik);
        a.Host.RunSeconds(4.4f);
        Assert.Equal(once + a.Buyume(adim), o.iPara);
        a.Host.RunSeconds(0.2f);
        Assert.Equal(once + 20000 + a.Buyume(adim), o.iPara);
        Assert.Equal(o.iPara, a.Int("kxp"));
        Assert.True(o.goYuklendiOdulu.ActiveInHierarchy);
        a.Host.RunSeconds(10);
        Assert.Equal(once + 20000 + a.Buyume(adim), o.iPara);
        Assert.True(a.Host.Press("yuklendiTamam"));
        Assert.False(o.goYuklendiOdulu.ActiveSelf);
    }

    [Fact]
    public void AShowEveryLaunchMessageReturnsAtEveryLaunchButPaysOnlyOnce()
    {
        var bayrak = "Mesaj:VAR HerAçılıştaGöster:EVET";
        var ilk = new Acilis(Metin(bayrak));
        var para = ilk.Oyun.iPara;
        var adim = ilk.Testi.JetonAdimlari;
        Assert.True(ilk.Host.Press("goMsgLink"));
        ilk.Host.RunSeconds(6);
        Assert.Equal(para + 20000 + ilk.Buyume(adim), ilk.Oyun.iPara);
        // stored when paid, the token task's later steps not yet
        var saklanan = ilk.Int("kxp");
        Assert.InRange(saklanan, para + 20000, ilk.Oyun.iPara);
        ilk.Host.Engine.Settings.Flush();

        var ikinci = new Acilis(Metin(bayrak), ilk.Dosya);
        Assert.True(ikinci.PanelAcik);
        Assert.False(ikinci.Oyun.goMsgLinkOdul.ActiveInHierarchy);
        Assert.True(ikinci.Host.Press("goMsgLink"));
        Assert.Single(ikinci.Acilan);
        ikinci.Host.RunSeconds(6);
        // the stored balance, grown by the start-up's token step and every one since: no second reward
        Assert.Equal(saklanan + 1 + ikinci.Buyume(0), ikinci.Oyun.iPara);
        ikinci.Host.Engine.Settings.Flush();

        // a seen message without the flag does not come back; the next number does, with its reward
        var ucuncu = new Acilis(Metin(), ikinci.Dosya);
        Assert.False(ucuncu.PanelAcik);
        var dorduncu = new Acilis(Metin(no: 7), ucuncu.Dosya);
        Assert.True(dorduncu.PanelAcik);
        Assert.True(dorduncu.Oyun.goMsgLinkOdul.ActiveInHierarchy);
    }

    [Fact]
    public void ALinkTheBrowserCouldNotOpenPaysNothingAndKeepsTheRewardForLater()
    {
        var a = new Acilis(Metin());
        a.Host.Services.OpenSucceeds = false;
        var para = a.Oyun.iPara;
        var adim = a.Testi.JetonAdimlari;
        Assert.True(a.Host.Press("goMsgLink"));
        Assert.False(a.PanelAcik);
        a.Host.RunSeconds(6);
        Assert.Equal(para + a.Buyume(adim), a.Oyun.iPara);
        Assert.False(a.Oyun.goYuklendiOdulu.ActiveSelf);
        Assert.Equal(-99, a.Int("kxmsjodl"));
    }

    [Fact]
    public void AMessageWithAnUnusableLinkHasNoLinkButton()
    {
        var a = new Acilis(MesajKurallariTests.Metin(link: "file:///etc/passwd"));
        Assert.True(a.PanelAcik);
        Assert.False(a.Oyun.goMsgLink.ActiveInHierarchy);
        Assert.False(a.Host.Press("goMsgLink"));
        Assert.True(a.Host.Press("goMesajKapat"));
        Assert.False(a.PanelAcik);
        Assert.Empty(a.Acilan);
    }

    [Fact]
    public void QuittingDuringTheCountdownPaysTheRewardBeforeTheKeysGoToDisk()
    {
        var a = new Acilis(Metin());
        var para = a.Oyun.iPara;
        var adim = a.Testi.JetonAdimlari;
        Assert.True(a.Host.Press("goMsgLink"));
        a.Host.RunSeconds(1);
        a.Oyun.KapanirkenKaydet();
        Assert.Equal(para + 20000 + a.Buyume(adim), new SettingsStore(a.Dosya).GetInt("kxp", 0));
        Assert.Equal(6, new SettingsStore(a.Dosya).GetInt("kxmsjodl", 0));
    }

    [Theory]
    [InlineData("Mesaj:VAR*6*kısa", "Mesaj Bölme HATA")]
    [InlineData("Mesaj:VAR*altı*Yeni Sorular*Yüzlerce yeni soru*tıkla*DESTEK*https://a.example", "MESAJ VERİ ÇEK - HATASI")]
    public void BadTextsAreLoggedOnceAndShowAndStoreNothing(string metin, string satir)
    {
        var a = new Acilis(metin);
        Assert.False(a.PanelAcik);
        Assert.Equal(-99, a.Int("kxmsjno"));
        Assert.Equal(1, a.Satir(satir));
    }
}
