using System;
using System.IO;
using System.Text;
using System.Text.Json;

namespace Motor.IO;

/// <summary>
/// A short Turkish reason for a file fault ("erişim izni yok", "disk dolu", "bozuk JSON (satır 3)"), for log lines
/// a player may read in place of the system's English exception text.
/// </summary>
public static class FileErrorText
{
    public static string Reason(Exception e) => e switch
    {
        JsonException j => j.LineNumber is { } line ? $"bozuk JSON (satır {line + 1})" : "bozuk JSON",
        DecoderFallbackException => "geçersiz karakter kodlaması",
        UnauthorizedAccessException => "erişim izni yok",
        FileNotFoundException => "dosya bulunamadı",
        DirectoryNotFoundException => "klasör bulunamadı",
        PathTooLongException => "yol çok uzun",
        ArgumentException or NotSupportedException => "geçersiz yol",
        IOException io => ByCode(io.HResult),
        _ => "beklenmeyen hata",
    };

    // On Unix the code of an IOException is the errno (these numbers agree on Linux and macOS); on Windows it is
    // an HRESULT wrapping the Win32 error.
    private static string ByCode(int code)
    {
        if ((code & unchecked((int)0xFFFF0000)) == unchecked((int)0x80070000))
            return (code & 0xFFFF) switch
            {
                5 => "erişim izni yok",
                19 => "salt okunur disk",
                32 or 33 => "dosya kullanımda",
                39 or 112 => "disk dolu",
                _ => "giriş/çıkış hatası",
            };
        return code switch
        {
            1 or 13 => "erişim izni yok",
            5 => "disk okuma/yazma hatası",
            16 => "dosya kullanımda",
            20 => "yoldaki bir ad klasör değil",
            21 => "yerinde bir klasör var",
            28 => "disk dolu",
            30 => "salt okunur disk",
            _ => "giriş/çıkış hatası",
        };
    }
}
