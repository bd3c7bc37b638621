using System;
using System.IO;

namespace Motor.IO;

/// <summary>
/// Whole-file writes that never leave half a file behind, and the moving aside of a file that cannot be read.
/// The settings file and the local leaderboards keep their data this way.
/// </summary>
public static class AtomicFile
{
    /// <summary>
    /// Writes a temporary file beside <paramref name="path"/>, flushes it to disk and renames it over the old one.
    /// On failure the temporary file is removed and the exception goes to the caller.
    /// </summary>
    public static void Write(string path, byte[] bytes)
    {
        var temp = path + ".yeni";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            using (var fs = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                fs.Write(bytes);
                fs.Flush(true);
            }
            File.Move(temp, path, true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            try { File.Delete(temp); } catch (Exception d) when (d is IOException or UnauthorizedAccessException) { }
            throw;
        }
    }

    /// <summary>Moves an unreadable file to a new name beside it and returns that name; throws when it cannot.</summary>
    public static string MoveAside(string path)
    {
        var aside = $"{path}.bozuk-{DateTime.UtcNow:yyyyMMddHHmmss}";
        File.Move(path, aside, true);
        return aside;
    }
}
