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

    [Theory]
    [InlineData(-1, "İFLAS")]
    [InlineData(0, "PAS")]
    [InlineData(5000, "5000")]
    [InlineData(150, "150")]
    public void Values_are_written_as_the_game_names_them(int deger, string etiket) =>
        Assert.Equal(etiket, CarkResmi.Etiket(deger));
}
