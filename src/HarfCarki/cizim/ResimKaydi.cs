using System;
using System.Collections.Generic;
using HarfCarki.Yazi;

namespace HarfCarki.Cizim;

/// <summary>What a painter may need: the wheel's value table and the font's glyphs.</summary>
public sealed record ResimOrtami(int[] CarkDegerleri, GlifAtlasi Atlas);

/// <summary>Every sprite key the program paints, with its painter.</summary>
public static class ResimKaydi
{
    public static readonly IReadOnlyDictionary<string, Func<ResimOrtami, Resim>> Ressamlar =
        new Dictionary<string, Func<ResimOrtami, Resim>>
        {
            ["cark"] = o => CarkResmi.Ciz(o.CarkDegerleri, o.Atlas, 768),
            ["ibre"] = _ => IbreResmi.Ciz(128),
            ["jeton"] = o => JetonResmi.Ciz(128, o.Atlas),
            ["can"] = _ => CanResmi.Ciz(128),
            ["joker"] = _ => JokerResmi.Ciz(128),
            ["parmak"] = _ => ParmakResmi.Ciz(128),
            ["kupa"] = _ => KupaResmi.Ciz(256),
            ["zarf"] = _ => ZarfResmi.Ciz(160, 112),
            ["ses"] = _ => SesResmi.Ciz(128),
            ["kapat"] = _ => KapatResmi.Ciz(128),
            ["ikon"] = o => IkonResmi.Ciz(128, o.CarkDegerleri, o.Atlas),
            ["logo"] = o => LogoResmi.Ciz(512, 256, o.Atlas),
            ["ev1"] = _ => EvResmi.Ciz(128, 0xFFE0B2, 0xD84315),
        };
}
