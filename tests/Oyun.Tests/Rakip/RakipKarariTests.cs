using Kodlama;
using Xunit;

namespace Oyun.Tests.Rakip;

/// <summary>Single decisions: given a board and points, what each strength may and may not do.</summary>
public class RakipKarariTests
{
    private const string Sessizler = "BCÇDFGĞHJKLMNPRSŞTVYZQWX";
    private const string Sesliler = "AEIİUÜOÖ";

    private static RakipDurumu Durum(string pano, int sessiz, int puan = 0, bool sessizSec = false,
        bool sesliSec = false, bool cevir = false, bool pas = false, float esik = 0.6f, int takilma = 0) => new()
    {
        Pano = PanoGorunumu.Resim(pano, sessiz),
        Puan = puan,
        Sessizler = sessizSec ? Sessizler : "",
        Sesliler = sesliSec ? Sesliler : "",
        Cevrilebilir = cevir,
        PasVar = pas,
        TahminVar = true,
        Esik = esik,
        Takilma = takilma,
    };

    public static TheoryData<string, RakipDurumu, RakipGucu, int[], HamleTuru> Kararlar => new()
    {
        // Recognised (7 of 10 open against a threshold of 0.6): every strength guesses.
        { "tanıdı", Durum("KEK?K TAD?", 2, sessizSec: true, esik: 0.6f), RakipGucu.Kolay, [999], HamleTuru.Tahmin },
        { "tanıdı", Durum("KEK?K TAD?", 2, sessizSec: true, esik: 0.6f), RakipGucu.Zor, [], HamleTuru.Tahmin },
        // Not recognised, a consonant may be picked: Zor and Orta pick; Kolay now and then guesses blind.
        { "sessiz", Durum("??K?? ????", 5, sessizSec: true), RakipGucu.Zor, [], HamleTuru.Sessiz },
        { "sessiz", Durum("??K?? ????", 5, sessizSec: true), RakipGucu.Orta, [500, 0], HamleTuru.Sessiz },
        { "kör", Durum("??K?? ????", 5, sessizSec: true), RakipGucu.Kolay, [10], HamleTuru.KorTahmin },
        // A vowel on offer beside a spin: bought only with the points and a board that calls for one.
        { "puan yok", Durum("K?K?K T?D?", 0, puan: 499, sesliSec: true, cevir: true), RakipGucu.Kolay, [999], HamleTuru.Cevir },
        { "sesli", Durum("K?K?K T?D?", 0, puan: 800, sesliSec: true, cevir: true), RakipGucu.Zor, [], HamleTuru.Sesli },
        { "az puan", Durum("K?K?K T?D?", 0, puan: 800, sesliSec: true, cevir: true), RakipGucu.Orta, [], HamleTuru.Cevir },
        { "sesli yok", Durum("K?K?K T?D?", 4, puan: 3000, sesliSec: true, cevir: true), RakipGucu.Zor, [], HamleTuru.Cevir },
        // Kolay's clear mistake: a vowel bought though the board hides none.
        { "boşa sesli", Durum("K?K?K T?D?", 4, puan: 600, sesliSec: true, cevir: true), RakipGucu.Kolay, [999, 0, 0], HamleTuru.Sesli },
        // Nothing to pick and no vowel to pay: a pass, until passed turns bring the recognition.
        { "pas", Durum("K?K?K T?D?", 0, puan: 0, pas: true, esik: 0.9f), RakipGucu.Orta, [], HamleTuru.Pas },
        { "takıldı", Durum("K?K?K T?D?", 0, puan: 0, pas: true, esik: 0.9f, takilma: 4), RakipGucu.Orta, [], HamleTuru.Tahmin },
    };

    [Theory]
    [MemberData(nameof(Kararlar))]
    public void Each_strength_makes_its_own_single_decision(string durum, RakipDurumu d, RakipGucu g, int[] sayilar,
        HamleTuru beklenen)
    {
        var r = new SiraliRastgele(1);
        foreach (var s in sayilar) r.Sira.Enqueue(s);
        var h = RakipKarari.Sec(d, g, r);
        Assert.True(beklenen == h.Tur, $"{durum}: {h}");
        if (h.Tur == HamleTuru.Sessiz) Assert.Contains(h.Harf, Sessizler);
        if (h.Tur == HamleTuru.Sesli) Assert.Contains(h.Harf, Sesliler);
    }

    [Fact]
    public void Zor_picks_the_likeliest_letter_and_never_a_spent_one()
    {
        var pano = PanoGorunumu.Resim("??K?? ????", 5, "N");
        var r = new SiraliRastgele(1);
        var h = RakipKarari.HarfSec(pano, "BCDKLMNRSTY", RakipKarari.Zor, r);
        Assert.Equal('R', h);
        Assert.Empty(r.Istekler);
        // Kolay's random pick may be any live letter, even one the board cannot hold.
        r.Sira.Enqueue(0);
        r.Sira.Enqueue(0);
        Assert.Equal('B', RakipKarari.HarfSec(pano, "BCDKLMNRSTY", RakipKarari.Kolay, r));
    }

    [Theory]
    // strength, the draw of the wrong-letter chance, whether the typed guess is right
    [InlineData(RakipGucu.Zor, 39, false)]
    [InlineData(RakipGucu.Zor, 40, true)]
    [InlineData(RakipGucu.Orta, 119, false)]
    [InlineData(RakipGucu.Kolay, 249, false)]
    [InlineData(RakipGucu.Kolay, 250, true)]
    public void A_recognised_phrase_is_typed_with_one_wrong_letter_by_the_strengths_chance(RakipGucu g, int cekilis,
        bool dogru)
    {
        var r = new SiraliRastgele(1);
        r.Sira.Enqueue(cekilis);
        var yazilan = RakipKarari.Yazilacak("İKI", g, r);
        Assert.Equal(dogru, yazilan == "İKI");
        Assert.Equal(3, yazilan.Length);
    }

    [Fact]
    public void The_recognition_threshold_lies_between_the_strengths_bounds()
    {
        var r = new SiraliRastgele(1);
        r.Sira.Enqueue(0);
        r.Sira.Enqueue(1000);
        Assert.Equal(RakipKarari.Zor.TanimaEnAz, RakipKarari.EsikCek(RakipGucu.Zor, r), 4);
        Assert.Equal(RakipKarari.Kolay.TanimaEnCok, RakipKarari.EsikCek(RakipGucu.Kolay, r), 4);
        Assert.True(RakipKarari.Zor.TanimaEnAz < RakipKarari.Orta.TanimaEnAz
            && RakipKarari.Orta.TanimaEnAz < RakipKarari.Kolay.TanimaEnAz);
    }
}
