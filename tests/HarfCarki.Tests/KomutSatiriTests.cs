using System;
using System.IO;
using HarfCarki.Komut;
using HarfCarki.Tests.Pencere;
using Xunit;

namespace HarfCarki.Tests;

public class KomutSatiriTests
{
    [Fact]
    public void Every_option_is_read_with_its_value()
    {
        var s = KomutSatiri.Coz(["--veri-dizini", "/tmp/x", "--cevrimdisi", "--test-cevap", "ÇAĞRI İLE", "--tohum", "-3",
            "--banka", "b.json", "--ilk-kare-olc", "--bildirimsiz", "--mesaj-adresi", "http://127.0.0.1:8080/m"], out var hata);
        Assert.Null(hata);
        Assert.NotNull(s);
        Assert.Equal("/tmp/x", s.VeriDizini);
        Assert.True(s.Cevrimdisi);
        Assert.Equal("ÇAĞRI İLE", s.TestCevap);
        Assert.Equal(-3, s.Tohum);
        Assert.Equal("b.json", s.Banka);
        Assert.True(s.IlkKareOlc);
        Assert.True(s.Bildirimsiz);
        Assert.Equal("http://127.0.0.1:8080/m", s.MesajAdresi);
        Assert.False(s.Yardim);
        Assert.False(s.Reklamsiz || s.ReklamHata || s.CevrimiciSay);

        var r = KomutSatiri.Coz(["--reklamsiz", "--reklam-hata", "--cevrimici-say"], out _)!;
        Assert.True(r.Reklamsiz && r.ReklamHata && r.CevrimiciSay);
    }

    [Theory]
    [InlineData("Bilinmeyen seçenek: '--bilinmeyen'", "--bilinmeyen")]
    [InlineData("'--tohum' seçeneği bir değer bekliyor.", "--tohum")]
    [InlineData("Tohum bir tam sayı olmalı: 'yedi'", "--tohum", "yedi")]
    [InlineData("Veri dizini boş olamaz.", "--veri-dizini", "")]
    [InlineData("Bilinmeyen seçenek: 'oyun'", "oyun")]
    [InlineData("'--veri-dizini' seçeneği bir değer bekliyor, seçenek değil: '--ilk-kare-olc'", "--veri-dizini", "--ilk-kare-olc")]
    [InlineData("'--banka' seçeneği bir değer bekliyor, seçenek değil: '--cevrimdisi'", "--banka", "--cevrimdisi", "x.json")]
    [InlineData("'--test-cevap' seçeneği bir değer bekliyor, seçenek değil: '--'", "--test-cevap", "--")]
    [InlineData("Mesaj adresi bir http ya da https adresi olmalı: 'file:///etc/passwd'", "--mesaj-adresi", "file:///etc/passwd")]
    [InlineData("Mesaj adresi bir http ya da https adresi olmalı: 'localhost:8080'", "--mesaj-adresi", "localhost:8080")]
    [InlineData("'--mesaj-adresi' seçeneği bir değer bekliyor.", "--mesaj-adresi")]
    public void A_bad_command_line_is_refused_with_a_Turkish_message(string mesaj, params string[] args)
    {
        Assert.Null(KomutSatiri.Coz(args, out var hata));
        Assert.Equal(mesaj, hata);
    }

    [Fact]
    public void A_negative_seed_is_a_value_not_an_option() =>
        Assert.Equal(-3, KomutSatiri.Coz(["--tohum", "-3"], out _)!.Tohum);

    [Theory]
    [InlineData("Bilinmeyen seçenek: '{0}…'", 59, "{1}")]
    [InlineData("Tohum bir tam sayı olmalı: '{0}…'", 59, "--tohum", "{1}")]
    [InlineData("'--veri-dizini' seçeneği bir değer bekliyor, seçenek değil: '{0}…'", 60, "--veri-dizini", "-{1}")]
    public void A_long_argument_is_cut_in_the_message(string mesaj, int kalan, params string[] sablon)
    {
        // 100 KB of argument; in the first two rows the cut falls inside a letter written as two UTF-16 units,
        // which goes whole
        var uzun = "-" + new string('x', 58) + "😀" + new string('y', 100_000);
        var args = Array.ConvertAll(sablon, a => a.Replace("{1}", uzun));
        Assert.Null(KomutSatiri.Coz(args, out var hata));
        Assert.Equal(string.Format(mesaj, args[^1][..kalan]), hata);
    }

    [Fact]
    public void Help_unknown_options_and_the_bank_check_end_with_their_exit_codes()
    {
        var (kod, cikti) = Calistir("--help");
        Assert.Equal(0, kod);
        Assert.Contains("Kullanım: HarfCarki", cikti);
        Assert.Contains("--banka-dogrula DOSYA", cikti);

        (kod, cikti) = Calistir("--oyna");
        Assert.Equal(2, kod);
        Assert.Contains("Bilinmeyen seçenek: '--oyna'", cikti);
        Assert.Contains("Kullanım:", cikti);

        // an option where a value belongs is refused as a command line fault, before any folder is made of it
        (kod, cikti) = Calistir("--veri-dizini", "--ilk-kare-olc");
        Assert.Equal(2, kod);
        Assert.Contains("'--veri-dizini' seçeneği bir değer bekliyor", cikti);

        var bozuk = Path.Combine(Path.GetTempPath(), $"bozuk-banka-{Environment.ProcessId}.json");
        File.WriteAllText(bozuk, "{\"sira\": [1, 2");
        try
        {
            (kod, cikti) = Calistir("--banka-dogrula", bozuk);
            Assert.Equal(1, kod);
            Assert.Contains("geçersiz JSON", cikti);
            // a refused bank never opens the window
            (kod, cikti) = Calistir("--banka", bozuk);
            Assert.Equal(1, kod);
            Assert.Contains("Soru bankası kullanılamıyor", cikti);
        }
        finally
        {
            File.Delete(bozuk);
        }

        (kod, cikti) = Calistir("--banka-dogrula", Path.Combine(Depo(), "src", "Oyun", "veri", "banka.json"));
        Assert.Equal(0, kod);
        Assert.Contains("Soru bankası geçerli", cikti);

        (kod, cikti) = Calistir("--banka-dogrula", "/yok/boyle/bir/dosya.json");
        Assert.Equal(1, kod);
        Assert.Contains("Dosya okunamadı", cikti);
    }

    [Theory]
    [InlineData("Test cevabı tahmin klavyesiyle yazılamaz: 'É' karakteri klavyede yok.", "--test-cevap", "café keyfi")]
    [InlineData("Test cevabı tahmin klavyesiyle yazılamaz: '.' karakteri klavyede yok.", "--test-cevap", "SON. NOKTA")]
    public void A_test_answer_the_guess_keyboard_cannot_type_is_refused(string mesaj, params string[] args)
    {
        Assert.Null(KomutSatiri.Coz(args, out var hata));
        Assert.Equal(mesaj, hata);
    }

    [Fact]
    public void A_test_answer_with_q_w_and_x_is_taken()
    {
        var s = KomutSatiri.Coz(["--test-cevap", "quiz wax"], out var hata);
        Assert.Null(hata);
        Assert.Equal("quiz wax", s!.TestCevap);
    }

    [Fact]
    public void Bank_file_faults_are_told_in_Turkish_with_the_file_and_the_line()
    {
        var (kod, cikti) = Calistir("--test-cevap", "CAFÉ KEYFİ");
        Assert.Equal(2, kod);
        Assert.Contains("'É' karakteri klavyede yok", cikti);

        var dizin = Directory.CreateTempSubdirectory("banka-").FullName;
        var bozuk = Path.Combine(dizin, "banka.json");
        File.WriteAllText(bozuk, "{\n  \"sira\": [1,\n  2 3]\n}");
        try
        {
            foreach (var secenek in new[] { "--banka-dogrula", "--banka" })
            {
                (kod, cikti) = Calistir(secenek, bozuk);
                Assert.Equal(1, kod);
                Assert.Contains($"{bozuk}: satır 3, sütun 5: geçersiz JSON: beklenmeyen karakter '3'", cikti);
                Assert.DoesNotContain("invalid", cikti, StringComparison.OrdinalIgnoreCase);
            }
            (kod, cikti) = Calistir("--banka-dogrula", Path.Combine(dizin, "yok.json"));
            Assert.Equal(1, kod);
            Assert.Contains("yok.json: dosya bulunamadı", cikti);
            (kod, cikti) = Calistir("--banka", "/yok/boyle/bir/dosya.json");
            Assert.Equal(1, kod);
            Assert.Contains("klasör bulunamadı", cikti);
            Assert.DoesNotContain("Could not find", cikti);
        }
        finally
        {
            Directory.Delete(dizin, true);
        }
    }

    private static (int, string) Calistir(params string[] args) =>
        Arac.Calistir("dotnet", [Path.Combine(AppContext.BaseDirectory, "HarfCarki.dll"), .. args]);

    private static string Depo()
    {
        var d = new DirectoryInfo(AppContext.BaseDirectory);
        while (d != null && !File.Exists(Path.Combine(d.FullName, "HarfCarki.slnx"))) d = d.Parent;
        return d?.FullName ?? throw new DirectoryNotFoundException("depo kökü bulunamadı");
    }
}
