using System;
using System.Collections.Generic;
using System.Globalization;
using System.Text.Json;

namespace Kodlama;

/// <summary>
/// Checks a bank document against everything the game relies on and says, in Turkish, what is wrong and where.
/// The shipped bank must pass it; a player's own bank is refused unless it passes.
/// </summary>
public static class BankaDogrulayici
{
    public const int EnAzSoru = 3601;
    public const int EnCokSoru = 4000;
    public const int EnAzFinalCevap = 40;
    public const int EnCokEleman = 999;
    public const int EnCokKelime = 15;
    public const int EnUzunKelime = 14;
    public const string Isaretler = PanoDizilim.AcikKarakterler;

    /// <summary>Every fault of the document, each naming its place; empty when the bank is sound.</summary>
    public static IReadOnlyList<string> Dogrula(string metin)
    {
        var hatalar = new List<string>();
        JsonDocument belge;
        try
        {
            belge = JsonDocument.Parse(metin);
        }
        catch (JsonException e)
        {
            hatalar.Add(JsonHatasi.Acikla(metin, e));
            return hatalar;
        }
        using (belge)
        {
            if (belge.RootElement.ValueKind != JsonValueKind.Object)
            {
                hatalar.Add("Belgenin kökü bir nesne olmalı: { \"sira\": [...], \"soru00\": [...], ... }");
                return hatalar;
            }
            var kok = belge.RootElement;
            var sorular = new string[Bank.KategoriSayisi][];
            var finaller = new string[Bank.FinalKonuSayisi][];
            for (var k = 0; k < Bank.KategoriSayisi; k++) sorular[k] = MetinDizisi(kok, "soru" + Iki(k), hatalar);
            for (var k = 0; k < Bank.FinalKonuSayisi; k++) finaller[k] = MetinDizisi(kok, "final" + Iki(k), hatalar);
            var sira = SiraOku(kok, hatalar);

            var gorulen = new Dictionary<string, string>(StringComparer.Ordinal);
            for (var k = 0; k < Bank.KategoriSayisi; k++) GrupDenetle("soru" + Iki(k), sorular[k], false, gorulen, hatalar);
            for (var k = 0; k < Bank.FinalKonuSayisi; k++) GrupDenetle("final" + Iki(k), finaller[k], true, gorulen, hatalar);
            if (sira != null) SiraDenetle(sira, sorular, hatalar);
        }
        return hatalar;
    }

    private static string Iki(int k) => k.ToString("00", CultureInfo.InvariantCulture);

    private static string[] MetinDizisi(JsonElement kok, string ad, List<string> hatalar)
    {
        if (!kok.TryGetProperty(ad, out var dizi))
        {
            hatalar.Add($"\"{ad}\" üyesi eksik.");
            return [];
        }
        if (dizi.ValueKind != JsonValueKind.Array)
        {
            hatalar.Add($"\"{ad}\" bir metin dizisi olmalı.");
            return [];
        }
        var sonuc = new List<string>();
        var i = 0;
        foreach (var e in dizi.EnumerateArray())
        {
            if (e.ValueKind == JsonValueKind.String) sonuc.Add(e.GetString()!);
            else
            {
                hatalar.Add($"{ad}, {i}. eleman: metin olmalı, {e.ValueKind} bulundu.");
                sonuc.Add("");
            }
            i++;
        }
        return sonuc.ToArray();
    }

    private static int[]? SiraOku(JsonElement kok, List<string> hatalar)
    {
        if (!kok.TryGetProperty("sira", out var dizi))
        {
            hatalar.Add("\"sira\" üyesi eksik.");
            return null;
        }
        if (dizi.ValueKind != JsonValueKind.Array)
        {
            hatalar.Add("\"sira\" bir tamsayı dizisi olmalı.");
            return null;
        }
        var sonuc = new List<int>();
        var i = 0;
        foreach (var e in dizi.EnumerateArray())
        {
            if (e.ValueKind == JsonValueKind.Number && e.TryGetInt32(out var v)) sonuc.Add(v);
            else
            {
                hatalar.Add($"sira[{i}]: tamsayı olmalı.");
                sonuc.Add(-1);
            }
            i++;
        }
        return sonuc.ToArray();
    }

    private static void GrupDenetle(string ad, string[] grup, bool finalMi, Dictionary<string, string> gorulen, List<string> hatalar)
    {
        if (grup.Length == 0) return; // already reported as missing or mistyped
        if (string.IsNullOrWhiteSpace(grup[0])) hatalar.Add($"{ad}: başlık (0. eleman) boş.");
        var cevapSayisi = grup.Length - 1;
        if (cevapSayisi < 1) hatalar.Add($"{ad} \"{grup[0]}\": hiç cevap yok.");
        if (cevapSayisi > EnCokEleman) hatalar.Add($"{ad} \"{grup[0]}\": {cevapSayisi} cevap var, en çok {EnCokEleman} olabilir.");
        if (finalMi && cevapSayisi < EnAzFinalCevap)
            hatalar.Add($"{ad} \"{grup[0]}\": {cevapSayisi} cevap var, final konusunda en az {EnAzFinalCevap} olmalı.");
        for (var e = 1; e < grup.Length; e++)
        {
            var yer = $"{ad} \"{grup[0]}\", {e}. cevap \"{grup[e]}\"";
            foreach (var hata in CevapHatalari(grup[e], finalMi)) hatalar.Add($"{yer}: {hata}");
            if (gorulen.TryGetValue(grup[e], out var ilk)) hatalar.Add($"{yer}: aynı cevap {ilk} olarak da var.");
            else gorulen[grup[e]] = $"{ad} {e}. cevap";
        }
        if (finalMi) return;
        foreach (var (e, hata) in CiftBicimi.Hatalar(grup))
            hatalar.Add($"{ad} \"{grup[0]}\", {e}. cevap \"{grup[e]}\": {hata}");
    }

    /// <summary>What is wrong with one answer by itself.</summary>
    public static List<string> CevapHatalari(string cevap, bool finalMi)
    {
        var h = new List<string>();
        if (cevap.Length == 0)
        {
            h.Add("boş cevap.");
            return h;
        }
        if (YazilamayanKarakter(cevap) is { } yasak)
            h.Add($"izin verilmeyen karakter '{yasak}' (yalnız tahmin klavyesinin büyük harfleri {Klavye.Harfler}, "
                + $"boşluk ve {Isaretler}).");
        if (cevap.Contains("  ", StringComparison.Ordinal) || cevap[0] == ' ' || cevap[^1] == ' ')
            h.Add("kelimeler arasında tek boşluk olmalı, başta ve sonda boşluk olmamalı.");
        var kelimeler = cevap.Split(' ');
        if (kelimeler.Length > EnCokKelime) h.Add($"{kelimeler.Length} kelime var, en çok {EnCokKelime} olabilir.");
        foreach (var k in kelimeler)
            if (k.Length > EnUzunKelime) h.Add($"\"{k}\" kelimesi {k.Length} harf, en çok {EnUzunKelime} olabilir.");
        if (h.Count == 0 && !PanoyaSigarMi(cevap)) h.Add("panonun dört satırına sığmıyor.");
        if (finalMi) h.AddRange(FinalHarfCekimi.AdaySorunlari(cevap));
        return h;
    }

    /// <summary>
    /// The first character of the answer that would stand hidden on the board with no key of the guess keyboard to
    /// type it (blanks and the marks shown from the start need none); null when every box can be typed.
    /// </summary>
    public static char? YazilamayanKarakter(string cevap)
    {
        foreach (var c in cevap)
            if (c != ' ' && !Isaretler.Contains(c, StringComparison.Ordinal) && !Klavye.YazilirMi(c)) return c;
        return null;
    }

    /// <summary>Whether every word of the answer lands on the board when it is laid as a round lays it.</summary>
    public static bool PanoyaSigarMi(string cevap)
    {
        var dizilim = PanoDizilim.Diz(cevap, null);
        var yerlesen = 0;
        foreach (var c in dizilim) if (c != '*') yerlesen++;
        var gereken = 0;
        foreach (var k in cevap.Split(' '))
            if (k != "-") gereken += k.Length;
        return yerlesen == gereken;
    }

    private static void SiraDenetle(int[] sira, string[][] sorular, List<string> hatalar)
    {
        if (sira.Length < EnAzSoru || sira.Length > EnCokSoru)
            hatalar.Add($"sira {sira.Length} soru tutuyor; {EnAzSoru} ile {EnCokSoru} arasında olmalı.");
        var kullanilan = new Dictionary<int, int>();
        var kategoriDilimi = new int[Bank.KategoriSayisi];
        Array.Fill(kategoriDilimi, -1);
        for (var i = 0; i < sira.Length; i++)
        {
            var v = sira[i];
            if (v < 0) continue; // not an integer: reported while reading
            if (v >= 100000)
            {
                hatalar.Add($"sira[{i}]: {v} bir adres değil; belgede adresler 100000'den küçük olmalı.");
                continue;
            }
            int c = Bank.Kategori(v), e = Bank.Eleman(v);
            if (c >= Bank.KategoriSayisi || e < 1 || e >= sorular[c].Length)
            {
                hatalar.Add($"sira[{i}]: {v} adresinde soru yok (kategori {c}, cevap {e}).");
                continue;
            }
            if (kullanilan.TryGetValue(v, out var onceki))
                hatalar.Add($"sira[{i}]: {v} adresi sira[{onceki}] olarak da var (soru{Iki(c)} \"{sorular[c][e]}\").");
            else kullanilan[v] = i;
            var dilim = Dilim(i);
            if (kategoriDilimi[c] == -1) kategoriDilimi[c] = dilim;
            else if (kategoriDilimi[c] != dilim && kategoriDilimi[c] != int.MaxValue)
                hatalar.Add($"sira[{i}]: soru{Iki(c)} \"{sorular[c][0]}\" hem {kategoriDilimi[c] + 1}. hem {dilim + 1}. dilimde; her kategori tek dilimde durmalı.");
            if (kategoriDilimi[c] != dilim) kategoriDilimi[c] = int.MaxValue; // said once per category
        }
        for (var c = 0; c < Bank.KategoriSayisi; c++)
            for (var e = 1; e < sorular[c].Length; e++)
                if (!kullanilan.ContainsKey(c * 1000 + e))
                    hatalar.Add($"soru{Iki(c)} \"{sorular[c][0]}\", {e}. cevap \"{sorular[c][e]}\": sira'da yok.");
    }

    private static int Dilim(int konum)
    {
        var d = 0;
        while (d + 1 < Oyun.DilimBaslari.Length && konum >= Oyun.DilimBaslari[d + 1]) d++;
        return d;
    }
}
