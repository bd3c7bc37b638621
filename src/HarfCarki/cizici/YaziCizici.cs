using System;
using System.Collections.Generic;
using System.Numerics;
using Motor.Scene;
using Raylib_cs;

namespace HarfCarki.Cizici;

/// <summary>
/// Lays texts into rectangles: lines stacked and centred vertically, each aligned left, centre or right, the
/// whole shrunk when it would not fit. Keeps one prepared record per text owner.
/// </summary>
public sealed class YaziCizici
{
    /// <summary>Line height as a multiple of the font size.</summary>
    public const float SatirAraligi = 1.12f;
    /// <summary>Glyph boxes sit a little high for capitals; this brings their middle to the rectangle's middle.</summary>
    private const float DikeyDuzeltme = 0.05f;

    private readonly Dictionary<object, YaziKaydi> _kayitlar = new(ReferenceEqualityComparer.Instance);
    private readonly Font _font;
    private readonly DuzRenk _duz;

    public YaziCizici(Font font, DuzRenk duz)
    {
        _font = font;
        _duz = duz;
    }

    public Font Font => _font;

    public YaziKaydi Kayit(object sahibi)
    {
        if (!_kayitlar.TryGetValue(sahibi, out var k))
        {
            k = new YaziKaydi();
            _kayitlar[sahibi] = k;
        }
        return k;
    }

    public YaziKaydi Hazirla(TextPart t)
    {
        var k = Kayit(t);
        k.Hazirla(_font, t.Text, t.Version);
        return k;
    }

    /// <summary>The size the text will be drawn at in a box of this size.</summary>
    public float SigdirilmisBoy(YaziKaydi k, float boy, Vector2 kutu)
    {
        if (k.Bos || boy <= 0) return boy;
        var olcek = boy / _font.BaseSize;
        var genislik = k.EnGenis * olcek;
        var yukseklik = k.SatirSayisi * boy * SatirAraligi;
        var sigdir = 1f;
        if (kutu.X > 0 && genislik > kutu.X) sigdir = kutu.X / genislik;
        if (kutu.Y > 0 && yukseklik * sigdir > kutu.Y) sigdir = kutu.Y / yukseklik;
        return boy * MathF.Max(sigdir, 0.05f);
    }

    /// <summary>Draws the text in the box centred at the origin of the current transform (y down).</summary>
    public void Ciz(YaziKaydi k, float boy, Vector2 kutu, TextAlign hiza, Color renk,
        TextVerticalAlign dikey = TextVerticalAlign.Middle)
    {
        if (k.Bos || renk.A == 0) return;
        boy = SigdirilmisBoy(k, boy, kutu);
        var olcek = boy / _font.BaseSize;
        var satir = boy * SatirAraligi;
        var ust = dikey switch
        {
            TextVerticalAlign.Top => -kutu.Y / 2,
            TextVerticalAlign.Bottom => kutu.Y / 2 - k.SatirSayisi * satir,
            _ => -k.SatirSayisi * satir / 2,
        };
        var y = ust + (satir - boy) / 2 + boy * DikeyDuzeltme;
        // lines of blocks are plain patches: a run of them is drawn in one go with the plain shader
        var duz = false;
        for (var i = 0; i < k.SatirSayisi; i++)
        {
            if (k.Blok(i) != duz)
            {
                duz = !duz;
                if (duz) _duz.Basla(false);
                else _duz.Bitir();
            }
            var w = k.Genislik(i) * olcek;
            var x = hiza switch
            {
                TextAlign.Left => -MathF.Max(kutu.X, w) / 2,
                TextAlign.Right => MathF.Max(kutu.X, w) / 2 - w,
                _ => -w / 2,
            };
            var slot = ust + i * satir;
            k.Ciz(_font, i, new Vector2(x, y), boy, renk, slot, slot + satir);
            y += satir;
        }
        if (duz) _duz.Bitir();
    }
}
