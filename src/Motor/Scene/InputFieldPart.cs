namespace Motor.Scene;

/// <summary>A one-line text field; a click focuses it, typed text goes into the focused field.</summary>
public sealed class InputFieldPart
{
    private string _text = "";

    public string Text
    {
        get => _text;
        set
        {
            value ??= "";
            if (value.Length > MaxLength) value = value[..MaxLength];
            if (_text == value) return;
            _text = value;
            Version++;
        }
    }

    public int MaxLength { get; set; } = 16;
    /// <summary>Shown dimmed while the field is empty.</summary>
    public string Placeholder { get; set; } = "";
    public bool Focused { get; internal set; }
    public int Version { get; private set; }
    /// <summary>Maps each typed character before it is inserted; return '\0' to refuse it.</summary>
    public System.Func<char, char>? Filter { get; set; }
}
