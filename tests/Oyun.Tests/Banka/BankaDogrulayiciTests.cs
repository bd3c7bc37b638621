using System;
using System.IO;
using System.Linq;
using System.Text.Json.Nodes;
using Kodlama;
using Xunit;

namespace Oyun.Tests.Banka;

public sealed class BankaDogrulayiciTests
{
    [Fact]
    public void TheShippedBankPasses()
    {
        var hatalar = BankaDogrulayici.Dogrula(SevkedilenBanka.Metin());
        Assert.True(hatalar.Count == 0, string.Join("\n", hatalar.Take(30)));
    }

    [Fact]
    public void AGeneratedSoundBankPasses() => Assert.Empty(OrnekBanka.Hatalar(OrnekBanka.Yap()));

    [Theory]
    [InlineData("bu json değil", "satır 1, sütun 1: geçersiz JSON: beklenmeyen karakter 'b'")]
    [InlineData("{\n  \"sira\": [1,\n  2 3]\n}", "satır 3, sütun 5: geçersiz JSON: beklenmeyen karakter '3'")]
    [InlineData("{\"sira\": [1, 2", "geçersiz JSON: belge yarıda bitiyor")]
    [InlineData("\uFEFF{}", "satır 1, sütun 1: geçersiz JSON: metinde fazladan bir BOM işareti")]
    [InlineData("[1, 2]", "kökü bir nesne")]
    [InlineData("{}", "\"sira\" üyesi eksik")]
    public void ADocumentThatIsNoBankIsNamed(string metin, string beklenen)
    {
        var hatalar = BankaDogrulayici.Dogrula(metin);
        Assert.Contains(hatalar, h => h.Contains(beklenen, StringComparison.Ordinal));
        // The parser's own English never comes through.
        Assert.DoesNotContain(hatalar, h => h.Contains("invalid", StringComparison.OrdinalIgnoreCase)
            || h.Contains("0x", StringComparison.Ordinal) || h.Contains("Expected", StringComparison.Ordinal));
    }

    [Fact]
    public void TheBankReaderLogsTheFileThePlaceAndTheFaultInTurkish()
    {
        var host = new global::Motor.Headless.HeadlessHost();
        Sahne.SahneKurucu.Kur(host.Engine, new OyunSecenekleri { BankaMetni = "{\n\"sira\": [1,\n]}" });
        Assert.True(host.Log.Contains("Dosya Okuma HATASI: banka.json: satır 3, sütun 1: geçersiz JSON: beklenmeyen karakter ']'"));
        host = new global::Motor.Headless.HeadlessHost();
        Sahne.SahneKurucu.Kur(host.Engine, new OyunSecenekleri { BankaMetni = "{\"sira\": \"x\"}", BankaAdi = "benim.json" });
        Assert.True(host.Log.Contains("Dosya Okuma HATASI: benim.json: satır 1"));
    }

    [Theory]
    // The guess keyboard types every keypad letter and Â; nothing else that stands hidden may reach the board.
    [InlineData("QUİZ GECESİ", null)]
    [InlineData("WEB SAYFASI", null)]
    [InlineData("XEROKS MAKİNESİ", null)]
    [InlineData("KÂĞIT HELVA", null)]
    [InlineData("ÇİĞ KÖFTE 1-0!", null)]
    [InlineData("ÄRGER VAR", 'Ä')]
    [InlineData("CAFÉ", 'É')]
    [InlineData("Kitap", 'i')]
    [InlineData("NOKTA.", '.')]
    public void AnAnswerPassesOnlyWhenTheGuessKeyboardCanTypeEveryBox(string cevap, char? yasak)
    {
        Assert.Equal(yasak, BankaDogrulayici.YazilamayanKarakter(cevap));
        var hatalar = BankaDogrulayici.CevapHatalari(cevap, false);
        if (yasak == null) Assert.Empty(hatalar);
        else Assert.Contains(hatalar, h => h.StartsWith($"izin verilmeyen karakter '{yasak}'", StringComparison.Ordinal));
    }

    [Fact]
    public void EveryLetterOfEitherKeypadIsOneTheBankAllowsAndTheKeyboardTypes()
    {
        foreach (var harf in Sahne.SahneKurucu.Sessizler + Sahne.SahneKurucu.Sesliler)
        {
            Assert.True(Klavye.YazilirMi(harf), harf + " has no key");
            Assert.Null(BankaDogrulayici.YazilamayanKarakter(harf.ToString()));
        }
    }

    public static TheoryData<string, Action<JsonObject>, string> Bozulmalar() => new()
    {
        { "eksik üye", k => k.Remove("soru07"), "\"soru07\" üyesi eksik" },
        { "yanlış tip", k => k["final03"] = 5, "\"final03\" bir metin dizisi olmalı" },
        { "metin olmayan eleman", k => k["soru02"]!.AsArray().Add(7), "soru02, 286. eleman: metin olmalı" },
        { "tamsayı olmayan sira", k => k["sira"]!.AsArray()[4] = "x", "sira[4]: tamsayı olmalı" },
        { "adres dışı", k => k["sira"]!.AsArray()[0] = 25001, "sira[0]: 25001 adresinde soru yok" },
        { "başlığa giden adres", k => k["sira"]!.AsArray()[0] = 0, "sira[0]: 0 adresinde soru yok" },
        { "işaretli adres", k => k["sira"]!.AsArray()[0] = 900001, "bir adres değil" },
        { "iki kez sırada", k => k["sira"]!.AsArray()[1] = 1, "sira[1]: 1 adresi sira[0] olarak da var" },
        { "sırada olmayan cevap", k => k["sira"]!.AsArray().RemoveAt(3), "\"ÖRNEK CEVAP 0 4\": sira'da yok" },
        { "boş kategori", k => k["soru24"] = new JsonArray { "BOŞ" }, "hiç cevap yok" },
        { "az final", k => k["final05"]!.AsArray().RemoveAt(1), "final konusunda en az 40" },
        { "klavyede olmayan harf", k => Cevap(k, 3, "ÄRGER VAR"), "izin verilmeyen karakter 'Ä'" },
        { "küçük harf", k => Cevap(k, 3, "Kitap"), "izin verilmeyen karakter 'i'" },
        { "çift boşluk", k => Cevap(k, 3, "İKİ  BOŞLUK"), "tek boşluk" },
        { "uzun kelime", k => Cevap(k, 3, "ÇEKOSLOVAKYALILAŞTIRAMADIKLARIMIZ"), "en çok 14" },
        { "on altı kelime", k => Cevap(k, 3, string.Join(' ', Enumerable.Repeat("AT", 16))), "16 kelime var" },
        { "sığmayan", k => Cevap(k, 3, "ON İKİ HARFLİ ON DÖRT HARFLİK SATIRLARA SIĞMAYACAK KADAR UZUN BİR CEVAP"), "sığmıyor" },
        { "aynı cevap", k => Cevap(k, 3, "ÖRNEK CEVAP 9 9"), "aynı cevap soru05 3. cevap olarak da var" },
        { "az sessizli final", k => k["final01"]!.AsArray()[1] = "ARI", "en az üç farklı sessiz" },
        { "az soru", k => Kirp(k, 200), "sira 3550 soru tutuyor" },
        { "dilim aşan kategori", k => Takas(k, 0, 1000), "hem 1. hem 2. dilimde" },
        { "çift kategoride tek cevap", k => CiftKategori(k, 6), "soru06 \"KATEGORİ 6\", 1. cevap \"ÖRNEK CEVAP 6 1\": kategorinin cevapları \"A - B\" biçiminde" },
    };

    [Theory]
    [MemberData(nameof(Bozulmalar))]
    public void EachBrokenRuleIsNamedWithItsPlace(string durum, Action<JsonObject> boz, string beklenen)
    {
        var kok = OrnekBanka.Yap();
        boz(kok);
        var hatalar = OrnekBanka.Hatalar(kok);
        Assert.True(hatalar.Any(h => h.Contains(beklenen, StringComparison.Ordinal)),
            $"{durum}: '{beklenen}' beklenirdi, gelen:\n{string.Join("\n", hatalar.Take(5))}");
    }

    private static void Cevap(JsonObject k, int e, string cevap) => k["soru05"]!.AsArray()[e] = cevap;

    private static void Kirp(JsonObject k, int kac)
    {
        var s = k["sira"]!.AsArray();
        for (var i = 0; i < kac; i++) s.RemoveAt(s.Count - 1);
    }

    private static void Takas(JsonObject k, int i, int j)
    {
        var s = k["sira"]!.AsArray();
        var a = s[i]!.GetValue<int>();
        s[i] = s[j]!.GetValue<int>();
        s[j] = a;
    }

    /// <summary>Every answer of the category but its first written as a pair.</summary>
    private static void CiftKategori(JsonObject kok, int kategori)
    {
        var grup = kok[$"soru{kategori:00}"]!.AsArray();
        for (var e = 2; e < grup.Count; e++) grup[e] = $"ESER {kategori} {e} - YAZAR {e}";
    }
}

/// <summary>The bank document the game ships inside its assembly.</summary>
public static class SevkedilenBanka
{
    public static string Metin()
    {
        using var s = typeof(Kodlama.Oyun).Assembly.GetManifestResourceStream("banka.json")
            ?? throw new InvalidOperationException("banka.json gömülü kaynak olarak yok");
        using var r = new StreamReader(s);
        return r.ReadToEnd();
    }
}
