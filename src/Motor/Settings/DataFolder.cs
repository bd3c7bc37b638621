using System;
using System.IO;

namespace Motor.Settings;

/// <summary>The per-user data folder of a program, by the habits of each desktop.</summary>
public static class DataFolder
{
    public static string For(string unixName, string windowsAndMacName)
    {
        if (OperatingSystem.IsWindows())
            return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData), windowsAndMacName);
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (OperatingSystem.IsMacOS())
            return Path.Combine(home, "Library", "Application Support", windowsAndMacName);
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        var baseDir = string.IsNullOrEmpty(xdg) ? Path.Combine(home, ".local", "share") : xdg;
        return Path.Combine(baseDir, unixName);
    }
}
