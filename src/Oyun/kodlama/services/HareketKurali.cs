using System;

namespace Kodlama;

/// <summary>
/// The arithmetic of <see cref="Hareket"/>: the triangle wave that drives every kind of motion and what each kind
/// makes of it. Tested as tables, without a scene.
/// </summary>
public static class HareketKurali
{
    public const int Nabiz = 1;
    public const int Yanip = 2;
    public const int Isilti = 3;
    public const int Sallanma = 4;
    public const int Donme = 5;

    /// <summary>The wave's period in phase units: p runs 0 → 2 → 0 once per 4.</summary>
    public const float Donem = 4;
    public const float NabizTaban = 0.88f;
    public const float NabizGenlik = 0.07f;
    /// <summary>A blinking image is drawn while the wave is above this.</summary>
    public const float YanipEsik = 1.1f;
    public const byte IsiltiR = 235, IsiltiG = 142, IsiltiB = 3;

    /// <summary>The non-negative remainder of <paramref name="x"/> by <paramref name="bolen"/> (positive).</summary>
    public static float Kalan(float x, float bolen) => x - bolen * MathF.Floor(x / bolen);

    /// <summary>The triangle wave p at a phase: 0 up to 2 and back, linearly, every 4.</summary>
    public static float Dalga(float faz) => 2 - MathF.Abs(Kalan(faz, Donem) - 2);

    public static float NabizOlcegi(float p) => NabizTaban + NabizGenlik * p;

    public static bool YanipGorunurMu(float p) => p > YanipEsik;

    public static byte IsiltiAlfasi(float p) => (byte)((int)(60 * p + 135) % 256);

    /// <summary>
    /// The rocking's turn this tick, in degrees: one way for the first half of each 2 × hiz of phase, back for the
    /// second. No speed, no rocking (and no division by it).
    /// </summary>
    public static float SallanmaAdimi(float faz, float hiz)
    {
        if (hiz <= 0) return 0;
        return Kalan(faz, 2 * hiz) < hiz ? hiz / 6 : -hiz / 6;
    }

    /// <summary>
    /// The phase kept within one period of what reads it, so a float phase never grows large enough to stop
    /// moving after days of running: the rocking reads it by 2 × hiz, the others by the wave's 4.
    /// </summary>
    public static float Sar(float faz, int yontem, float hiz) =>
        yontem == Sallanma && hiz > 0 ? Kalan(faz, 2 * hiz) : Kalan(faz, Donem);
}
