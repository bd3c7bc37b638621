using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.IO;
using System.Linq;
using System.Numerics;
using System.Text.RegularExpressions;
using System.Threading;
using HarfCarki.Cizim;
using Kodlama;
using Motor.Headless;
using Motor.Scene;
using Xunit;

namespace HarfCarki.Tests.Pencere;

/// <summary>
/// The wheel in the real window: after a spin stops, the slot the game read is the one the player sees at the
/// pointer. Each kind of outcome is reached by a seed found beforehand: the same game played headless with the
/// same seed and the same presses gives the same spins, as long as every press waits until the message line has
/// stopped shaking (the only draws that run with time).
/// </summary>
[Collection(nameof(PencereKoleksiyonu))]
public partial class CarkPenceresiTests
{
    private const string Cevap = "ÜZÜM ÜZÜME BAKA BAKA KARARIR";
    /// <summary>Consonants not in the answer: after points one of them passes the turn and uncovers the wheel.</summary>
    private const string YokHarfler = "QWXCÇDFGĞHJLNPSŞTVY";

    private static string YokHarf(int kacinci) => "Sessiz" + YokHarfler[kacinci];
    private const int EnCokTohum = 60;
    private const int EnCokCevirme = 6;

    private static readonly int[] Degerler = new Oyun(new HeadlessHost().Engine, new OyunSecenekleri()).iCarkDeger;

    private enum Sonuc { Puan, Pas, Iflas, Can }

    private static Sonuc Tur(int dilim, int kisi) =>
        kisi == 1 && dilim is 0 or 1 or 71 ? Sonuc.Can : Degerler[dilim] switch { 0 => Sonuc.Pas, -1 => Sonuc.Iflas, _ => Sonuc.Puan };

    /// <summary>
    /// The slots of the first spins of a game with this seed, played headless as the window test plays it; it stops
    /// at the first spin of the wanted outcome, or after <paramref name="cevirme"/> spins.
    /// </summary>
    private static List<int> Oyna(int kisi, int tohum, int cevirme, Sonuc istenen)
    {
        var host = new HeadlessHost(seed: tohum);
        var o = Sahne.SahneKurucu.Kur(host.Engine, new OyunSecenekleri { TestCevap = Cevap });
        host.RunTicks(2);
        Assert.True(host.Press(kisi == 1 ? "btnTekKisilik" : "btnIkiKisilik"));
        host.RunSeconds(1);
        Assert.True(host.Press("btnOyunaBasla"));
        var dilimler = new List<int>();
        var puanlar = 0;
        for (var n = 0; n < cevirme && o.iCan > 1; n++)
        {
            for (var i = 0; i < 1000 && o.oyunModu != OyunModu.Bekle; i++) host.RunTicks(1);
            host.RunSeconds(Sakin);
            if (!host.Press(o.goCevirBtn)) break;
            for (var i = 0; i < 1000 && o.oyunModu == OyunModu.CarkDonuyor; i++) host.RunTicks(1);
            var dilim = (int)(o.CarkAci * 0.2f);
            dilimler.Add(dilim);
            var tur = Tur(dilim, kisi);
            if (tur == istenen) break;
            if (tur != Sonuc.Puan) continue;
            host.RunSeconds(Sakin);
            Assert.True(host.Press(YokHarf(puanlar++)));
        }
        return dilimler;
    }

    /// <summary>Seconds to wait before every press: longer than a shake of the message line.</summary>
    private const float Sakin = 1.6f;

    /// <summary>
    /// The seed that reaches the outcome in the fewest spins, and those spins; two are enough (the first spin from
    /// angle 0 never reaches the top of the wheel).
    /// </summary>
    private static (int Tohum, List<int> Dilimler) TohumBul(Sonuc istenen, int kisi)
    {
        (int Tohum, List<int> Dilimler)? enIyi = null;
        for (var tohum = 1; tohum <= EnCokTohum && enIyi is not { Dilimler.Count: <= 2 }; tohum++)
        {
            var d = Oyna(kisi, tohum, enIyi?.Dilimler.Count - 1 ?? EnCokCevirme, istenen);
            if (d.Count > 0 && Tur(d[^1], kisi) == istenen) enIyi = (tohum, d);
        }
        return enIyi ?? throw new InvalidOperationException(istenen + " için tohum bulunamadı");
    }

    [PencereFact]
    public void Points_show_under_the_pointer() => IbreAltindaOkunanDilim(Sonuc.Puan, 2);

    [PencereFact]
    public void A_bankrupt_shows_under_the_pointer() => IbreAltindaOkunanDilim(Sonuc.Iflas, 2);

    [PencereFact]
    public void A_pass_shows_under_the_pointer() => IbreAltindaOkunanDilim(Sonuc.Pas, 2);

    [PencereFact]
    public void An_extra_life_shows_under_the_pointer() => IbreAltindaOkunanDilim(Sonuc.Can, 1);

    private static void IbreAltindaOkunanDilim(Sonuc istenen, int kisi)
    {
        var (tohum, plan) = TohumBul(istenen, kisi);
        using var oyun = new OyunSureci("--test-cevap", Cevap, "--tohum", tohum.ToString());
        var gunluk = Path.Combine(oyun.VeriDizini, Uygulama.GunlukDosyasi);
        Bas(oyun, kisi == 1 ? "btnTekKisilik" : "btnIkiKisilik", bekle: true);
        Thread.Sleep(1000);
        Bas(oyun, "btnOyunaBasla");
        var okunan = 0;
        var puanlar = 0;
        foreach (var beklenen in plan)
        {
            CevirmeyiBekle(oyun);
            Bas(oyun, "goCevirBtn");
            var dilim = OkunanDilim(gunluk, ref okunan);
            Assert.Equal(beklenen, dilim);
            var tur = Tur(dilim, kisi);
            if (tur == Sonuc.Puan)
            {
                // The letter panel covers the wheel; a missing letter passes the turn and uncovers it, unturned.
                Thread.Sleep((int)(Sakin * 1000));
                Bas(oyun, YokHarf(puanlar++));
                CevirmeyiBekle(oyun);
            }
            else Thread.Sleep(600);
            var g = oyun.Goruntu();
            oyun.Kaydet($"cark-{istenen}-{dilim}");
            IbreAltiniDenetle(oyun, g, dilim);
        }
        Assert.Equal(istenen, Tur(plan[^1], kisi));
    }

    /// <summary>
    /// At rest the wheel stands at the start angle of the slot it read, and the picture centres each slot on that
    /// angle: most of the face on either side of the pointer, along its radius, has the slot's colour and little
    /// has its neighbours'.
    /// </summary>
    private static void IbreAltiniDenetle(OyunSureci oyun, EkranGoruntusu g, int dilim)
    {
        var renkler = CarkResmi.DilimRenkleri(Degerler);
        var merkez = SahneBilgisi.Nokta("goCark");
        var yuz = SahneBilgisi.Nesne("goCark").Size.X / 2 * CarkResmi.YuzOrani;
        var bu = Renk(renkler[dilim]);
        var once = Renk(renkler[(dilim + 71) % 72]);
        var sonra = Renk(renkler[(dilim + 1) % 72]);
        int tutan = 0, komsu = 0, toplam = 0;
        for (var aci = -2f; aci <= 2f; aci += 0.5f)
            for (var r = 0.45f; r <= 0.95f; r += 0.05f)
            {
                var radyan = aci * MathF.PI / 180;
                var p = oyun.Nokta(merkez + new Vector2(MathF.Sin(radyan), MathF.Cos(radyan)) * yuz * r);
                var c = g.Piksel((int)p.X, (int)p.Y);
                toplam++;
                if (EkranGoruntusu.Fark(c, bu) < 70) tutan++;
                else if ((once != bu && EkranGoruntusu.Fark(c, once) < 70) || (sonra != bu && EkranGoruntusu.Fark(c, sonra) < 70))
                    komsu++;
            }
        Assert.True(tutan * 2 >= toplam && komsu * 5 < toplam,
            $"dilim {dilim} ({CarkResmi.Etiket(Degerler[dilim])}): {tutan}/{toplam} piksel rengini, {komsu} komşusunun rengini taşıyor");
    }

    /// <summary>
    /// Until the spin button shows its label again (the turn has passed), then as long again as the message line
    /// shakes, so that the press finds the game where the headless run found it.
    /// </summary>
    private static void CevirmeyiBekle(OyunSureci oyun)
    {
        var dugme = SahneBilgisi.Nesne("goCevirBtn");
        var sol = oyun.Nokta(SahneBilgisi.Nokta("goCevirBtn", -0.6f, 0.4f));
        var sag = oyun.Nokta(SahneBilgisi.Nokta("goCevirBtn", 0.6f, -0.4f));
        oyun.Bekle(g => g.Say((int)sol.X, (int)sol.Y, (int)sag.X, (int)sag.Y, dugme.Text!.Color, 40) > 60);
        Thread.Sleep((int)(Sakin * 1000));
    }

    private static Color32 Renk(Vector4 v) => new((byte)(v.X * 255), (byte)(v.Y * 255), (byte)(v.Z * 255));

    /// <summary>Clicks the middle of a named object of the layout, as a player would.</summary>
    private static void Bas(OyunSureci oyun, string ad, bool bekle = false)
    {
        if (bekle)
            oyun.Bekle(g =>
            {
                var q = oyun.Nokta(SahneBilgisi.Nokta(ad, -0.8f, 0));
                return EkranGoruntusu.Fark(g.Piksel((int)q.X, (int)q.Y), SahneBilgisi.Nesne(ad).Image!.Color) < 30;
            });
        oyun.FareyiGotur(oyun.Nokta(SahneBilgisi.Nokta(ad)));
        Thread.Sleep(150);
        oyun.TusBas();
        Thread.Sleep(150);
        oyun.TusBirak();
        Thread.Sleep(150);
        OyunSureci.FareyiCek();
    }

    /// <summary>Waits for the game's next line "slot > angle" in its log, the read of a stopped wheel.</summary>
    private static int OkunanDilim(string gunluk, ref int okunan)
    {
        var sure = Stopwatch.StartNew();
        while (sure.Elapsed < TimeSpan.FromSeconds(20))
        {
            var satirlar = File.Exists(gunluk) ? OkuPaylasarak(gunluk) : [];
            var okumalar = satirlar.Select(s => OkumaSatiri().Match(s)).Where(m => m.Success).ToList();
            if (okumalar.Count > okunan)
            {
                okunan++;
                return int.Parse(okumalar[okunan - 1].Groups[1].Value);
            }
            Thread.Sleep(200);
        }
        throw new TimeoutException("çark durmadı");
    }

    private static string[] OkuPaylasarak(string yol)
    {
        using var akis = new FileStream(yol, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        using var okuyucu = new StreamReader(akis);
        return okuyucu.ReadToEnd().Split('\n', StringSplitOptions.TrimEntries);
    }

    [GeneratedRegex(@"^(\d+) > (\d+)$")]
    private static partial Regex OkumaSatiri();
}
