using System;
using System.Collections.Generic;
using System.IO;
using System.Text;
using Motor.IO;

namespace Motor.Logging;

/// <summary>
/// Short diagnostic lines, no levels. Lines go to standard error and, when a file is given, to a file that is
/// started afresh (the old one kept as .1) once it passes a size bound. Tests read <see cref="Lines"/>.
/// Writing a line never throws: a file that cannot be written or started afresh is dropped after one line on
/// standard error, and the log goes on in memory (and on standard error when asked).
/// </summary>
public sealed class Log : IDisposable
{
    public const long MaxFileBytes = 1 << 20;
    private const int MemoryLines = 2000;

    private readonly string? _path;
    private readonly bool _toStderr;
    private readonly TextWriter? _stderr;
    private readonly Queue<string> _lines = new();
    private StreamWriter? _file;

    /// <param name="stderr">Where standard-error lines go; the process's standard error when not given.</param>
    public Log(string? path = null, bool toStderr = true, TextWriter? stderr = null)
    {
        _path = path;
        _toStderr = toStderr;
        _stderr = stderr;
        if (path == null) return;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            OpenFile();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            DropFile($"Günlük dosyası açılamadı: {path} ({FileErrorText.Reason(e)})");
            return;
        }
        RotateWhenFull();
    }

    public IReadOnlyCollection<string> Lines => _lines;

    public void Write(string line)
    {
        // lines come from more than one thread: the desktop program's start-up worker writes while its window opens
        lock (_lines)
        {
            _lines.Enqueue(line);
            if (_lines.Count > MemoryLines) _lines.Dequeue();
            if (_toStderr) ToStderr(line);
            if (_file == null) return;
            try
            {
                _file.WriteLine(line);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or ObjectDisposedException)
            {
                DropFile($"Günlük dosyası yazılamadı: {_path} ({FileErrorText.Reason(e)})");
                return;
            }
            RotateWhenFull();
        }
    }

    public bool Contains(string fragment)
    {
        foreach (var l in _lines)
            if (l.Contains(fragment, StringComparison.Ordinal)) return true;
        return false;
    }

    private void OpenFile() =>
        _file = new StreamWriter(new FileStream(_path!, FileMode.Append, FileAccess.Write, FileShare.Read), new UTF8Encoding(false))
        { AutoFlush = true };

    /// <summary>Past the size bound the file is kept as .1 and a new one started.</summary>
    private void RotateWhenFull()
    {
        try
        {
            if (_file!.BaseStream.Length <= MaxFileBytes) return;
            _file.Dispose();
            _file = null;
            File.Move(_path!, _path + ".1", true);
            OpenFile();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            DropFile($"Günlük dosyası yenilenemedi: {_path} ({FileErrorText.Reason(e)})");
        }
    }

    /// <summary>The file is given up for this run; one line on standard error says so.</summary>
    private void DropFile(string why)
    {
        try { _file?.Dispose(); } catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        _file = null;
        ToStderr(why + "; günlük artık dosyaya yazılmıyor");
    }

    private void ToStderr(string line)
    {
        try
        {
            (_stderr ?? Console.Error).WriteLine(line);
        }
        catch (Exception e) when (e is IOException or ObjectDisposedException)
        {
            // a closed standard error has no one to tell
        }
    }

    public void Dispose()
    {
        try { _file?.Dispose(); } catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        _file = null;
    }
}
