using System;
using HarfCarki.Cizici;
using HarfCarki.Cizim;
using HarfCarki.Yazi;
using Motor.Logging;
using Motor.Loop;

namespace HarfCarki;

/// <summary>What drawing needs once the window is open: the font, the sprite textures and the renderer.</summary>
public sealed class Gorsel : IDisposable
{
    public const int GlifBoyu = 72;

    public Gorsel(Engine motor, int[] carkDegerleri, Log log)
    {
        Ortam = new ResimOrtami(carkDegerleri, new GlifAtlasi(Varliklar.Yol(Varliklar.YaziTipi), GlifBoyu));
        Yazitipi = new Yazitipi(Varliklar.Yol(Varliklar.YaziTipi));
        Dokular = new Dokular(Ortam, log);
        Cizici = new SahneCizici(motor, Dokular, new YaziCizici(Yazitipi.Font));
    }

    public ResimOrtami Ortam { get; }
    public Yazitipi Yazitipi { get; }
    public Dokular Dokular { get; }
    public SahneCizici Cizici { get; }

    public void Dispose()
    {
        Dokular.Dispose();
        Yazitipi.Dispose();
    }
}
