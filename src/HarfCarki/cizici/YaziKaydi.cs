using System;
using System.Text;
using Raylib_cs;

namespace HarfCarki.Cizici;

/// <summary>
/// One text made ready for drawing: its lines as null-terminated UTF-8 and their widths at the font's base size.
/// It is rebuilt only when the text changes, so drawing the same text again allocates nothing.
/// </summary>
public sealed class YaziKaydi
{
    private byte[] _bayt = new byte[32];
    private int[] _satirBasi = new int[2];
    private float[] _satirGenisligi = new float[2];
    private string? _kaynak;
    private int _surum = -1;

    public int SatirSayisi { get; private set; }
    public float EnGenis { get; private set; }
    public bool Bos => SatirSayisi == 0;

    /// <summary>Brings the record up to a text part's text, by its version.</summary>
    public void Hazirla(Font font, string metin, int surum)
    {
        if (surum == _surum && _kaynak != null) return;
        _surum = surum;
        Kur(font, metin);
    }

    /// <summary>Brings the record up to a string that carries no version: a new string object means a new text.</summary>
    public void Hazirla(Font font, string metin)
    {
        if (ReferenceEquals(metin, _kaynak)) return;
        _surum = -1;
        Kur(font, metin);
    }

    private unsafe void Kur(Font font, string metin)
    {
        _kaynak = metin;
        var satirlar = 1;
        foreach (var c in metin) if (c == '\n') satirlar++;
        if (_satirBasi.Length < satirlar) { _satirBasi = new int[satirlar]; _satirGenisligi = new float[satirlar]; }
        var gerekli = Encoding.UTF8.GetMaxByteCount(metin.Length) + satirlar;
        if (_bayt.Length < gerekli) _bayt = new byte[gerekli];

        var yaz = 0;
        var satir = 0;
        var bas = 0;
        EnGenis = 0;
        for (var i = 0; i <= metin.Length; i++)
        {
            if (i < metin.Length && metin[i] != '\n') continue;
            _satirBasi[satir] = yaz;
            yaz += Encoding.UTF8.GetBytes(metin.AsSpan(bas, i - bas), _bayt.AsSpan(yaz));
            var satirBasi = _satirBasi[satir];
            _bayt[yaz++] = 0;
            fixed (byte* p = &_bayt[satirBasi])
                _satirGenisligi[satir] = Raylib.MeasureTextEx(font, (sbyte*)p, font.BaseSize, 0).X;
            EnGenis = MathF.Max(EnGenis, _satirGenisligi[satir]);
            satir++;
            bas = i + 1;
        }
        SatirSayisi = metin.Length == 0 ? 0 : satirlar;
    }

    /// <summary>Width of a line at the font's base size.</summary>
    public float Genislik(int satir) => _satirGenisligi[satir];

    /// <summary>Draws one line with its top-left corner at the point, in the current transform.</summary>
    public unsafe void Ciz(Font font, int satir, System.Numerics.Vector2 nokta, float boy, Color renk)
    {
        fixed (byte* p = &_bayt[_satirBasi[satir]])
            Raylib.DrawTextEx(font, (sbyte*)p, nokta, boy, 0, renk);
    }
}
