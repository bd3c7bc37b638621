using System;
using System.Collections.Generic;
using System.Numerics;
using HarfCarki.Yazi;

namespace HarfCarki.Cizim;

/// <summary>
/// The wheel: 72 slots of 5 degrees, slot k centred on the clockwise angle 5k from the top of the picture. The game
/// reads slot k for a wheel turned counter-clockwise by a in [5k, 5k+5), and a stopped wheel rests at 5k, so the
/// top pointer then stands in the middle of the slot read. Runs of equal neighbouring values make the segments;
/// each carries its value written radially.
/// </summary>
public static class CarkResmi
{
    /// <summary>Outer radius of the coloured face as a fraction of half the picture; the rim lies outside it.</summary>
    public const float YuzOrani = 0.9f;
    /// <summary>Radius of the plain hub as a fraction of half the picture: the spin button stands over it.</summary>
    public const float GobekOrani = 0.32f;

    private static readonly uint[] Paleti =
    [
        0xE53935, 0xFB8C00, 0xFDD835, 0x43A047, 0x00ACC1, 0x1E88E5, 0x8E24AA, 0xD81B60,
        0x7CB342, 0xF4511E, 0x3949AB, 0x00897B,
    ];

    /// <summary>One run of equal values: its first slot, its length in slots, its value.</summary>
    public readonly record struct Parca(int Ilk, int Uzunluk, int Deger);

    /// <summary>The runs of equal neighbouring values, going round from slot 0; a run may wrap past slot 71.</summary>
    public static List<Parca> Parcalar(int[] degerler)
    {
        var n = degerler.Length;
        var bas = 0;
        // start at a boundary, so that no run is cut in two by slot 0
        while (bas < n && degerler[bas] == degerler[(bas + n - 1) % n]) bas++;
        if (bas == n) return [new Parca(0, n, degerler[0])];
        var liste = new List<Parca>();
        for (var i = 0; i < n;)
        {
            var ilk = (bas + i) % n;
            var uzunluk = 1;
            while (i + uzunluk < n && degerler[(ilk + uzunluk) % n] == degerler[ilk]) uzunluk++;
            liste.Add(new Parca(ilk, uzunluk, degerler[ilk]));
            i += uzunluk;
        }
        return liste;
    }

    /// <summary>The face colour of every slot, one per slot.</summary>
    public static Vector4[] DilimRenkleri(int[] degerler)
    {
        var renkler = new Vector4[degerler.Length];
        var sira = 0;
        foreach (var p in Parcalar(degerler))
        {
            var renk = p.Deger switch
            {
                -1 => Renkler.Hex(0x111111),
                0 => Renkler.Hex(0xECEFF1),
                >= 5000 => Renkler.Hex(0xFFC107),
                _ => Renkler.Hex(Paleti[sira++ % Paleti.Length]),
            };
            for (var k = 0; k < p.Uzunluk; k++) renkler[(p.Ilk + k) % degerler.Length] = renk;
        }
        return renkler;
    }

    public static string Etiket(int deger) => deger switch { -1 => "İFLAS", 0 => "PAS", _ => deger.ToString() };

    /// <summary>The wheel painted in bands at once: it is the biggest picture, and the first screen shows it.</summary>
    public static Resim Ciz(int[] degerler, GlifAtlasi atlas, int boyut)
    {
        var resim = new Resim(boyut, boyut);
        var renkler = DilimRenkleri(degerler);
        var parcalar = Parcalar(degerler);
        resim.Bantlarla(bant => Boya(bant, degerler, renkler, parcalar, atlas));
        return resim;
    }

    private static void Boya(Resim resim, int[] degerler, Vector4[] renkler, List<Parca> parcalar, GlifAtlasi atlas)
    {
        var m = resim.Merkez;
        var R = resim.Genislik / 2f;
        var yuz = R * YuzOrani;

        // rim: a dark ring with a lighter inner edge
        resim.Boya(p => Sekil.Daire(p, m, R - 1), Renkler.Isik(Renkler.Hex(0x5D4037), Renkler.Hex(0x2B1B14), m - new Vector2(R * 0.3f), R * 1.6f));
        resim.Boya(p => Sekil.Halka(p, m, R - 3, 2.5f), Renkler.Hex(0xFFD54F, 0.7f));

        // the face, slot by slot, from the angle of each pixel: no seams between neighbours. The wheel comes to
        // rest at the start angle of the slot it reads, so each slot is drawn centred on that angle: at rest the
        // pointer stands in the middle of its slot, never on a dividing line.
        var aci = 360f / degerler.Length;
        var yarim = aci / 2;
        resim.Boya(p => Sekil.Daire(p, m, yuz), p =>
        {
            var q = p - m;
            var derece = MathF.Atan2(q.X, -q.Y) * 180 / MathF.PI + yarim;
            if (derece < 0) derece += 360;
            var dilim = (int)(derece / aci) % degerler.Length;
            var golge = 0.18f * MathF.Pow(q.Length() / yuz, 3);
            return Renkler.Koyu(renkler[dilim], golge);
        });

        foreach (var p in parcalar)
        {
            var bas = p.Ilk * aci - yarim;
            // a thin divider at the start of every run
            var yon = Sekil.Yon(bas);
            var a = m + yon * R * 0.16f;
            var b = m + yon * yuz;
            resim.Boya(q => Sekil.Cizgi(q, a, b, 2.2f), _ => Renkler.Hex(0xFFFFFF, 0.85f),
                MathF.Min(a.X, b.X) - 3, MathF.Min(a.Y, b.Y) - 3, MathF.Max(a.X, b.X) + 3, MathF.Max(a.Y, b.Y) + 3);
            Yazi(resim, atlas, p, aci, m, yuz);
            if (p.Deger >= 5000) Kalp(resim, m + Sekil.Yon((p.Ilk + p.Uzunluk / 2f) * aci - yarim) * yuz * 0.52f, yuz * 0.018f);
        }

        // pegs at every slot boundary on the rim
        for (var k = 0; k < degerler.Length; k++)
        {
            var c = m + Sekil.Yon(k * aci - yarim) * (yuz + (R - yuz) * 0.5f);
            var r = Math.Max(2f, (R - yuz) * 0.28f);
            resim.Boya(q => Sekil.Daire(q, c, r), Renkler.Isik(Renkler.Hex(0xFFF8E1), Renkler.Hex(0xC9A227), c - new Vector2(r * 0.4f), r * 1.6f),
                c.X - r - 2, c.Y - r - 2, c.X + r + 2, c.Y + r + 2);
        }

        // the hub
        var gobek = R * GobekOrani;
        resim.Boya(q => Sekil.Daire(q, m, gobek + 3), Renkler.Hex(0x3E2723));
        resim.Boya(q => Sekil.Daire(q, m, gobek), Renkler.Isik(Renkler.Hex(0xFFF3C4), Renkler.Hex(0xD4A017), m - new Vector2(gobek * 0.4f), gobek * 1.8f));
    }

    /// <summary>A small heart on the top prize: a single player wins a life there.</summary>
    private static void Kalp(Resim resim, Vector2 c, float r)
    {
        var s = r / 28f;
        var koke = c - new Vector2(64, 64) * s;
        resim.Boya(p => CanResmi.Kalp((p - koke), s), Renkler.Hex(0xD50000));
    }

    /// <summary>The value of a run, written along its middle radius, reading outwards, clear of the hub.</summary>
    private static void Yazi(Resim resim, GlifAtlasi atlas, Parca p, float aci, Vector2 m, float yuz)
    {
        var orta = (p.Ilk + p.Uzunluk / 2f) * aci - aci / 2;
        var metin = Etiket(p.Deger);
        var ic = yuz * GobekOrani / YuzOrani + yuz * 0.08f;
        var dis = yuz * 0.96f;
        var uzunluk = dis - ic;
        var yay = (p.Uzunluk * aci) * MathF.PI / 180 * (yuz * 0.7f);
        var boy = MathF.Min(yay * 0.78f, yuz * 0.16f);
        var genislik = atlas.Genislik(metin) * boy / atlas.Boy;
        if (genislik > uzunluk * 0.92f) boy *= uzunluk * 0.92f / genislik;
        genislik = atlas.Genislik(metin) * boy / atlas.Boy;
        var merkez = m + Sekil.Yon(orta) * (dis - genislik / 2 - yuz * 0.03f);
        // writing direction points away from the centre: the clockwise angle from the top, less a quarter turn
        var yaziAcisi = orta - 90;
        var yaziRengi = p.Deger == -1 || p.Deger > 0 && p.Deger < 5000 ? Renkler.Hex(0xFFFFFF) : Renkler.Hex(0x1A1A1A);
        var kontur = p.Deger == -1 || p.Deger > 0 && p.Deger < 5000 ? Renkler.Hex(0x000000, 0.55f) : Renkler.Hex(0xFFFFFF, 0.4f);
        ResimYazisi.Yaz(resim, atlas, metin, merkez, boy, yaziAcisi, yaziRengi, kontur, Math.Max(1f, boy * 0.06f));
    }
}
