namespace Motor.Settings;

/// <summary>Stored settings: integer and string keys, each read with a default.</summary>
public interface ISettingsStore
{
    int GetInt(string key, int defaultValue);
    string GetString(string key, string defaultValue);
    void SetInt(string key, int value);
    void SetString(string key, string value);
    bool HasKey(string key);
}
