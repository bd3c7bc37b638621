using System;
using Motor.IO;
using System.IO;
using System.Text;
using Kodlama;

namespace HarfCarki.Komut;

/// <summary>
/// The two bank options: check a bank file and leave, or read one to play with after checking it. Every line
/// they write starts with the file, so a fault reads "banka.json: satır 3, sütun 1: geçersiz JSON: ...".
/// </summary>
public static class BankaDenetimi
{
    /// <summary>--banka-dogrula: every fault on its own line and exit code 1, or a success line and 0.</summary>
    public static int Dogrula(string dosya, TextWriter cikti, TextWriter hata)
    {
        var metin = Oku(dosya, hata);
        if (metin == null) return 1;
        var hatalar = BankaDogrulayici.Dogrula(metin);
        foreach (var h in hatalar) hata.WriteLine($"{dosya}: {h}");
        if (hatalar.Count > 0) return 1;
        cikti.WriteLine($"Soru bankası geçerli: {dosya}");
        return 0;
    }

    /// <summary>--banka: the text of a bank that passed the checks, or null after the faults were written.</summary>
    public static string? Yukle(string dosya, TextWriter hata)
    {
        var metin = Oku(dosya, hata);
        if (metin == null) return null;
        var hatalar = BankaDogrulayici.Dogrula(metin);
        if (hatalar.Count == 0) return metin;
        hata.WriteLine($"Soru bankası kullanılamıyor: {dosya}");
        foreach (var h in hatalar) hata.WriteLine($"{dosya}: {h}");
        return null;
    }

    private static string? Oku(string dosya, TextWriter hata)
    {
        try
        {
            return File.ReadAllText(dosya, Encoding.UTF8);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            hata.WriteLine($"Dosya okunamadı: {dosya}: {FileErrorText.Reason(e)}");
            return null;
        }
    }
}
