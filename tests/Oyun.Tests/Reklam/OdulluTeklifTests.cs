using System;
using Kodlama;
using Motor.Headless;
using Motor.Services;
using Xunit;

namespace Oyun.Tests.Reklam;

/// <summary>The rewarded offers: what each grants on a watched video, and nothing on a closed or failed one.</summary>
public sealed class OdulluTeklifTests
{
    /// <summary>A one-player game online, waiting for the first spin, its adverts loaded.</summary>
    private static OyunTesti Oyunda(AdvertScript senaryo)
    {
        var k = ReklamKodTests.Hazir(senaryo);
        k.Basla();
        Assert.Equal(OyunModu.Bekle, k.Oyun.oyunModu);
        return k;
    }

    /// <summary>Each offer: how it is set up, how it is asked for, and whether its reward landed.</summary>
    private sealed record Teklif(OdulTuru Tur, Action<OyunTesti> Kur, Action<OyunTesti> Iste, Func<OyunTesti, bool> Verildi);

    private static readonly System.Collections.Generic.Dictionary<string, Teklif> Teklifler = new()
    {
        // during a turn the token panel's button works while the floating one shows, about 3 s into the game
        ["jeton"] = new(OdulTuru.Jeton, k => { k.Saniye(3); k.Oyun.panelJetonKazan.SetActive(true); }, k => k.BasMutlaka("panelJetonKazanIzle"),
            k => k.Oyun.iPara >= Jeton.Birim * 50 + TeklifKurallari.JetonOdulu && !k.Oyun.panelJetonKazan.ActiveSelf),
        ["kilit"] = new(OdulTuru.SoruDegistir, _ => { }, k => k.BasMutlaka("goSoruDegisOzelligiAcButon"),
            k => !k.Oyun.goSoruDegisOzelligiAcButon.ActiveSelf),
        ["can"] = new(OdulTuru.Can, k => k.Oyun.panelCanKazan.SetActive(true), k => k.BasMutlaka("panelCanKazanIzle"),
            k => k.Oyun.iCan == 8 && !k.Oyun.panelCanKazan.ActiveSelf
                 && k.Mesaj == "Tebrikler +1 CAN Kazandın\n8 Canın oldu"),
        ["eksure"] = new(OdulTuru.EkSure, k => k.Oyun.panelEkSureKazan.SetActive(true), k => k.BasMutlaka("panelEkSureKazanIzle"),
            k => k.Oyun.fEkSure == TeklifKurallari.EkSure && !k.Oyun.panelEkSureKazan.ActiveSelf),
        ["bedava-can"] = new(OdulTuru.Bedava, k => { k.Oyun.iPara = 0; k.Bas("goCanAlButon"); }, k => k.BasMutlaka("goCanAlButon"),
            k => k.Oyun.iCan == 8 && k.Oyun.fBedavaCanDurumu == TeklifKurallari.BedavaVerildi && !k.Oyun.goBedavaCan.ActiveSelf),
        ["bedava-joker"] = new(OdulTuru.Bedava, k => { k.Oyun.iPara = 0; k.Bas("goJokerAlButon"); }, k => k.BasMutlaka("goJokerAlButon"),
            k => k.Oyun.goJoker.ActiveSelf && k.Oyun.fBedavaJokerDurumu == TeklifKurallari.BedavaVerildi),
        ["bedava-harf"] = new(OdulTuru.Bedava, k => { k.Oyun.iPara = 0; k.Bas("goHarfAlButon"); }, k => k.BasMutlaka("goHarfAlButon"),
            k => k.Oyun.oyunModu == OyunModu.HarfAc && k.Oyun.fBedavaHarfDurumu == TeklifKurallari.BedavaVerildi),
    };

    public static readonly TheoryData<string, AdvertScript> Durumlar = Tablo();

    private static TheoryData<string, AdvertScript> Tablo()
    {
        var t = new TheoryData<string, AdvertScript>();
        foreach (var ad in Teklifler.Keys)
            foreach (var s in Enum.GetValues<AdvertScript>()) t.Add(ad, s);
        return t;
    }

    [Theory]
    [MemberData(nameof(Durumlar))]
    public void AWatchedVideoGrantsItsRewardOnceAClosedOrFailedOneNothing(string teklif, AdvertScript senaryo)
    {
        var k = Oyunda(senaryo);
        var o = k.Oyun;
        var t = Teklifler[teklif];
        o.iPara = 50 * Jeton.Birim;
        t.Kur(k);
        k.Tik(2);
        var can = o.iCan;
        t.Iste(k);
        // the kind of the last request is kept, also of one that finds no video
        Assert.Equal(t.Tur, o.reklamKod!.iHangiOdul);
        k.Tik();
        Assert.Equal(senaryo == AdvertScript.Completes, t.Verildi(k));
        if (senaryo == AdvertScript.FailsToLoad)
        {
            Assert.True(o.panelReklamIkaz.ActiveSelf);
            Assert.Equal(ReklamYazilari.VideoYuklenemedi, o.txReklamIkaz.Label);
            Assert.Contains("zort", k.Calinan);
        }
        if (senaryo != AdvertScript.Completes) Assert.Equal(can, o.iCan);
    }

    [Fact]
    public void OnlyOneBonusIsOfferedFreeAtATimeAndEachOncePerGame()
    {
        var k = Oyunda(AdvertScript.Completes);
        var o = k.Oyun;
        o.iPara = 0;
        k.BasMutlaka("goCanAlButon");
        Assert.True(o.goBedavaCan.ActiveSelf);
        Assert.Equal(Bonus.Can.Yetersiz, k.Mesaj);
        k.BasMutlaka("goJokerAlButon");
        Assert.False(o.goBedavaJoker.ActiveSelf);
        k.BasMutlaka("goCanAlButon");
        k.Tik();
        Assert.Equal(8, o.iCan);
        o.goCanAlButon.MoveTo(Jeton.MusaitX, Bonus.Can.Y);
        k.BasMutlaka("goCanAlButon");
        Assert.False(o.goBedavaCan.ActiveSelf);
        Assert.Equal(8, o.iCan);
        // a new game offers it again
        o.OyunaBasla(false);
        Assert.Equal(TeklifKurallari.BedavaYok, o.fBedavaCanDurumu);
        Assert.False(o.goBedavaHarf.ActiveSelf);
    }

    [Fact]
    public void WithNoLifeTheUnlockAndTheLifeVideoDoNothingAtAll()
    {
        var k = Oyunda(AdvertScript.Completes);
        var o = k.Oyun;
        o.iCan = 0;
        o.panelCanKazan.SetActive(true);
        var cagri = k.Host.Adverts.Calls.Count;
        var ses = k.Calinan.Count;
        o.SoruDegistirOzelliginiAc();
        o.IzleCanKazan();
        Assert.Equal(cagri, k.Host.Adverts.Calls.Count);
        Assert.Equal(ses, k.Calinan.Count);
        Assert.True(o.goSoruDegisOzelligiAcButon.ActiveSelf);
    }

    [Fact]
    public void WatchAndWinWhileTheWheelTurnsAsksToWaitAndClosesTheTokenPanel()
    {
        var k = Oyunda(AdvertScript.Completes);
        var o = k.Oyun;
        o.oyunModu = OyunModu.CarkDonuyor;
        o.panelJetonKazan.SetActive(true);
        var cagri = k.Host.Adverts.Calls.Count;
        o.IzleKazanButon();
        Assert.Equal(ReklamYazilari.CarkDonuyor, k.Mesaj);
        Assert.False(o.panelJetonKazan.ActiveSelf);
        Assert.Equal("zort", k.Calinan[^1]);
        Assert.Equal(cagri, k.Host.Adverts.Calls.Count);
    }

    [Fact]
    public void TheLifeOfferComesAtThreeNotAgainAtThreeAndAgainAtOne()
    {
        var k = Oyunda(AdvertScript.Completes);
        var o = k.Oyun;
        void CanKaybet()
        {
            k.Cevir(k.Dilim(-1) < 0 ? 1 : k.Dilim(-1));
            k.Bekle();
            k.Tik(3);
        }
        while (o.iCan > 3) CanKaybet();
        Assert.True(o.panelCanKazan.ActiveSelf);
        k.BasMutlaka("panelCanKazanIzle");
        k.Tik();
        Assert.Equal(4, o.iCan);
        Assert.Equal(3, o.iCanKazanTeklifZamani);
        CanKaybet();
        Assert.Equal(3, o.iCan);
        Assert.False(o.panelCanKazan.ActiveSelf);
        while (o.iCan > 1) CanKaybet();
        Assert.True(o.panelCanKazan.ActiveSelf);
    }

    [Fact]
    public void AnUnlockedQuestionChangeGivesANewQuestionOnlyOnceTheButtonHasGrown()
    {
        var k = Oyunda(AdvertScript.Completes);
        var o = k.Oyun;
        Assert.True(o.goSoruDegisOzelligiAcButon.ActiveInHierarchy);
        k.BasMutlaka("goSoruDegisOzelligiAcButon");
        k.Tik();
        Assert.False(o.goSoruDegisOzelligiAcButon.ActiveSelf);
        o.goSoruDegistir.ScaleTo(0.8f, 0.8f, 1);
        var canlar = o.iCan;
        o.iCan = 5;
        o.SoruDegistirButon();
        Assert.Equal(5, o.iCan);
        o.goSoruDegistir.ScaleTo(0.95f, 0.95f, 1);
        k.BasMutlaka("goSoruDegistir");
        Assert.Equal(8, o.iCan);
        Assert.Equal(TeklifKurallari.SoruDegistirGeriSay, o.fOdulRekGeriSay);
        Assert.Equal(TeklifKurallari.SoruDegistirKucukX, o.goSoruDegistir.LocalScale.X);
        Assert.True(canlar > 0);
    }

    [Fact]
    public void InATwoPlayerGameTheQuestionChangeKeepsTheTurn()
    {
        var k = ReklamKodTests.Hazir();
        k.Basla(2, 1, "AY", "SU");
        var o = k.Oyun;
        var sira = o.iHangiOyuncu;
        o.goSoruDegisOzelligiAcButon.SetActive(false);
        o.goSoruDegistir.ScaleTo(1, 1, 1);
        k.BasMutlaka("goSoruDegistir");
        k.Bekle();
        k.Tik(30);
        Assert.Equal(sira, o.iHangiOyuncu);
    }

    /// <summary>A video whose reward comes after the player left the screen it was for.</summary>
    [Theory]
    [InlineData("can")]
    [InlineData("bedava-harf")]
    [InlineData("eksure")]
    public void ARewardWhoseScreenIsGoneChangesNothing(string teklif)
    {
        var k = Oyunda(AdvertScript.ClosesEarly);
        var o = k.Oyun;
        var t = Teklifler[teklif];
        o.iPara = 50 * Jeton.Birim;
        t.Kur(k);
        k.Tik(2);
        t.Iste(k);
        k.Tik();
        // the game ends and the menu comes before the network reports the reward
        o.panelEkSureKazan.SetActive(false);
        o.MenuButon();
        var sahne = o.sPano.Clone();
        k.Host.Adverts.RaiseRewarded();
        k.Tik();
        Assert.False(t.Verildi(k));
        Assert.Equal(OyunModu.Menu, o.oyunModu);
        Assert.Equal(sahne, o.sPano);
        Assert.Contains(k.Log, l => l.StartsWith("Ödül verilmedi", StringComparison.Ordinal));
    }
}
