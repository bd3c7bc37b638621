using System;
using System.Numerics;
using Motor.Scene;

namespace HarfCarki.Ekran;

/// <summary>
/// Where the 720 × 1280 canvas sits in a window of a given size: scaled to fit whole, centred, with bars on the
/// two sides that are left over. Canvas points have their origin at the centre and y up; window pixels y down.
/// A strip the scene keeps under the canvas (<see cref="SceneRoot.FootHeight"/>, <paramref name="Ayak"/>) is fitted
/// in with it, below its lower edge.
/// </summary>
public readonly record struct Tuval(float Olcek, float SolX, float UstY, float Ayak = 0)
{
    public static Tuval Hesapla(int genislik, int yukseklik, float ayak = 0)
    {
        var boy = SceneRoot.CanvasHeight + ayak;
        var olcek = MathF.Min(genislik / SceneRoot.CanvasWidth, yukseklik / boy);
        if (olcek <= 0) olcek = 1e-3f;
        return new Tuval(olcek, (genislik - SceneRoot.CanvasWidth * olcek) / 2, (yukseklik - boy * olcek) / 2, ayak);
    }

    public float Genislik => SceneRoot.CanvasWidth * Olcek;
    /// <summary>The drawn height: the canvas and the strip under it.</summary>
    public float Yukseklik => (SceneRoot.CanvasHeight + Ayak) * Olcek;
    /// <summary>Where the canvas's centre, the scene's origin, falls in the window.</summary>
    public float MerkezY => UstY + SceneRoot.CanvasHeight / 2 * Olcek;

    public Vector2 TuvaleCevir(Vector2 ekran) => new(
        (ekran.X - SolX) / Olcek - SceneRoot.CanvasWidth / 2,
        SceneRoot.CanvasHeight / 2 - (ekran.Y - UstY) / Olcek);

    public Vector2 EkranaCevir(Vector2 tuval) => new(
        SolX + (tuval.X + SceneRoot.CanvasWidth / 2) * Olcek,
        UstY + (SceneRoot.CanvasHeight / 2 - tuval.Y) * Olcek);

    /// <summary>Whether a window pixel lies on the canvas rather than on a bar.</summary>
    public bool Icinde(Vector2 ekran) =>
        ekran.X >= SolX && ekran.X < SolX + Genislik && ekran.Y >= UstY && ekran.Y < UstY + Yukseklik;
}
