namespace Motor.Scene;

public enum TextAlign { Left, Center, Right }

/// <summary>Where the lines stand in the rectangle: a list that grows line by line reads better from the top.</summary>
public enum TextVerticalAlign { Middle, Top, Bottom }

/// <summary>A text drawn inside the object's rectangle, with line breaks, centred vertically unless told otherwise.</summary>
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
    public TextVerticalAlign VerticalAlign { get; set; } = TextVerticalAlign.Middle;
    /// <summary>Grows on every change of the text, so a renderer can cache what it built from it.</summary>
    public int Version { get; private set; }
}
