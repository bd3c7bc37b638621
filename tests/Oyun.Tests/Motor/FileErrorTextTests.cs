using System;
using System.IO;
using System.Text;
using System.Text.Json;
using Motor.IO;
using Xunit;

namespace Oyun.Tests.Motor;

public sealed class FileErrorTextTests
{
    public static TheoryData<Exception, string> Cases => new()
    {
        { new UnauthorizedAccessException("Access to the path is denied."), "erişim izni yok" },
        { new DirectoryNotFoundException("Could not find a part of the path"), "klasör bulunamadı" },
        { new FileNotFoundException("Could not find file"), "dosya bulunamadı" },
        { new IOException("No space left on device", 28), "disk dolu" },
        { new IOException("Read-only file system", 30), "salt okunur disk" },
        { new IOException("There is not enough space on the disk.", unchecked((int)0x80070070)), "disk dolu" },
        { new IOException("odd"), "giriş/çıkış hatası" },
        { new JsonException("'0xEF' is an invalid start of a value.", null, 4, 0), "bozuk JSON (satır 5)" },
        { new DecoderFallbackException("Unable to translate bytes"), "geçersiz karakter kodlaması" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void SystemFaultsBecomeShortTurkishReasons(Exception e, string reason) =>
        Assert.Equal(reason, FileErrorText.Reason(e));
}
