using System.Collections.Generic;

namespace Motor.Settings;

/// <summary>
/// The keys in memory, with a flag that says they changed since the last write. The engine asks the backing
/// <see cref="ISettingsFile"/> to write them at the end of any frame that changed one.
/// </summary>
public sealed class SettingsStore : ISettingsStore
{
    private readonly Dictionary<string, int> _ints;
    private readonly Dictionary<string, string> _strings;
    private readonly ISettingsFile _file;

    public SettingsStore(ISettingsFile file)
    {
        _file = file;
        var loaded = file.Load();
        _ints = loaded.Ints;
        _strings = loaded.Strings;
    }

    public bool Dirty { get; private set; }
    public int Writes { get; private set; }

    public int GetInt(string key, int defaultValue) => _ints.TryGetValue(key, out var v) ? v : defaultValue;

    public string GetString(string key, string defaultValue) =>
        _strings.TryGetValue(key, out var v) ? v : defaultValue;

    public bool HasKey(string key) => _ints.ContainsKey(key) || _strings.ContainsKey(key);

    public void SetInt(string key, int value)
    {
        if (_ints.TryGetValue(key, out var old) && old == value) return;
        _strings.Remove(key);
        _ints[key] = value;
        Dirty = true;
    }

    public void SetString(string key, string value)
    {
        value ??= "";
        if (_strings.TryGetValue(key, out var old) && old == value) return;
        _ints.Remove(key);
        _strings[key] = value;
        Dirty = true;
    }

    /// <summary>Writes the keys when they changed. A failed write keeps them dirty, so the next frame tries again.</summary>
    public void Flush()
    {
        if (!Dirty) return;
        if (_file.Save(new SettingsData(_ints, _strings))) { Dirty = false; Writes++; }
    }
}

/// <summary>The keys as loaded from, or handed to, a settings file.</summary>
public sealed record SettingsData(Dictionary<string, int> Ints, Dictionary<string, string> Strings)
{
    public static SettingsData Empty() => new(new Dictionary<string, int>(), new Dictionary<string, string>());
}

/// <summary>Where the keys live between runs.</summary>
public interface ISettingsFile
{
    SettingsData Load();
    /// <summary>Writes every key; false when the write failed (the old contents then stay as they were).</summary>
    bool Save(SettingsData data);
}

/// <summary>Keys kept in memory only, for tests and headless runs; it can hand its last save to a new store.</summary>
public sealed class MemorySettingsFile : ISettingsFile
{
    private SettingsData _saved = SettingsData.Empty();

    public SettingsData Load() => new(new Dictionary<string, int>(_saved.Ints), new Dictionary<string, string>(_saved.Strings));

    public bool Save(SettingsData data)
    {
        _saved = new SettingsData(new Dictionary<string, int>(data.Ints), new Dictionary<string, string>(data.Strings));
        return true;
    }
}
