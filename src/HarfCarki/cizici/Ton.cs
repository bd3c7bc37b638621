using System;
using Motor.Scene;
using Raylib_cs;

namespace HarfCarki.Cizici;

/// <summary>
/// How a subtree is shaded while it is drawn: a button that is held down darkens everything on it, a disabled
/// one dims it. Passed down by value, so it costs nothing.
/// </summary>
public readonly record struct Ton(float Carpan, float Alfa)
{
    public static readonly Ton Normal = new(1, 1);

    public Ton Koyulas(float carpan, float alfa = 1) => new(Carpan * carpan, Alfa * alfa);

    public Color Uygula(Color32 c) => new(
        (byte)Math.Clamp(c.R * Carpan, 0, 255), (byte)Math.Clamp(c.G * Carpan, 0, 255),
        (byte)Math.Clamp(c.B * Carpan, 0, 255), (byte)Math.Clamp(c.A * Alfa, 0, 255));

    /// <summary>The colour moved towards white by a fraction, for a button under the pointer.</summary>
    public static Color Acik(Color c, float t) => new(
        (byte)(c.R + (255 - c.R) * t), (byte)(c.G + (255 - c.G) * t), (byte)(c.B + (255 - c.B) * t), c.A);
}
