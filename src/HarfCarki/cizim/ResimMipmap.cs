using System;
using System.Runtime.CompilerServices;

namespace HarfCarki.Cizim;

/// <summary>
/// The smaller copies of a picture a texture samples when it is drawn small, made on the painting thread so the
/// window thread only uploads them. Each level halves the last (as the window library counts them, never below
/// one pixel); each of its pixels is the alpha-weighted mean of four, so transparent edges do not darken.
/// </summary>
public static class ResimMipmap
{
    /// <summary>Every level, the picture itself first, one after another in one array.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static byte[] Zincir(Resim resim, out int seviyeler)
    {
        int w = resim.Genislik, h = resim.Yukseklik;
        seviyeler = 1;
        long boy = (long)w * h * 4;
        for (int sw = w, sh = h; sw > 1 || sh > 1; seviyeler++)
        {
            sw = Math.Max(1, sw / 2);
            sh = Math.Max(1, sh / 2);
            boy += (long)sw * sh * 4;
        }
        var z = new byte[boy];
        resim.Rgba().CopyTo(z, 0);
        var kaynak = 0;
        var hedef = w * h * 4;
        for (var s = 1; s < seviyeler; s++)
        {
            var yw = Math.Max(1, w / 2);
            var yh = Math.Max(1, h / 2);
            for (var y = 0; y < yh; y++)
            for (var x = 0; x < yw; x++)
            {
                float a = 0, r = 0, g = 0, b = 0;
                for (var dy = 0; dy < 2; dy++)
                for (var dx = 0; dx < 2; dx++)
                {
                    var i = kaynak + (Math.Min(h - 1, y * 2 + dy) * w + Math.Min(w - 1, x * 2 + dx)) * 4;
                    float pa = z[i + 3];
                    a += pa;
                    r += z[i] * pa;
                    g += z[i + 1] * pa;
                    b += z[i + 2] * pa;
                }
                var o = hedef + (y * yw + x) * 4;
                if (a <= 0) continue;
                z[o] = (byte)(r / a + 0.5f);
                z[o + 1] = (byte)(g / a + 0.5f);
                z[o + 2] = (byte)(b / a + 0.5f);
                z[o + 3] = (byte)(a / 4 + 0.5f);
            }
            kaynak = hedef;
            hedef += yw * yh * 4;
            w = yw;
            h = yh;
        }
        return z;
    }
}
