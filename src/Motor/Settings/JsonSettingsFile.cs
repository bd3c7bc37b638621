using System;
using System.Collections.Generic;
using System.IO;
using System.Text;
using System.Text.Json;
using Motor.Logging;

namespace Motor.Settings;

/// <summary>
/// The keys as one JSON file: {"ints": {...}, "strings": {...}}. A save writes a temporary file beside it, flushes
/// it to disk and renames it over the old one, so the file on disk is always a whole earlier or a whole later
/// version. A file that cannot be read is moved aside under a new name and the game starts from the defaults.
/// </summary>
public sealed class JsonSettingsFile : ISettingsFile
{
    private readonly string _path;
    private readonly Log _log;

    public JsonSettingsFile(string path, Log log)
    {
        _path = path;
        _log = log;
    }

    public string Path => _path;
    private string TempPath => _path + ".yeni";

    public SettingsData Load()
    {
        if (!File.Exists(_path)) return SettingsData.Empty();
        try
        {
            return Parse(File.ReadAllBytes(_path));
        }
        catch (Exception e) when (e is JsonException or InvalidDataException or IOException or UnauthorizedAccessException)
        {
            var aside = $"{_path}.bozuk-{DateTime.UtcNow:yyyyMMddHHmmss}";
            try { File.Move(_path, aside, true); } catch (IOException) { aside = "(taşınamadı)"; }
            _log.Write($"Ayar dosyası okunamadı ({e.GetType().Name}); kenara alındı: {aside}");
            return SettingsData.Empty();
        }
    }

    public bool Save(SettingsData data)
    {
        try
        {
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(_path))!);
            var bytes = Serialize(data);
            using (var fs = new FileStream(TempPath, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                fs.Write(bytes);
                fs.Flush(true);
            }
            File.Move(TempPath, _path, true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Write($"Ayar dosyası yazılamadı: {e.Message}");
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
        using var doc = JsonDocument.Parse(bytes);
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
