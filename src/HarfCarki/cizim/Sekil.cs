using System;
using System.Numerics;

namespace HarfCarki.Cizim;

/// <summary>Signed distances of the shapes the pictures are made of: negative inside, in pixels.</summary>
public static class Sekil
{
    public static float Daire(Vector2 p, Vector2 merkez, float yaricap) => Vector2.Distance(p, merkez) - yaricap;

    public static float Halka(Vector2 p, Vector2 merkez, float yaricap, float kalinlik) =>
        MathF.Abs(Vector2.Distance(p, merkez) - yaricap) - kalinlik / 2;

    /// <summary>A rectangle of the given half sizes with rounded corners.</summary>
    public static float Kutu(Vector2 p, Vector2 merkez, Vector2 yarim, float yuvarlak = 0)
    {
        var q = Vector2.Abs(p - merkez) - yarim + new Vector2(yuvarlak);
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0) - yuvarlak;
    }

    /// <summary>A line from a to b with round ends.</summary>
    public static float Cizgi(Vector2 p, Vector2 a, Vector2 b, float kalinlik)
    {
        var pa = p - a;
        var ba = b - a;
        var h = Math.Clamp(Vector2.Dot(pa, ba) / Vector2.Dot(ba, ba), 0, 1);
        return (pa - ba * h).Length() - kalinlik / 2;
    }

    /// <summary>Any simple polygon, its corners in order.</summary>
    public static float Cokgen(Vector2 p, Vector2[] v)
    {
        var d = Vector2.DistanceSquared(p, v[0]);
        var isaret = 1f;
        for (int i = 0, j = v.Length - 1; i < v.Length; j = i, i++)
        {
            var e = v[j] - v[i];
            var w = p - v[i];
            var b = w - e * Math.Clamp(Vector2.Dot(w, e) / Vector2.Dot(e, e), 0, 1);
            d = MathF.Min(d, b.LengthSquared());
            var c1 = p.Y >= v[i].Y;
            var c2 = p.Y < v[j].Y;
            var c3 = e.X * w.Y > e.Y * w.X;
            if ((c1 && c2 && c3) || (!c1 && !c2 && !c3)) isaret = -isaret;
        }
        return isaret * MathF.Sqrt(d);
    }

    /// <summary>
    /// A slice of a ring between two angles, measured clockwise from the top in degrees (y points down in a
    /// picture). Slices narrower than half a turn only.
    /// </summary>
    public static float Dilim(Vector2 p, Vector2 merkez, float ic, float dis, float basDerece, float sonDerece)
    {
        var q = p - merkez;
        var t0 = Teget(basDerece);
        var t1 = Teget(sonDerece);
        var r = q.Length();
        return MathF.Max(MathF.Max(Vector2.Dot(q, -t0), Vector2.Dot(q, t1)), MathF.Max(r - dis, ic - r));
    }

    /// <summary>Unit direction from the centre at a clockwise angle from the top.</summary>
    public static Vector2 Yon(float derece)
    {
        var a = derece * MathF.PI / 180;
        return new Vector2(MathF.Sin(a), -MathF.Cos(a));
    }

    /// <summary>The direction in which the clockwise angle grows, at that angle.</summary>
    private static Vector2 Teget(float derece)
    {
        var a = derece * MathF.PI / 180;
        return new Vector2(MathF.Cos(a), MathF.Sin(a));
    }
}
