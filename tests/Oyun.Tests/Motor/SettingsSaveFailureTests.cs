using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using Motor.Input;
using Motor.Logging;
using Motor.Loop;
using Motor.Settings;
using Motor.Time;
using Xunit;

namespace Oyun.Tests.Motor;

/// <summary>Saves that fail: the keys stay dirty, the engine tries again less and less often, the log says it once.</summary>
public sealed class SettingsSaveFailureTests : IDisposable
{
    private readonly TempFolder _dir = new();
    private readonly Log _log = new(null, toStderr: false);
    private string FilePath => _dir.File("ayarlar.json");
    private string TempPath => FilePath + ".yeni";

    public void Dispose() => _dir.Dispose();

    private static Engine EngineOn(ISettingsFile file, Log log) => new(new EngineParts
    {
        Log = log,
        Settings = new SettingsStore(file),
        Clock = new ManualClock(new DateTime(2026, 12, 22, 12, 0, 0)),
        Random = new SeededRandom(1),
    });

    private static void RunSeconds(Engine engine, double seconds)
    {
        var input = new InputFrame();
        for (var i = 0; i < Math.Round(seconds / GameTime.FixedStep); i++) engine.Frame(GameTime.FixedStep, input);
    }

    [Theory]
    [InlineData("a folder in the file's place", "yerinde bir klasör var")]
    [InlineData("disk full", "disk dolu")]
    [InlineData("read-only folder", "erişim izni yok")]
    public void AFailedSaveIsLoggedOnceLeavesNoTemporaryFileAndLosesNothing(string fault, string reason)
    {
        var first = new SettingsStore(new JsonSettingsFile(FilePath, _log));
        first.SetInt("kxp", 1);
        first.Flush();
        var before = File.ReadAllBytes(FilePath);

        var engine = EngineOn(new JsonSettingsFile(FilePath, _log), _log);
        switch (fault)
        {
            case "a folder in the file's place":
                File.Delete(FilePath);
                Directory.CreateDirectory(Path.Combine(FilePath, "icinde"));
                break;
            case "disk full":
                // the temporary file is written through a link to a device that is always full
                File.CreateSymbolicLink(TempPath, "/dev/full");
                break;
            default:
                _dir.Lock();
                break;
        }
        engine.Settings.SetInt("kxp", 2);
        RunSeconds(engine, 0.5);
        Assert.Equal($"Ayar dosyası yazılamadı: {FilePath} ({reason}); yeniden denenecek", Assert.Single(_log.Lines));
        Assert.False(File.Exists(TempPath) || new FileInfo(TempPath).LinkTarget != null);
        if (fault != "a folder in the file's place") Assert.Equal(before, File.ReadAllBytes(FilePath));
        Assert.True(engine.Settings.Dirty);
        if (fault != "disk full") // the full device went with the temporary file, so the next try writes
        {
            RunSeconds(engine, 20);
            Assert.Single(_log.Lines);
            Assert.True(engine.Settings.Dirty);
        }

        _dir.Unlock();
        if (Directory.Exists(FilePath)) Directory.Delete(FilePath, true);
        RunSeconds(engine, 40);
        Assert.False(engine.Settings.Dirty);
        Assert.Equal(2, new SettingsStore(new JsonSettingsFile(FilePath, _log)).GetInt("kxp", 0));
        Assert.Equal($"Ayar dosyası yeniden yazılabildi: {FilePath}", _log.Lines.Last());
    }

    [Fact]
    public void FailedSavesAreRetriedAfterADoublingPauseByTheEngineClock()
    {
        var file = new FlakyFile();
        var engine = EngineOn(file, _log);
        file.Now = () => engine.Time.RealNow;
        engine.Settings.SetInt("kxp", 1);
        RunSeconds(engine, 200);
        double[] expected = [0.02, 1.02, 3.02, 7.02, 15.02, 31.02, 63.02, 123.02, 183.02];
        Assert.Equal(expected, file.Tries.Select(t => Math.Round(t, 2)));
        Assert.True(engine.Settings.Dirty);

        // one success clears the pause: the next failure waits a second again
        file.Fails = false;
        RunSeconds(engine, 60);
        Assert.False(engine.Settings.Dirty);
        Assert.Equal(1, engine.Settings.Writes);
        file.Fails = true;
        file.Tries.Clear();
        engine.Settings.SetInt("kxp", 2);
        RunSeconds(engine, 4);
        Assert.Equal(3, file.Tries.Count);
        Assert.Equal(1, file.Tries[1] - file.Tries[0], 2);
        Assert.Equal(2, file.Tries[2] - file.Tries[1], 2);
    }

    private sealed class FlakyFile : ISettingsFile
    {
        public Func<double> Now { get; set; } = () => 0;
        public bool Fails { get; set; } = true;
        public List<double> Tries { get; } = [];

        public SettingsData Load() => SettingsData.Empty();

        public bool Save(SettingsData data)
        {
            Tries.Add(Now());
            return !Fails;
        }
    }
}
