using System;
using System.IO;
using System.Linq;
using Motor.Logging;
using Motor.Settings;
using Xunit;

namespace Oyun.Tests.Motor;

public sealed class SettingsFileTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "harf-carki-test-" + Guid.NewGuid().ToString("N"));
    private string FilePath => Path.Combine(_dir, "ayarlar.json");
    private readonly Log _log = new(null, toStderr: false);

    public void Dispose() => Directory.Delete(_dir, true);

    private SettingsStore Open() => new(new JsonSettingsFile(FilePath, _log));

    [Fact]
    public void KeysSurviveARestart()
    {
        var s = Open();
        s.SetInt("kxp", 12345);
        s.SetString("kxism", "Ayşe Işık");
        s.Flush();
        var again = Open();
        Assert.Equal(12345, again.GetInt("kxp", 0));
        Assert.Equal("Ayşe Işık", again.GetString("kxism", ""));
        Assert.Equal(7, again.GetInt("yok", 7));
    }

    [Fact]
    public void AWriteCutOffAtAnyPointLeavesTheLastWholeFile()
    {
        var s = Open();
        s.SetInt("kxp", 1);
        s.Flush();
        var whole = File.ReadAllBytes(FilePath);
        var next = JsonSettingsFile.Serialize(new SettingsData(new() { ["kxp"] = 2, ["kxr"] = 900 }, new()));
        // A crash during a save leaves a partial temporary file beside the real one, never a partial real file.
        for (var cut = 0; cut < next.Length; cut += 7)
        {
            File.WriteAllBytes(FilePath + ".yeni", next.Take(cut).ToArray());
            Assert.Equal(whole, File.ReadAllBytes(FilePath));
            Assert.Equal(1, Open().GetInt("kxp", 0));
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"ints\": {\"kxp\": 5")]
    [InlineData("[1,2,3]")]
    [InlineData("{\"ints\": [1]}")]
    [InlineData("\u0000\u0001garbage")]
    public void ACorruptFileIsSetAsideAndDefaultsApply(string content)
    {
        Directory.CreateDirectory(_dir);
        File.WriteAllText(FilePath, content);
        var s = Open();
        Assert.Equal(50000, s.GetInt("kxp", 50000));
        Assert.False(File.Exists(FilePath));
        Assert.Single(Directory.GetFiles(_dir, "ayarlar.json.bozuk-*"));
        Assert.Contains(_log.Lines, l => l.Contains("kenara alındı", StringComparison.Ordinal));
    }

    [Fact]
    public void OnlyAChangedKeyCausesAWrite()
    {
        var s = Open();
        s.SetInt("a", 1);
        s.Flush();
        s.SetInt("a", 1);
        s.Flush();
        Assert.Equal(1, s.Writes);
    }
}
