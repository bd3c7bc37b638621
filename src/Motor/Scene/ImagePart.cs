using System.Numerics;

namespace Motor.Scene;

/// <summary>A picture drawn over the object's rectangle: a sprite key (empty for a plain rectangle) and a tint.</summary>
public sealed class ImagePart
{
    public string Sprite { get; set; } = "";
    public Color32 Color { get; set; } = Color32.White;
    /// <summary>Corner rounding as a fraction of the shorter side, 0 to 0.5; only plain rectangles use it.</summary>
    public float Rounding { get; set; }
    /// <summary>
    /// The picture is a disc inscribed in the object's rectangle (a sprite transparent outside it, or a plain
    /// round patch): only the disc is drawn, so its empty corners cost no fill.
    /// </summary>
    public bool Round { get; set; }
    /// <summary>
    /// For a round picture: the centre, in the object's own units (y up, from its centre), of a disc that an opaque
    /// picture drawn after it always covers. The disc is left unpainted. It must contain the picture's centre.
    /// </summary>
    public Vector2 HoleCentre { get; set; }
    /// <summary>Radius of that covered disc; 0 for none.</summary>
    public float HoleRadius { get; set; }
}
