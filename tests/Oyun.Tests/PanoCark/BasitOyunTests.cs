using System;
using System.Linq;
using Kodlama;
using Motor.Headless;
using Motor.Scene;
using Sahne;
using Xunit;

namespace Oyun.Tests.PanoCark;

/// <summary>A two-player game on the real layout, played through the host as players would.</summary>
public sealed class BasitOyunTests
{
    /// <summary>A bank of 40 questions in two categories and one final topic.</summary>
    private static string Banka()
    {
        var sira = string.Join(",", Enumerable.Range(0, 40).Select(i => (i / 20 * 1000 + i % 20 + 1).ToString()));
        string Dizi(string baslik, int n) =>
            "[\"" + baslik + "\"," + string.Join(",", Enumerable.Range(1, n).Select(e => "\"KARA TREN GECİKİR " + e + "\"")) + "]";
        var uyeler = "\"sira\":[" + sira + "],\"soru00\":" + Dizi("ATASÖZLERİ", 20) + ",\"soru01\":" + Dizi("ŞEHİRLER", 20)
            + ",\"final00\":" + Dizi("FİNAL", 5);
        return "{" + uyeler + "}";
    }

    private static void Bas(HeadlessHost host, SceneObject dugme, Action baglanmadiysa)
    {
        if (dugme.Button?.Clicked != null) Assert.True(host.Press(dugme), dugme.Name + " basılamadı");
        else baglanmadiysa();
    }

    [Fact]
    public void A_game_draws_a_question_spins_and_meets_points_a_pass_and_a_bankrupt()
    {
        var host = new HeadlessHost(seed: 11);
        var o = SahneKurucu.Kur(host.Engine, new OyunSecenekleri { BankaMetni = Banka() });
        host.RunTicks(1);
        Assert.Equal(OyunModu.Menu, o.oyunModu);

        Bas(host, host.Get("btnIkiKisilik"), o.OyunaGiris2);
        Bas(host, host.Get("btnOyunaBasla"), () => o.OyunaBasla(false));
        Assert.StartsWith("KARA TREN GECİKİR ", o.sCevap);
        Assert.Contains(o.txPanoBaslik.Label, new[] { "ATASÖZLERİ", "ŞEHİRLER" });
        Assert.Equal(PanoDizilim.Diz(o.sCevap, null).Count(c => c != '*'), o.sPano.Count(k => k != "***"));

        bool puan = false, pas = false, iflas = false;
        for (var cevirme = 0; cevirme < 60 && !(puan && pas && iflas); cevirme++)
        {
            // A spin is asked for in mode 20, or in mode 23 while the lower action button offers it.
            for (var i = 0; i < 500 && o.oyunModu is not (OyunModu.Bekle or OyunModu.HarfBekle); i++) host.RunTicks(1);
            var aci = o.CarkAci;
            if (o.oyunModu == OyunModu.HarfBekle) Bas(host, o.goAltButon, o.CevirButon);
            else Assert.True(host.Press(o.goCevirBtn));
            Assert.Equal(OyunModu.CarkDonuyor, o.oyunModu);
            for (var i = 0; i < 1000 && o.oyunModu == OyunModu.CarkDonuyor; i++) host.RunTicks(1);
            Assert.NotEqual(aci, o.CarkAci);
            var dilim = (int)(o.CarkAci * 0.2f);
            var deger = o.iCarkDeger[dilim];
            Assert.Contains(dilim + " > " + (int)o.CarkAci, host.Log.Lines);

            if (deger > 0)
            {
                puan = true;
                Assert.Equal(deger, o.iCarkPuan);
                Assert.StartsWith(deger + " Puan\nSessiz harf seç", o.txAciklama.Label);
                host.RunTicks(2);
                Assert.Equal(OyunModu.HarfBekle, o.oyunModu);
                var harf = o.goSessizler.Children.First(b => b.Button!.Interactable);
                Bas(host, harf, () => o.SessizHarfButon(harf));
                Assert.Equal(OyunModu.HarfAc, o.oyunModu);
            }
            else
            {
                var oncekiOyuncu = o.iHangiOyuncu;
                if (deger == 0)
                {
                    pas = true;
                    Assert.Equal("Maalesef PAS Geldi !\n Sıra sonraki yarışmacıya geçti", o.txAciklama.Label);
                }
                else
                {
                    iflas = true;
                    Assert.Equal(0, o.iTurPuan[oncekiOyuncu]);
                    Assert.StartsWith("İFLAS :  Tüm Puanın gitti !", o.txAciklama.Label);
                }
                for (var i = 0; i < 500 && o.oyunModu != OyunModu.Bekle; i++) host.RunTicks(1);
                Assert.Equal((oncekiOyuncu + 1) % 2, o.iHangiOyuncu);
            }
        }
        Assert.True(puan && pas && iflas, $"puan {puan}, pas {pas}, iflas {iflas}");
    }
}
