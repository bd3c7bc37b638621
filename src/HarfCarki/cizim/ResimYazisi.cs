using System;
using System.Numerics;
using System.Runtime.CompilerServices;
using HarfCarki.Yazi;

namespace HarfCarki.Cizim;

/// <summary>Text painted into a picture: centred on a point, turned by an angle, optionally with an outline.</summary>
public static class ResimYazisi
{
    /// <param name="aci">Direction of the writing in degrees, clockwise from pointing right (y points down).</param>
    public static void Yaz(Resim resim, GlifAtlasi atlas, string metin, Vector2 merkez, float boy, float aci,
        Vector4 renk, Vector4? kontur = null, float konturKalinlik = 0)
    {
        if (kontur is { } k && konturKalinlik > 0)
        {
            for (var i = 0; i < 12; i++)
            {
                var a = i * MathF.PI / 6;
                var kayma = new Vector2(MathF.Cos(a), MathF.Sin(a)) * konturKalinlik;
                Tek(resim, atlas, metin, merkez + kayma, boy, aci, k);
            }
        }
        Tek(resim, atlas, metin, merkez, boy, aci, renk);
    }

    private static void Tek(Resim resim, GlifAtlasi atlas, string metin, Vector2 merkez, float boy, float aci, Vector4 renk)
    {
        var olcek = boy / atlas.Boy;
        var genislik = atlas.Genislik(metin);
        var r = aci * MathF.PI / 180;
        var yon = new Vector2(MathF.Cos(r), MathF.Sin(r));
        var dik = new Vector2(-yon.Y, yon.X);
        // the pen walks along the writing; each glyph is sampled back from the picture's pixels
        var kalem = -genislik / 2f;
        foreach (var c in metin)
        {
            var g = atlas.Bul(c);
            if (g == null) continue;
            var solUst = new Vector2(kalem + g.OfsetX, g.OfsetY - atlas.Boy / 2f);
            kalem += g.Ilerleme;
            if (g.Genislik == 0 || g.Yukseklik == 0) continue;
            Glif(resim, g, merkez, yon, dik, olcek, solUst, renk);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Glif(Resim resim, GlifAtlasi.Glif g, Vector2 merkez, Vector2 yon, Vector2 dik, float olcek,
        Vector2 solUst, Vector4 renk)
    {
        // bounding box of the turned glyph cell in picture pixels
        var koseler = new[]
        {
            solUst, solUst + new Vector2(g.Genislik, 0), solUst + new Vector2(0, g.Yukseklik),
            solUst + new Vector2(g.Genislik, g.Yukseklik),
        };
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        foreach (var k in koseler)
        {
            var p = merkez + (yon * k.X + dik * k.Y) * olcek;
            x0 = MathF.Min(x0, p.X); y0 = MathF.Min(y0, p.Y); x1 = MathF.Max(x1, p.X); y1 = MathF.Max(y1, p.Y);
        }
        for (var y = Math.Max(resim.IlkSatir, (int)MathF.Floor(y0)); y <= Math.Min(resim.SonSatir - 1, (int)MathF.Ceiling(y1)); y++)
        for (var x = Math.Max(0, (int)MathF.Floor(x0)); x <= Math.Min(resim.Genislik - 1, (int)MathF.Ceiling(x1)); x++)
        {
            var d = (new Vector2(x + 0.5f, y + 0.5f) - merkez) / olcek;
            var yerel = new Vector2(Vector2.Dot(d, yon), Vector2.Dot(d, dik)) - solUst;
            var a = GlifAtlasi.Ornekle(g, yerel.X, yerel.Y);
            if (a > 0) resim.Karistir(x, y, renk, a);
        }
    }
}
