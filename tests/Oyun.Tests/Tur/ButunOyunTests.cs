using System;
using Kodlama;
using Motor.Input;
using Xunit;

namespace Oyun.Tests.Tur;

/// <summary>Whole games played through the buttons and keys a player has.</summary>
public class ButunOyunTests
{
    [Fact]
    public void A_single_player_spins_picks_letters_types_the_phrase_wins_and_keeps_it_after_a_restart()
    {
        var k = new OyunTesti("KEKİK TADI");
        var o = k.Oyun;
        k.Basla(1, 1, "Ayşe");
        Assert.Equal("\"7 Can\"ın Kaldı !\nÇarkı Çevir", k.Mesaj);

        // Real spins of the seeded wheel until one consonant has been found.
        var bulundu = false;
        for (var cevirme = 0; cevirme < 30 && !bulundu; cevirme++)
        {
            Assert.Equal(OyunModu.Bekle, o.oyunModu);
            k.Tus(Key.Space);
            for (var i = 0; i < 2000 && (o.oyunModu is OyunModu.CarkDonuyor or OyunModu.CarkDurdu || o.fBekleSay > 0); i++) k.Tik();
            k.Tik();
            if (o.oyunModu != OyunModu.HarfBekle) continue;
            var harf = GizliSessiz(o);
            k.Yaz(Turkce.Kucult(harf.ToString()));
            k.Tik();
            bulundu = o.iTurPuan[0] > 0;
            k.Bekle();
        }
        Assert.True(bulundu);
        var kalan = k.Kutular().Length;
        var can = o.iCan;

        k.BasMutlaka("goUstButon");
        foreach (var h in o.sPano)
            if (h[0] == '-') k.BasMutlaka("Klavye" + h[1]);
        k.BasMutlaka("rtKlavyeOnay");

        Assert.True(kalan > 0);
        Assert.Equal($"Tebrikler \"Ayşe\" Doğru Tahmin\n{can} Can x 500 = {can * 500} Puan Kazandın !", k.Mesaj);
        k.Bekle();
        k.BasMutlaka("goAltButon");
        k.Tik(2);
        // The tokens are still being counted up on screen, and are already stored.
        Assert.Equal(OyunModu.JetonSay, o.oyunModu);
        Assert.True(o.iYeniPara > o.iPara);
        Assert.Equal(o.iYeniPara, new global::Motor.Settings.SettingsStore(k.Dosya).GetInt(Anahtar.Jeton, 0));
        for (var i = 0; i < 3000 && o.oyunModu != OyunModu.OyunSonu; i++) k.Tik();
        Assert.Equal(OyunModu.OyunSonu, o.oyunModu);
        Assert.True(o.goTekOyunBitti.ActiveSelf);

        // A restart on the same store shows the question solved, today and in total.
        var yeni = new OyunTesti("KEKİK TADI", dosya: k.Dosya);
        Assert.Equal(1, yeni.Oyun.iCozulmusSayisi);
        Assert.Equal("Ayşe", yeni.Oyun.goGirisIsim1.InputField!.Text);
        yeni.BasMutlaka("btnTekKisilik");
        Assert.Equal($"Bugün 1 Soru Çözdünüz\nToplamda {yeni.Oyun.bank.sira.Length} Sorudan 1 tane Çözdünüz",
            yeni.Oyun.txCozumPanoBaslik.Label);
        Assert.Contains('█', yeni.Oyun.txCozumPano.Label);
    }

    [Fact]
    public void Three_players_over_two_rounds_with_a_bankrupt_a_wrong_guess_and_passes()
    {
        var k = new OyunTesti("KEKİK TADI");
        var o = k.Oyun;
        k.Basla(3, 2, "Ali", "Banu", "Cem");
        Assert.Equal("\"Ali\" sıra sende\nÇarkı çevir !", k.Mesaj);

        // Round 1. Ali: bankrupt.
        o.iTurPuan[0] = 400;
        k.Cevir(Array.IndexOf(o.iCarkDeger, -1));
        Assert.StartsWith("İFLAS", k.Mesaj);
        Assert.Equal(0, o.iTurPuan[0]);
        k.Bekle();
        Assert.Equal(1, o.iHangiOyuncu);

        // Banu: a consonant, then a wrong guess.
        k.Tik(20);
        k.SessizSec(300, 'T');
        Assert.Equal(300, o.iTurPuan[1]);
        k.Tahmin("KEKİKADA");
        Assert.Equal("Yanlış Tahmin\n-1000 Puan", k.Mesaj);
        Assert.Equal(0, o.iTurPuan[1]);
        k.Bekle();
        Assert.Equal(2, o.iHangiOyuncu);

        // Cem: a consonant and the right guess.
        k.Tik(20);
        k.SessizSec(650, 'K');
        Assert.Equal(1950, o.iTurPuan[2]);
        k.Tahmin("EİADI");
        Assert.Equal("Tebrikler \"Cem\" Doğru Tahmin\n+5000 Puan Kazandın !", k.Mesaj);
        k.Bekle();
        Assert.Equal(OyunModu.TurArasi, o.oyunModu);
        Assert.Equal(6950, o.iToplamPuan[2]);
        Assert.Equal("2. Tur'a Başla", o.txSonrakiTur.Label);
        k.BasMutlaka("btnSonrakiTur");
        k.Bekle();
        k.Tik(20);

        // Round 2. Ali: a pass on the wheel.
        Assert.Equal(0, o.iHangiOyuncu);
        Assert.Equal("******", k.Kutular()[..6]);
        k.Cevir(Array.IndexOf(o.iCarkDeger, 0));
        Assert.StartsWith("Maalesef PAS Geldi !", k.Mesaj);
        k.Bekle();
        k.Tik(20);

        // Banu opens every consonant over three spins, then passes with the button.
        Assert.Equal(1, o.iHangiOyuncu);
        foreach (var (puan, harf) in new[] { (500, 'K'), (300, 'T'), (200, 'D') }) k.SessizSec(puan, harf);
        Assert.Equal(2000, o.iTurPuan[1]);
        Assert.Equal("PAS", k.Alt);
        k.BasMutlaka("goAltButon");
        k.Bekle();
        k.Tik(20);
        Assert.Equal(2000, o.iTurPuan[1]);

        // Cem: points with nothing to pick, no money for a vowel: he guesses.
        Assert.Equal(2, o.iHangiOyuncu);
        k.Cevir(k.Dilim(650));
        Assert.False(o.goSessizler.ActiveSelf || o.goSesliler.ActiveSelf);
        k.Tahmin("EİAI");
        k.Bekle();
        for (var i = 0; i < 3000 && o.oyunModu != OyunModu.OyunSonu; i++) k.Tik();

        Assert.Equal(OyunModu.OyunSonu, o.oyunModu);
        Assert.Equal(new[] { 0, 0, 11950 }, o.iToplamPuan);
        Assert.Equal("Cem", o.sKazananIsim);
        // A multi-player game stores no solved question.
        Assert.Equal(0, k.Host.Engine.Settings.GetInt(Anahtar.CozulenSayisi, 0));
    }

    private static char GizliSessiz(Kodlama.Oyun o)
    {
        foreach (var h in o.sPano)
            if (h[0] == '-' && "BCÇDFGĞHJKLMNPRSŞTVYZQWX".Contains(h[1], StringComparison.Ordinal)) return h[1];
        throw new InvalidOperationException("gizli sessiz yok");
    }
}
