using System;
using System.Collections.Generic;
using System.Text;
using Raylib_cs;

namespace HarfCarki.Cizici;

/// <summary>
/// One text made ready for drawing: its lines as null-terminated UTF-8 and their widths at the font's base size.
/// It is rebuilt only when the text changes, so drawing the same text again allocates nothing. A line made only of
/// block characters (the entry screen's maps of thousands) is drawn as one rectangle per run of the same block,
/// shaded by the glyph's mean coverage, rather than glyph by glyph; such a line fills its whole line slot, with its
/// top and bottom on whole pixels, so the rows of a map meet without seams.
/// </summary>
public sealed class YaziKaydi
{
    private static readonly Dictionary<int, float> Kapsamalar = new();
    private bool[] _blok = new bool[2];
    private int[] _satirKarakteri = new int[2];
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
        if (_satirBasi.Length < satirlar)
        {
            _satirBasi = new int[satirlar];
            _satirGenisligi = new float[satirlar];
            _blok = new bool[satirlar];
            _satirKarakteri = new int[satirlar];
        }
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
            _satirKarakteri[satir] = bas;
            _blok[satir] = i > bas && metin.AsSpan(bas, i - bas).IndexOfAnyExcept(Bloklar) < 0;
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

    /// <summary>Whether a line is made only of blocks, drawn as plain patches.</summary>
    public bool Blok(int satir) => _blok[satir];

    /// <summary>Width of a line at the font's base size.</summary>
    public float Genislik(int satir) => _satirGenisligi[satir];

    /// <summary>
    /// Draws one line with its top-left corner at the point, in the current transform; <paramref name="slotUst"/>
    /// and <paramref name="slotAlt"/> are the top and bottom of the line's slot (a line of blocks fills it).
    /// </summary>
    public unsafe void Ciz(Font font, int satir, System.Numerics.Vector2 nokta, float boy, Color renk, float slotUst, float slotAlt)
    {
        if (_blok[satir])
        {
            BlokCiz(font, satir, nokta.X, boy, renk, slotUst, slotAlt);
            return;
        }
        fixed (byte* p = &_bayt[_satirBasi[satir]])
            Raylib.DrawTextEx(font, (sbyte*)p, nokta, boy, 0, renk);
    }

    private const string Bloklar = "█▒";

    private unsafe void BlokCiz(Font font, int satir, float x, float boy, Color renk, float ust, float alt)
    {
        var olcek = boy / font.BaseSize;
        // the slot's edges rounded to whole pixels of the screen: the next row starts on the pixel this one ends
        var m = Rlgl.GetMatrixTransform();
        if (m.M22 != 0 && m.M21 == 0)
        {
            ust = (MathF.Round(m.M22 * ust + m.M24) - m.M24) / m.M22;
            alt = (MathF.Round(m.M22 * alt + m.M24) - m.M24) / m.M22;
        }
        var bas = _satirKarakteri[satir];
        var son = _kaynak!.IndexOf('\n', bas);
        if (son < 0) son = _kaynak.Length;
        var kalem = x;
        for (var i = bas; i < son;)
        {
            var c = _kaynak[i];
            var n = 1;
            while (i + n < son && _kaynak[i + n] == c) n++;
            var gi = Raylib.GetGlyphIndex(font, c);
            var kutu = font.Recs[gi];
            var g = font.Glyphs[gi];
            var ilerleme = (g.AdvanceX == 0 ? kutu.Width : g.AdvanceX) * olcek;
            var r = renk;
            r.A = (byte)(r.A * Kapsama(font, gi, c));
            Raylib.DrawRectangleRec(new Rectangle(kalem + g.OffsetX * olcek, MathF.Min(ust, alt),
                (n - 1) * ilerleme + kutu.Width * olcek, MathF.Abs(alt - ust)), r);
            kalem += n * ilerleme;
            i += n;
        }
    }

    /// <summary>The mean coverage of a glyph's bitmap: how dark a run of it looks from afar.</summary>
    private static unsafe float Kapsama(Font font, int gi, int kod)
    {
        if (Kapsamalar.TryGetValue(kod, out var k)) return k;
        var im = font.Glyphs[gi].Image;
        long toplam = 0;
        var adet = im.Width * im.Height;
        if (im.Data != null && im.Format == PixelFormat.UncompressedGrayscale)
            for (var j = 0; j < adet; j++) toplam += ((byte*)im.Data)[j];
        k = adet == 0 ? 0 : toplam / (255f * adet);
        Kapsamalar[kod] = k;
        return k;
    }
}
