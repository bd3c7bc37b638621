using System;
using System.Collections.Generic;
using System.IO;
using System.Text;
using System.Text.Json;
using Motor.IO;
using Motor.Logging;

namespace Motor.Settings;

/// <summary>
/// The keys as one JSON file: {"ints": {...}, "strings": {...}}. A save writes a temporary file beside it, flushes
/// it to disk and renames it over the old one, so the file on disk is always a whole earlier or a whole later
/// version. A file that cannot be read (bad JSON, not a regular file, larger than <see cref="MaxFileBytes"/>) is
/// moved aside under a new name and the game starts from the defaults; when it cannot even be moved aside, it is
/// left as it is and this run never writes over it. Failed saves are logged once until one succeeds again.
/// </summary>
public sealed class JsonSettingsFile : ISettingsFile
{
    /// <summary>Far above any real settings file; a larger one is not read at all.</summary>
    public const long MaxFileBytes = 16 << 20;

    private readonly string _path;
    private readonly Log _log;
    private bool _keepOff;
    private bool _saveFailing;

    public JsonSettingsFile(string path, Log log)
    {
        _path = path;
        _log = log;
    }

    public string Path => _path;

    public SettingsData Load()
    {
        if (!File.Exists(_path)) return SettingsData.Empty();
        try
        {
            return Parse(ReadRegularFile());
        }
        catch (Exception e) when (e is JsonException or InvalidDataException or IOException or UnauthorizedAccessException
                                      or DecoderFallbackException)
        {
            var reason = e is InvalidDataException ? e.Message : FileErrorText.Reason(e);
            try
            {
                var aside = AtomicFile.MoveAside(_path);
                _log.Write($"Ayar dosyası okunamadı: {_path} ({reason}); kenara alındı: {aside}");
            }
            catch (Exception m)
            {
                // Whatever stops the move, the file may still hold the player's progress: leave it alone.
                _keepOff = true;
                _log.Write($"Ayar dosyası okunamadı: {_path} ({reason}); kenara alınamadı ({FileErrorText.Reason(m)}), " +
                           "bu oturumda ayarlar dosyaya yazılmayacak");
            }
            return SettingsData.Empty();
        }
    }

    /// <summary>
    /// The bytes of the file, looked at before it is opened: a pipe would block the open and a device (a link to
    /// /dev/zero) would never end, and both report no size, like an empty file, which is no settings file either.
    /// </summary>
    private byte[] ReadRegularFile()
    {
        var info = new FileInfo(_path);
        var target = info.LinkTarget == null ? info : info.ResolveLinkTarget(true);
        if (target == null || !target.Exists || target is not FileInfo file) throw new FileNotFoundException(null, _path);
        if (file.Length == 0) throw new InvalidDataException("boş ya da düzenli bir dosya değil");
        if (file.Length > MaxFileBytes) throw new InvalidDataException($"çok büyük ({file.Length} bayt)");
        using var fs = new FileStream(file.FullName, FileMode.Open, FileAccess.Read, FileShare.Read);
        var bytes = new byte[file.Length];
        var read = fs.ReadAtLeast(bytes, bytes.Length, false);
        if (read < bytes.Length || fs.ReadByte() >= 0) throw new InvalidDataException("okunurken boyu değişti");
        return bytes;
    }

    public bool Save(SettingsData data)
    {
        if (_keepOff) return false;
        try
        {
            AtomicFile.Write(_path, Serialize(data));
            if (_saveFailing) _log.Write($"Ayar dosyası yeniden yazılabildi: {_path}");
            _saveFailing = false;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (!_saveFailing) _log.Write($"Ayar dosyası yazılamadı: {_path} ({FileErrorText.Reason(e)}); yeniden denenecek");
            _saveFailing = true;
            return false;
        }
    }

    public static byte[] Serialize(SettingsData data)
    {
        using var ms = new MemoryStream();
        using (var w = new Utf8JsonWriter(ms, new JsonWriterOptions { Indented = true, Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
        {
            w.WriteStartObject();
            w.WriteStartObject("ints");
            foreach (var kv in Sorted(data.Ints)) w.WriteNumber(kv.Key, kv.Value);
            w.WriteEndObject();
            w.WriteStartObject("strings");
            foreach (var kv in Sorted(data.Strings)) w.WriteString(kv.Key, kv.Value);
            w.WriteEndObject();
            w.WriteEndObject();
        }
        return ms.ToArray();
    }

    public static SettingsData Parse(byte[] bytes)
    {
        var result = SettingsData.Empty();
        using var doc = JsonDocument.Parse(TextBytes.Decode(bytes));
        if (doc.RootElement.ValueKind != JsonValueKind.Object) throw new InvalidDataException("kök bir nesne değil");
        if (doc.RootElement.TryGetProperty("ints", out var ints))
        {
            if (ints.ValueKind != JsonValueKind.Object) throw new InvalidDataException("ints bir nesne değil");
            foreach (var p in ints.EnumerateObject())
                if (p.Value.ValueKind == JsonValueKind.Number && p.Value.TryGetInt32(out var v)) result.Ints[p.Name] = v;
        }
        if (doc.RootElement.TryGetProperty("strings", out var strings))
        {
            if (strings.ValueKind != JsonValueKind.Object) throw new InvalidDataException("strings bir nesne değil");
            foreach (var p in strings.EnumerateObject())
                if (p.Value.ValueKind == JsonValueKind.String) result.Strings[p.Name] = p.Value.GetString()!;
        }
        return result;
    }

    private static List<KeyValuePair<string, T>> Sorted<T>(Dictionary<string, T> d)
    {
        var l = new List<KeyValuePair<string, T>>(d);
        l.Sort((a, b) => string.CompareOrdinal(a.Key, b.Key));
        return l;
    }
}
