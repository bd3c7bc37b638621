using System;
using System.Collections.Generic;
using HarfCarki.Yazi;

namespace HarfCarki.Cizim;

/// <summary>What a painter may need: the wheel's value table and the font's glyphs.</summary>
public sealed record ResimOrtami(int[] CarkDegerleri, GlifAtlasi Atlas);

/// <summary>
/// Every sprite key the layout uses, with its painter. Pictures are painted at about twice their size on the
/// canvas, so they stay sharp in a large window.
/// </summary>
public static class ResimKaydi
{
    public static readonly IReadOnlyDictionary<string, Func<ResimOrtami, Resim>> Ressamlar = Kur();

    /// <summary>
    /// The pictures of the menu a game opens on, and the window's icon: painted before the first frame. The others
    /// are painted after it, while the menu is up.
    /// </summary>
    public static readonly IReadOnlySet<string> IlkEkran = new HashSet<string>(StringComparer.Ordinal)
    {
        "cark", "logo", "kupa", "ses", "sesKapali", "jeton", "el", "kapat", "paylas", "ikon",
    };

    private static Dictionary<string, Func<ResimOrtami, Resim>> Kur()
    {
        var d = new Dictionary<string, Func<ResimOrtami, Resim>>(StringComparer.Ordinal)
        {
            ["cark"] = o => CarkResmi.Ciz(o.CarkDegerleri, o.Atlas, 768),
            ["ibre"] = _ => IbreResmi.Ciz(112, 156),
            ["jeton"] = o => JetonResmi.Ciz(128, o.Atlas),
            ["can"] = _ => CanResmi.Ciz(200),
            ["joker"] = _ => JokerResmi.Ciz(240),
            ["parmak"] = _ => ParmakResmi.Ciz(272, 172),
            ["el"] = _ => ElResmi.Ciz(140, 168),
            ["kilit"] = _ => KilitResmi.Ciz(68),
            ["zarf"] = _ => ZarfResmi.Kapali(100, 72),
            ["zarfAcik"] = _ => ZarfResmi.Acik(240, 176),
            ["zarfOdul"] = _ => ZarfResmi.Serili(320, 240),
            ["kupa"] = _ => KupaResmi.Ciz(220),
            ["ses"] = _ => SesResmi.Ciz(168),
            ["sesKapali"] = _ => SesResmi.Kapali(168),
            ["kapat"] = _ => KapatResmi.Ciz(128),
            ["paylas"] = _ => PaylasResmi.Ciz(168),
            ["izle"] = _ => IzleResmi.Ciz(144),
            ["logo"] = o => LogoResmi.Ciz(600, 260, o.CarkDegerleri, o.Atlas),
            ["saat"] = o => SaatResmi.Ciz(260, o.Atlas),
            ["ikon"] = o => IkonResmi.Ciz(128, o.CarkDegerleri, o.Atlas),
            ["manzara"] = _ => ManzaraResmi.Ciz(840, 696),
            ["yol"] = _ => YolResmi.Yol(560, 80),
            ["iskele"] = _ => YolResmi.Iskele(520, 112),
            ["araba1"] = _ => ArabaResmi.Ciz(1, 240, 124),
            ["araba2"] = _ => ArabaResmi.Ciz(2, 292, 156),
            ["tekne1"] = _ => TekneResmi.Ciz(1, 224, 144),
            ["tekne2"] = _ => TekneResmi.Ciz(2, 344, 184),
            ["tekne3"] = _ => TekneResmi.Ciz(3, 448, 224),
            ["helipist"] = _ => HavaResmi.Helipist(260, 88),
            ["helikopter"] = _ => HavaResmi.Helikopter(320, 172),
            ["bulut"] = _ => HavaResmi.Bulut(440, 180),
            ["jet"] = _ => HavaResmi.Jet(340, 168),
            ["balon"] = _ => BalonResmi.Ciz(312, 200),
            ["ev1"] = _ => EvResmi.Ciz(1, 260, 220),
            ["ev2"] = _ => EvResmi.Ciz(2, 340, 280),
            ["ev3"] = _ => EvResmi.Ciz(3, 440, 340),
            ["ev4"] = _ => EvResmi.Ciz(4, 500, 400),
        };
        for (var i = 1; i <= 5; i++)
        {
            var derece = i;
            d["odul" + i] = _ => OdulResmi.Ciz(derece, 180, 140);
        }
        for (var i = 1; i <= 3; i++)
        {
            var hangi = i;
            d["oyun" + i] = o => OyunSimgesiResmi.Ciz(hangi, 300, o.Atlas);
        }
        return d;
    }
}
