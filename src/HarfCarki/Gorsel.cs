using System;
using System.Collections.Generic;
using System.Threading.Tasks;
using HarfCarki.Cizici;
using HarfCarki.Cizim;
using HarfCarki.Yazi;
using Motor.Logging;
using Motor.Loop;

namespace HarfCarki;

/// <summary>
/// What drawing needs once the window is open: the font, the sprite textures and the renderer. The font's glyphs
/// and the first screen's pictures are made first, on other threads, while the window opens (<see cref="Hazirla"/>);
/// the window thread then only uploads them. The other pictures are painted after the first frame.
/// </summary>
public sealed class Gorsel : IDisposable
{
    /// <summary>The font and the painted pictures, made without a window.</summary>
    public sealed record Hazirlik(ResimOrtami Ortam, Dictionary<string, Dokular.Boyali?> Resimler, Yazitipi.Paket Yazi);

    private readonly DuzRenk _duzRenk;

    public static Task<Hazirlik> Hazirla(Func<int[]> carkDegerleri) => Task.Run(() =>
    {
        var ortam = new ResimOrtami(carkDegerleri(), new GlifAtlasi(Varliklar.Yol(Varliklar.YaziTipi), Yazitipi.TemelBoy));
        // the pictures read the glyphs' own copies, so the font's bitmap is packed beside them
        var yazi = Task.Factory.StartNew(() => Yazitipi.Paketle(ortam.Atlas), TaskCreationOptions.LongRunning);
        var resimler = Dokular.Boya(ortam, ResimKaydi.IlkEkran);
        return new Hazirlik(ortam, resimler, yazi.GetAwaiter().GetResult());
    });

    public Gorsel(Engine motor, int[] carkDegerleri, Log log) : this(motor, Hazirla(() => carkDegerleri).Result, log) { }

    public Gorsel(Engine motor, Hazirlik hazirlik, Log log)
    {
        Yazitipi = new Yazitipi(hazirlik.Yazi);
        Dokular = new Dokular(hazirlik.Ortam, hazirlik.Resimler, log);
        _duzRenk = new DuzRenk();
        Cizici = new SahneCizici(motor, Dokular, new YaziCizici(Yazitipi.Font, _duzRenk), _duzRenk);
    }

    /// <summary>
    /// One piece of the work left for the frames' spare time: the plain-patch shader first, then one picture to the
    /// card. False when none is left.
    /// </summary>
    public bool ArtanZamanda()
    {
        if (!_duzRenk.Hazir)
        {
            _duzRenk.Hazirla();
            return true;
        }
        return Dokular.BiriniYukle();
    }

    public Yazitipi Yazitipi { get; }
    public Dokular Dokular { get; }
    public SahneCizici Cizici { get; }

    public void Dispose()
    {
        _duzRenk.Dispose();
        Dokular.Dispose();
        Yazitipi.Dispose();
    }
}
