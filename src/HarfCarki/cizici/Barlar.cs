using System;
using HarfCarki.Ekran;
using Motor.Scene;
using Raylib_cs;

namespace HarfCarki.Cizici;

/// <summary>
/// When the strips of the window beside the canvas need painting again. They are the same from frame to frame
/// while the window's size and the background stay, and the buffers a frame is drawn into keep what was drawn
/// in them, so only the canvas is cleared and drawn each frame. The strips are painted for the first
/// <see cref="Kareler"/> frames after a change (one for each buffer the window may take turns with) and once
/// every <see cref="EnUzunAra"/> seconds all the same, should a buffer have lost them.
/// </summary>
public sealed class Barlar
{
    public const int Kareler = 3;
    public const double EnUzunAra = 1;

    private int _w, _h;
    private float _solX, _ustY;
    private Color32 _renk;
    private int _kalan;
    private double _son = double.NegativeInfinity;

    public bool Boyanmali(Tuval tuval, Color32 arka, double simdi)
    {
        var w = Raylib.GetScreenWidth();
        var h = Raylib.GetScreenHeight();
        if (w != _w || h != _h || tuval.SolX != _solX || tuval.UstY != _ustY || !arka.Equals(_renk))
        {
            (_w, _h, _solX, _ustY, _renk) = (w, h, tuval.SolX, tuval.UstY, arka);
            _kalan = Kareler;
        }
        var bosluk = MathF.Round(tuval.SolX) > 0 || MathF.Round(tuval.UstY) > 0 ||
            MathF.Round(tuval.SolX + tuval.Genislik) < w || MathF.Round(tuval.UstY + tuval.Yukseklik) < h;
        if (!bosluk) return false;
        if (_kalan == 0 && simdi - _son < EnUzunAra) return false;
        if (_kalan > 0) _kalan--;
        _son = simdi;
        return true;
    }
}
