using System;
using System.Numerics;

namespace HarfCarki.Cizim;

/// <summary>Colour helpers for the painter: straight RGBA from 0 to 1.</summary>
public static class Renkler
{
    public static Vector4 Hex(uint rgb, float alfa = 1) =>
        new(((rgb >> 16) & 255) / 255f, ((rgb >> 8) & 255) / 255f, (rgb & 255) / 255f, alfa);

    public static Vector4 Karisim(Vector4 a, Vector4 b, float t) => Vector4.Lerp(a, b, Math.Clamp(t, 0, 1));

    public static Vector4 Koyu(Vector4 c, float t) => Karisim(c, new Vector4(0, 0, 0, c.W), t);

    /// <summary>A top-to-bottom gradient between two colours over the rows y0 to y1.</summary>
    public static Func<Vector2, Vector4> Dikey(Vector4 ust, Vector4 alt, float y0, float y1) =>
        p => Karisim(ust, alt, (p.Y - y0) / (y1 - y0));

    /// <summary>A gradient from a highlight point outwards, for round shiny things.</summary>
    public static Func<Vector2, Vector4> Isik(Vector4 parlak, Vector4 koyu, Vector2 nokta, float yaricap) =>
        p => Karisim(parlak, koyu, Vector2.Distance(p, nokta) / yaricap);
}
