using System;
using System.IO;

namespace Kodlama;

/// <summary>
/// What went wrong with a bank file, in Turkish, by the kind of fault; the system's English message is never shown.
/// Used by the bank options of the command line and by the bank export.
/// </summary>
public static class DosyaHatasi
{
    public static string Acikla(Exception e) => e switch
    {
        FileNotFoundException => "dosya bulunamadı",
        DirectoryNotFoundException => "dosyanın klasörü bulunamadı",
        PathTooLongException => "dosya yolu çok uzun",
        UnauthorizedAccessException => "dosyaya erişim izni yok (ya da bu bir klasör)",
        ArgumentException or NotSupportedException => "geçersiz dosya yolu",
        IOException => "dosya okunurken ya da yazılırken bir giriş/çıkış hatası oldu",
        _ => "beklenmeyen bir dosya hatası",
    };
}
