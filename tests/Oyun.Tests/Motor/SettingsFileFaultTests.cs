using System;
using System.IO;
using System.Linq;
using System.Text;
using System.Threading.Tasks;
using Motor.Logging;
using Motor.Settings;
using Xunit;

namespace Oyun.Tests.Motor;

/// <summary>Settings files that cannot be read as they are: other encodings, odd file types, locked folders.</summary>
public sealed class SettingsFileFaultTests : IDisposable
{
    private const string Json = "{\"ints\": {\"kxp\": 321}, \"strings\": {\"kxism\": \"Ayşe Işık\"}}";

    private readonly TempFolder _dir = new();
    private readonly Log _log = new(null, toStderr: false);
    private string FilePath => _dir.File("ayarlar.json");

    public void Dispose() => _dir.Dispose();

    private SettingsStore Open() => new(new JsonSettingsFile(FilePath, _log));

    [Theory]
    [InlineData("utf-8")]
    [InlineData("utf-8 bom")]
    [InlineData("utf-16le bom")]
    [InlineData("utf-16be bom")]
    public void AFileSavedByAnEditorInAnotherEncodingIsRead(string encoding)
    {
        var bytes = encoding switch
        {
            "utf-8" => new UTF8Encoding(false).GetBytes(Json),
            "utf-8 bom" => [.. new UTF8Encoding(true).GetPreamble(), .. Encoding.UTF8.GetBytes(Json)],
            "utf-16le bom" => [.. Encoding.Unicode.GetPreamble(), .. Encoding.Unicode.GetBytes(Json)],
            _ => [.. Encoding.BigEndianUnicode.GetPreamble(), .. Encoding.BigEndianUnicode.GetBytes(Json)],
        };
        File.WriteAllBytes(FilePath, bytes);
        var s = Open();
        Assert.Equal(321, s.GetInt("kxp", 0));
        Assert.Equal("Ayşe Işık", s.GetString("kxism", ""));
        Assert.Empty(_log.Lines);
        Assert.Equal(bytes, File.ReadAllBytes(FilePath));
    }

    [Theory]
    [InlineData(new byte[] { 0x7B, 0xC3, 0x28, 0x7D }, "geçersiz karakter kodlaması")] // a broken UTF-8 sequence
    [InlineData(new byte[] { 0x7B, 0x0A, 0x22, 0x69, 0x6E, 0x74, 0x73, 0x22, 0x3A, 0x0A, 0x7D }, "bozuk JSON (satır 3)")]
    [InlineData(new byte[] { 0xEF, 0xBB, 0xBF, 0x5B, 0x5D }, "kök bir nesne değil")]
    public void AnUnreadableFileIsNamedInTurkish(byte[] content, string reason)
    {
        File.WriteAllBytes(FilePath, content);
        Open();
        var line = Assert.Single(_log.Lines);
        Assert.StartsWith($"Ayar dosyası okunamadı: {FilePath} ({reason}); kenara alındı: {FilePath}.bozuk-", line);
    }

    [Theory]
    [InlineData("fifo", "boş ya da düzenli bir dosya değil")]
    [InlineData("link to /dev/zero", "boş ya da düzenli bir dosya değil")]
    [InlineData("too large", "çok büyük (16777217 bayt)")]
    public async Task OnlyARegularFileOfSaneSizeIsRead(string kind, string reason)
    {
        switch (kind)
        {
            case "fifo": TempFolder.Run("mkfifo", FilePath); break;
            case "link to /dev/zero": File.CreateSymbolicLink(FilePath, "/dev/zero"); break;
            default:
                using (var fs = File.Create(FilePath)) fs.SetLength(JsonSettingsFile.MaxFileBytes + 1);
                break;
        }
        // A pipe with no writer would block the open for ever; the device would fill memory.
        var s = await Task.Run(Open).WaitAsync(TimeSpan.FromSeconds(10));
        Assert.Equal(50000, s.GetInt("kxp", 50000));
        Assert.False(File.Exists(FilePath) || new FileInfo(FilePath).LinkTarget != null);
        Assert.Single(Directory.GetFileSystemEntries(_dir.Path, "ayarlar.json.bozuk-*"));
        Assert.Contains($"({reason}); kenara alındı", Assert.Single(_log.Lines));
    }

    [Fact]
    public void AFileThatCannotBeSetAsideIsLeftAloneForTheWholeRun()
    {
        var corrupt = Encoding.UTF8.GetBytes("{\"ints\": {\"kxp\": 9");
        File.WriteAllBytes(FilePath, corrupt);
        _dir.Lock();
        var s = Open();
        Assert.Equal(0, s.GetInt("kxp", 0));
        var line = Assert.Single(_log.Lines);
        Assert.Contains("okunamadı", line);
        Assert.Contains("kenara alınamadı (erişim izni yok)", line);

        // Even once the folder can be written again, this run keeps its keys in memory and the file as it was.
        _dir.Unlock();
        s.SetInt("kxp", 5);
        for (var t = 0.0; t < 120; t += 0.5) s.FlushWhenDue(t);
        s.Flush();
        Assert.Equal(corrupt, File.ReadAllBytes(FilePath));
        Assert.True(s.Dirty);
        Assert.Equal(5, s.GetInt("kxp", 0));
        Assert.Equal(new[] { "ayarlar.json" }, Directory.GetFileSystemEntries(_dir.Path).Select(Path.GetFileName));
        Assert.Single(_log.Lines);
    }
}
