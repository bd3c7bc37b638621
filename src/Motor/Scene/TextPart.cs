namespace Motor.Scene;

public enum TextAlign { Left, Center, Right }

/// <summary>A text drawn inside the object's rectangle, with line breaks, centred vertically.</summary>
public sealed class TextPart
{
    private string _text = "";

    public string Text
    {
        get => _text;
        set
        {
            value ??= "";
            if (ReferenceEquals(_text, value) || _text == value) return;
            _text = value;
            Version++;
        }
    }

    public float Size { get; set; } = 28;
    public Color32 Color { get; set; } = Color32.White;
    public TextAlign Align { get; set; } = TextAlign.Center;
    /// <summary>Grows on every change of the text, so a renderer can cache what it built from it.</summary>
    public int Version { get; private set; }
}
