using System;
using System.Collections.Generic;
using System.IO;
using System.Text;

namespace Motor.Logging;

/// <summary>
/// Short diagnostic lines, no levels. Lines go to standard error and, when a file is given, to a file that is
/// started afresh (the old one kept as .1) once it passes a size bound. Tests read <see cref="Lines"/>.
/// </summary>
public sealed class Log : IDisposable
{
    public const long MaxFileBytes = 1 << 20;
    private const int MemoryLines = 2000;

    private readonly string? _path;
    private readonly bool _toStderr;
    private readonly Queue<string> _lines = new();
    private StreamWriter? _file;

    public Log(string? path = null, bool toStderr = true)
    {
        _path = path;
        _toStderr = toStderr;
        if (path != null) OpenFile();
    }

    public IReadOnlyCollection<string> Lines => _lines;

    public void Write(string line)
    {
        _lines.Enqueue(line);
        if (_lines.Count > MemoryLines) _lines.Dequeue();
        if (_toStderr) Console.Error.WriteLine(line);
        if (_file == null) return;
        try
        {
            _file.WriteLine(line);
            if (_file.BaseStream.Length > MaxFileBytes) Rotate();
        }
        catch (IOException)
        {
            _file = null; // a full disk must not stop the game; the log goes on in memory
        }
    }

    public bool Contains(string fragment)
    {
        foreach (var l in _lines)
            if (l.Contains(fragment, StringComparison.Ordinal)) return true;
        return false;
    }

    private void OpenFile()
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(_path!)!);
            _file = new StreamWriter(new FileStream(_path!, FileMode.Append, FileAccess.Write, FileShare.Read), new UTF8Encoding(false))
            { AutoFlush = true };
            if (_file.BaseStream.Length > MaxFileBytes) Rotate();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _file = null;
        }
    }

    private void Rotate()
    {
        _file?.Dispose();
        File.Move(_path!, _path + ".1", true);
        OpenFile();
    }

    public void Dispose() => _file?.Dispose();
}
