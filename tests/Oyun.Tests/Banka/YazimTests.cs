using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.IO;
using System.Linq;
using System.Text.Json;
using Kodlama;
using Xunit;

namespace Oyun.Tests.Banka;

/// <summary>
/// Every word of the shipped bank is either known to the Turkish hunspell dictionary (as written or capitalised,
/// for proper names) or stands on the reviewed list beside this file.
/// </summary>
public sealed class YazimTests
{
    [Fact]
    public void EveryWordIsInTheDictionaryOrOnTheReviewedList()
    {
        var kelimeler = new SortedSet<string>(StringComparer.Ordinal);
        using (var belge = JsonDocument.Parse(SevkedilenBanka.Metin()))
        {
            foreach (var uye in belge.RootElement.EnumerateObject())
            {
                if (uye.Name == "sira") continue;
                foreach (var cevap in uye.Value.EnumerateArray().Skip(1))
                    foreach (var k in Kelimeler(cevap.GetString()!)) kelimeler.Add(k);
            }
        }
        var bilinmeyen = Hunspell(kelimeler);
        var buyukHarfle = bilinmeyen.ToDictionary(k => Turkce.Buyut(k[..1]) + k[1..], k => k);
        var yineBilinmeyen = Hunspell(buyukHarfle.Keys).Select(k => buyukHarfle[k]);
        var liste = File.ReadAllLines(Path.Combine(AppContext.BaseDirectory, "Banka", "bilinen-kelimeler.txt"))
            .Select(l => l.Trim()).Where(l => l.Length > 0 && l[0] != '#').ToHashSet(StringComparer.Ordinal);
        var eksik = yineBilinmeyen.Where(k => !liste.Contains(k)).ToList();
        Assert.True(eksik.Count == 0, "Sözlükte de listede de olmayan kelimeler:\n" + string.Join("\n", eksik));
    }

    /// <summary>Lower-case words of an answer; what follows an apostrophe is a suffix and is not checked.</summary>
    private static IEnumerable<string> Kelimeler(string cevap)
    {
        foreach (var parca in cevap.Split(' '))
        {
            var govde = parca.Split('\'')[0];
            foreach (var k in govde.Split((char[])[.. "0123456789-,:;?!"], StringSplitOptions.RemoveEmptyEntries))
                yield return Turkce.Kucult(k);
        }
    }

    private static List<string> Hunspell(IEnumerable<string> kelimeler)
    {
        var psi = new ProcessStartInfo("hunspell")
        {
            RedirectStandardInput = true, RedirectStandardOutput = true, RedirectStandardError = true,
            StandardInputEncoding = new System.Text.UTF8Encoding(false), StandardOutputEncoding = System.Text.Encoding.UTF8,
        };
        foreach (var a in new[] { "-i", "UTF-8", "-d", "tr_TR", "-l" }) psi.ArgumentList.Add(a);
        using var p = Process.Start(psi) ?? throw new InvalidOperationException("hunspell başlatılamadı");
        var okuma = p.StandardOutput.ReadToEndAsync();
        foreach (var k in kelimeler) p.StandardInput.WriteLine(k);
        p.StandardInput.Close();
        p.WaitForExit();
        return okuma.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Distinct(StringComparer.Ordinal).ToList();
    }
}
