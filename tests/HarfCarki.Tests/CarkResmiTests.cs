using System;
using System.Numerics;
using HarfCarki.Cizim;
using HarfCarki.Yazi;
using Xunit;

namespace HarfCarki.Tests;

public class CarkResmiTests
{
    private static readonly int[] Degerler = new Kodlama.Oyun(new Motor.Headless.HeadlessHost().Engine, new Kodlama.OyunSecenekleri()).iCarkDeger;

    [Fact]
    public void Runs_of_equal_values_make_the_segments_with_the_narrow_top()
    {
        var parcalar = CarkResmi.Parcalar(Degerler);
        Assert.Equal(26, parcalar.Count);
        var toplam = 0;
        foreach (var p in parcalar)
        {
            toplam += p.Uzunluk;
            for (var k = 0; k < p.Uzunluk; k++) Assert.Equal(p.Deger, Degerler[(p.Ilk + k) % 72]);
        }
        Assert.Equal(72, toplam);
        Assert.Contains(new CarkResmi.Parca(71, 1, -1), parcalar);
        Assert.Contains(new CarkResmi.Parca(0, 1, 5000), parcalar);
        Assert.Contains(new CarkResmi.Parca(1, 1, -1), parcalar);
        // neighbouring segments never share a colour, so every boundary can be seen
        var renkler = CarkResmi.DilimRenkleri(Degerler);
        for (var k = 0; k < 72; k++)
            if (Degerler[k] != Degerler[(k + 1) % 72]) Assert.NotEqual(renkler[k], renkler[(k + 1) % 72]);
        Assert.Equal(Renkler.Hex(0x111111), renkler[36]);
    }

    [Fact]
    public void Slot_k_is_centred_clockwise_from_the_top_on_5k()
    {
        var atlas = new GlifAtlasi(Varliklar.Yol(Varliklar.YaziTipi), 48);
        const int boyut = 512;
        var resim = CarkResmi.Ciz(Degerler, atlas, boyut);
        var renkler = CarkResmi.DilimRenkleri(Degerler);
        var m = resim.Merkez;
        var yuz = boyut / 2f * CarkResmi.YuzOrani;
        var yanlis = 0;
        for (var k = 0; k < 72; k++)
        {
            // just outside the hub, where no value is written
            var p = m + Sekil.Yon(k * 5 + 0.8f) * (boyut / 2f * CarkResmi.GobekOrani + yuz * 0.03f);
            var c = resim.Renk((int)p.X, (int)p.Y);
            if (Vector4.Distance(c, renkler[k]) > 0.12f) yanlis++;
            var q = m + Sekil.Yon(k * 5 - 0.8f) * (boyut / 2f * CarkResmi.GobekOrani + yuz * 0.03f);
            if (Vector4.Distance(resim.Renk((int)q.X, (int)q.Y), renkler[k]) > 0.12f) yanlis++;
        }
        Assert.Equal(0, yanlis);
    }

    [Fact]
    public void A_picture_painted_in_bands_is_the_picture_painted_in_one_go()
    {
        var atlas = new GlifAtlasi(Varliklar.Yol(Varliklar.YaziTipi), 48);
        // shapes whose tiles straddle the bands' edges, blended over each other, and turned text with an outline
        void Boya(Resim r)
        {
            r.Boya(p => Sekil.Daire(p, new Vector2(151.3f, 97.7f), 83.2f), Renkler.Dikey(Renkler.Hex(0x7E57C2), Renkler.Hex(0x311B92), 0, 300));
            r.Boya(p => Sekil.Cizgi(p, new Vector2(13, 41), new Vector2(287, 263), 5.5f), _ => Renkler.Hex(0xFFFFFF, 0.6f), 7, 35, 293, 269);
            r.Boya(p => Sekil.Halka(p, new Vector2(150, 150), 120, 3), Renkler.Hex(0xFFD54F, 0.7f));
            ResimYazisi.Yaz(r, atlas, "İFLAS 350", new Vector2(150, 170), 44, 63, Renkler.Hex(0xFFFFFF), Renkler.Hex(0x000000, 0.55f), 2.5f);
        }
        var tek = new Resim(300, 300);
        Boya(tek);
        var bantli = new Resim(300, 300);
        bantli.Bantlarla(Boya);
        Assert.Equal(tek.Rgba(), bantli.Rgba());
    }

    [Theory]
    [InlineData(-1, "İFLAS")]
    [InlineData(0, "PAS")]
    [InlineData(5000, "5000")]
    [InlineData(150, "150")]
    public void Values_are_written_as_the_game_names_them(int deger, string etiket) =>
        Assert.Equal(etiket, CarkResmi.Etiket(deger));
}
