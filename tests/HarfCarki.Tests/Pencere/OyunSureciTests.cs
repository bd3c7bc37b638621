using System;
using System.IO;
using HarfCarki.Ekran;
using Xunit;

namespace HarfCarki.Tests.Pencere;

/// <summary>The window tests' start of the program: one more start only after a window the display failed to open.</summary>
[Collection(nameof(PencereKoleksiyonu))]
public sealed class OyunSureciTests : IDisposable
{
    private readonly string _dizin = Directory.CreateTempSubdirectory("harf-carki-baslatici-").FullName;

    /// <summary>A launcher that ends early with <paramref name="hata"/> on standard error the first <paramref name="kez"/> starts, then runs the game.</summary>
    private string[] Baslatici(int kez, string hata)
    {
        var betik = Path.Combine(_dizin, "baslat.sh");
        File.WriteAllText(betik, $"""
            #!/bin/sh
            n=$(cat "{_dizin}/sayac" 2>/dev/null || echo 0)
            echo $((n + 1)) > "{_dizin}/sayac"
            if [ "$n" -lt {kez} ]; then echo "{hata}" >&2; exit 1; fi
            exec dotnet "{Path.Combine(AppContext.BaseDirectory, "HarfCarki.dll")}" "$@"
            """);
        return ["/bin/sh", betik];
    }

    private int Baslatma => int.Parse(File.ReadAllText(Path.Combine(_dizin, "sayac")).Trim());

    [PencereFact]
    public void A_window_the_display_failed_to_open_is_tried_once_more()
    {
        using var oyun = new OyunSureci(Baslatici(1, PencereAcilisi.Mesaj), "harf-carki-test-", []);
        Assert.False(oyun.Bitti);
        Assert.Equal(2, Baslatma);
    }

    [PencereFact]
    public void A_second_failure_or_any_other_early_end_fails_at_once()
    {
        var hata = Assert.Throws<InvalidOperationException>(() => new OyunSureci(Baslatici(2, PencereAcilisi.Mesaj), "harf-carki-test-", []));
        Assert.Contains(PencereAcilisi.Mesaj, hata.Message, StringComparison.Ordinal);
        Assert.Equal(2, Baslatma);

        File.Delete(Path.Combine(_dizin, "sayac"));
        hata = Assert.Throws<InvalidOperationException>(() => new OyunSureci(Baslatici(1, "Segmentation fault"), "harf-carki-test-", []));
        Assert.Contains("Segmentation fault", hata.Message, StringComparison.Ordinal);
        Assert.Equal(1, Baslatma);
    }

    public void Dispose()
    {
        try { Directory.Delete(_dizin, true); } catch (IOException) { }
    }
}
