using System;
using System.IO;
using Motor.Logging;
using Xunit;

namespace Oyun.Tests.Motor;

/// <summary>A log file that cannot be started afresh or written never stops the game.</summary>
public sealed class LogFileFaultTests : IDisposable
{
    private readonly TempFolder _dir = new();
    private readonly StringWriter _stderr = new();
    private string LogPath => _dir.File("harf-carki.log");

    public void Dispose() => _dir.Dispose();

    private void Block(string fault)
    {
        if (fault == "read-only folder") _dir.Lock();
        else Directory.CreateDirectory(Path.Combine(LogPath + ".1", "icinde"));
    }

    [Theory]
    [InlineData("read-only folder", "erişim izni yok")]
    [InlineData("a folder in the place of .1", "yerinde bir klasör var")]
    public void ALogThatCannotRotateGoesQuietAfterOneLine(string fault, string reason)
    {
        using (var fs = File.Create(LogPath)) fs.SetLength(Log.MaxFileBytes - 10);
        Block(fault);
        using var log = new Log(LogPath, toStderr: false, stderr: _stderr);
        log.Write("birinci satır, sınırı geçer");
        var size = new FileInfo(LogPath).Length;
        for (var i = 0; i < 100; i++) log.Write("sonraki satır " + i);

        Assert.Equal($"Günlük dosyası yenilenemedi: {LogPath} ({reason}); günlük artık dosyaya yazılmıyor{Environment.NewLine}",
            _stderr.ToString());
        Assert.Equal(size, new FileInfo(LogPath).Length);
        Assert.True(log.Contains("sonraki satır 99"));
    }

    [Theory]
    [InlineData("read-only folder")]
    [InlineData("a folder in the place of .1")]
    public void ALogFoundTooLargeAtStartGoesQuietTheSameWay(string fault)
    {
        using (var fs = File.Create(LogPath)) fs.SetLength(Log.MaxFileBytes + 1);
        Block(fault);
        using var log = new Log(LogPath, toStderr: false, stderr: _stderr);
        log.Write("satır");
        Assert.StartsWith($"Günlük dosyası yenilenemedi: {LogPath} (", _stderr.ToString());
        Assert.Single(_stderr.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries));
        Assert.Equal(Log.MaxFileBytes + 1, new FileInfo(LogPath).Length);
    }

    [Fact]
    public void ALogThatCannotWriteGoesQuietAfterOneLine()
    {
        File.CreateSymbolicLink(LogPath, "/dev/full");
        using var log = new Log(LogPath, toStderr: false, stderr: _stderr);
        log.Write("bir");
        log.Write("iki");
        Assert.Equal($"Günlük dosyası yazılamadı: {LogPath} (disk dolu); günlük artık dosyaya yazılmıyor{Environment.NewLine}",
            _stderr.ToString());
        Assert.True(log.Contains("iki"));
    }
}
