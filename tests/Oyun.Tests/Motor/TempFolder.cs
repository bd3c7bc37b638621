using System;
using System.Diagnostics;
using System.IO;

namespace Oyun.Tests.Motor;

/// <summary>A fresh folder under the system's temporary folder, removed afterwards.</summary>
public sealed class TempFolder : IDisposable
{
    private bool _locked;

    public string Path { get; } = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "harf-carki-test-" + Guid.NewGuid().ToString("N"));

    public TempFolder() => Directory.CreateDirectory(Path);

    public string File(string name) => System.IO.Path.Combine(Path, name);

    /// <summary>
    /// Nothing can be created, renamed or removed in the folder from now on. Root passes over permission bits,
    /// so for root the folder is made immutable instead.
    /// </summary>
    public void Lock()
    {
        if (Environment.IsPrivilegedProcess) Run("chattr", "+i", Path);
        else if (!OperatingSystem.IsWindows()) System.IO.File.SetUnixFileMode(Path, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        _locked = true;
        var probe = File("deneme");
        try
        {
            System.IO.File.WriteAllText(probe, "");
        }
        catch (UnauthorizedAccessException)
        {
            return;
        }
        System.IO.File.Delete(probe);
        throw new InvalidOperationException("the test folder could not be made read-only here");
    }

    public void Unlock()
    {
        if (!_locked) return;
        if (Environment.IsPrivilegedProcess) Run("chattr", "-i", Path);
        else if (!OperatingSystem.IsWindows()) System.IO.File.SetUnixFileMode(Path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        _locked = false;
    }

    public static void Run(string program, params string[] args)
    {
        using var p = Process.Start(new ProcessStartInfo(program, args) { RedirectStandardError = true })!;
        p.WaitForExit();
        if (p.ExitCode != 0) throw new InvalidOperationException($"{program} failed: {p.StandardError.ReadToEnd()}");
    }

    public void Dispose()
    {
        Unlock();
        Directory.Delete(Path, true);
    }
}
