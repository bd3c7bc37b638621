namespace Motor.Scene;

/// <summary>A picture drawn over the object's rectangle: a sprite key (empty for a plain rectangle) and a tint.</summary>
public sealed class ImagePart
{
    public string Sprite { get; set; } = "";
    public Color32 Color { get; set; } = Color32.White;
    /// <summary>Corner rounding as a fraction of the shorter side, 0 to 0.5; only plain rectangles use it.</summary>
    public float Rounding { get; set; }
}
