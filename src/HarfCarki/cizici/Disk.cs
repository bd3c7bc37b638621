using System;
using System.Numerics;
using Raylib_cs;

namespace HarfCarki.Cizici;

/// <summary>
/// A round picture drawn as a disc of triangles instead of its rectangle: with software rendering every pixel of a
/// textured rectangle costs, and a wheel's transparent corners are a fifth of it. A disc may leave out a covered
/// disc inside it (the wheel over its shadow): the shadow is then only the crescent that shows. Drawn in the
/// object's frame, y down, the rectangle centred on the origin; nothing is allocated.
/// </summary>
public static class Disk
{
    /// <summary>Sides of the polygon: at the largest wheel its sides stand a tenth of a pixel off the circle.</summary>
    public const int Kenar = 96;

    private static readonly Vector2[] Birim = BirimCember();

    // the polygon is drawn around the circle rather than inside it, so the picture's edge is never cut
    private static readonly float Disari = 1 / MathF.Cos(MathF.PI / Kenar);

    private static Vector2[] BirimCember()
    {
        var d = new Vector2[Kenar + 1];
        for (var i = 0; i <= Kenar; i++) d[i] = new Vector2(MathF.Cos(i * MathF.Tau / Kenar), MathF.Sin(i * MathF.Tau / Kenar));
        return d;
    }

    /// <param name="doku">The sprite's texture, or the shapes' white texture for a plain patch.</param>
    /// <param name="boyut">The object's rectangle; the disc is inscribed in it.</param>
    /// <param name="delik">Centre of the covered disc, in the same frame (y down).</param>
    /// <param name="delikYaricap">Its radius; 0 for a full disc.</param>
    public static void Ciz(uint doku, Vector2 boyut, Color renk, Vector2 delik, float delikYaricap)
    {
        var yari = boyut / 2;
        var r = MathF.Min(yari.X, yari.Y);
        Rlgl.CheckRenderBatchLimit(Kenar * 4);
        // quads, as the window library draws its own textured shapes: a new batch of triangles would drop the
        // texture; a segment of a full disc is a quad with its centre twice
        Rlgl.SetTexture(doku);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(renk.R, renk.G, renk.B, renk.A);
        // each segment's inner and outer corners are the next one's first: found once
        var dis = r * Disari;
        var ic0 = IcKose(0, delik, delikYaricap, r);
        for (var i = 0; i < Kenar; i++)
        {
            var ic1 = IcKose(i + 1, delik, delikYaricap, r);
            Kose(ic0, yari);
            Kose(Birim[i] * dis, yari);
            Kose(Birim[i + 1] * dis, yari);
            Kose(ic1, yari);
            ic0 = ic1;
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private static Vector2 IcKose(int i, Vector2 delik, float delikYaricap, float r) =>
        delikYaricap > 0 ? DelikKenari(Birim[i], delik, delikYaricap, r) : Vector2.Zero;

    /// <summary>
    /// Where the ray from the disc's centre along <paramref name="yon"/> leaves the covered disc, never past the
    /// outer circle.
    /// </summary>
    public static Vector2 DelikKenari(Vector2 yon, Vector2 merkez, float yaricap, float r)
    {
        var b = Vector2.Dot(yon, merkez);
        var kok = b * b - merkez.LengthSquared() + yaricap * yaricap;
        var t = b + MathF.Sqrt(MathF.Max(0, kok));
        return yon * Math.Clamp(t, 0, r);
    }

    /// <summary>A corner with its texture coordinate: the rectangle's top-left is (0, 0), its bottom-right (1, 1).</summary>
    private static void Kose(Vector2 p, Vector2 yari)
    {
        Rlgl.TexCoord2f(0.5f + p.X / (2 * yari.X), 0.5f + p.Y / (2 * yari.Y));
        Rlgl.Vertex2f(p.X, p.Y);
    }
}
