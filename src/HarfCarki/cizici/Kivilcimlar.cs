using System;
using System.Numerics;
using Motor.Scene;
using Raylib_cs;

namespace HarfCarki.Cizici;

/// <summary>
/// A particle burst drawn from its age alone: every spark's direction, speed and size come from a hash of the
/// burst's seed and the spark's number, so nothing is kept or allocated between frames.
/// </summary>
public static class Kivilcimlar
{
    public static void Ciz(ParticlePart p, Ton ton)
    {
        if (!p.IsPlaying || p.Duration <= 0) return;
        var t = Math.Clamp(p.Age / p.Duration, 0, 1);
        var renk = ton.Uygula(p.Color);
        for (var i = 0; i < p.Count; i++)
        {
            var h = Karistir((uint)p.Seed * 747796405u + (uint)i * 2891336453u);
            var aci = Kesir(h) * MathF.Tau;
            var hiz = p.Speed * (0.35f + 0.65f * Kesir(h >> 8));
            var boy = 4 + 7 * Kesir(h >> 16);
            var yol = hiz * p.Age;
            // y points down here: gravity pulls the sparks towards +y as they slow
            var konum = new Vector2(MathF.Cos(aci), MathF.Sin(aci)) * yol + new Vector2(0, 0.5f * p.Speed * p.Age * p.Age);
            var c = (i & 3) == 0 ? Ton.Acik(renk, 0.5f) : renk;
            c.A = (byte)(c.A * (1 - t));
            Raylib.DrawPoly(konum, 4, boy * (1 - 0.5f * t), aci * 57.3f + p.Age * 360, c);
        }
    }

    private static uint Karistir(uint x)
    {
        x ^= x >> 16;
        x *= 0x7feb352d;
        x ^= x >> 15;
        x *= 0x846ca68b;
        x ^= x >> 16;
        return x;
    }

    private static float Kesir(uint h) => (h & 0xFFFF) / 65535f;
}
