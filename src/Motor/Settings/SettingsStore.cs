using System;
using System.Collections.Generic;

namespace Motor.Settings;

/// <summary>
/// The keys in memory, with a flag that says they changed since the last write. The engine asks the backing
/// <see cref="ISettingsFile"/> to write them at the end of any frame that changed one, and after a failed write
/// waits longer before each further try.
/// </summary>
public sealed class SettingsStore : ISettingsStore
{
    private readonly Dictionary<string, int> _ints;
    private readonly Dictionary<string, string> _strings;
    private readonly ISettingsFile _file;
    private double _retryDelay;
    private double _lastTry;

    public const double FirstRetrySeconds = 1;
    public const double LastRetrySeconds = 60;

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

    /// <summary>Writes the keys now when they changed. A failed write keeps them dirty, so nothing is lost.</summary>
    public void Flush()
    {
        if (!Dirty) return;
        if (_file.Save(new SettingsData(_ints, _strings)))
        {
            Dirty = false;
            Writes++;
            _retryDelay = 0;
        }
        else
        {
            _retryDelay = Math.Clamp(_retryDelay * 2, FirstRetrySeconds, LastRetrySeconds);
        }
    }

    /// <summary>
    /// The engine's write at the end of a frame, <paramref name="now"/> being its real-time clock in seconds: after a
    /// failed write the next try waits one second, then two, four and so on up to a minute, until one succeeds.
    /// </summary>
    public void FlushWhenDue(double now)
    {
        // a little slack, so that frame times summed in floating point still land on the second
        if (!Dirty || (_retryDelay > 0 && now < _lastTry + _retryDelay - 0.001)) return;
        _lastTry = now;
        Flush();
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
