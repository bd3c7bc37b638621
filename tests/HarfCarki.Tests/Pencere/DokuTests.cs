using System;
using System.IO;
using System.Threading;
using HarfCarki.Cizici;
using HarfCarki.Cizim;
using HarfCarki.Yazi;
using Motor.Logging;
using Raylib_cs;
using Xunit;

namespace HarfCarki.Tests.Pencere;

[Collection(nameof(PencereKoleksiyonu))]
public class DokuTests
{
    [PencereFact]
    public void A_png_of_a_key_in_the_assets_replaces_the_painted_picture()
    {
        var eski = Varliklar.Klasor;
        var klasor = Directory.CreateTempSubdirectory("harf-carki-varlik-").FullName;
        File.Copy(Path.Combine(eski, Varliklar.YaziTipi), Path.Combine(klasor, Varliklar.YaziTipi));
        var kupa = (W: 0, H: 0);
        var cark = (W: 0, H: 0);
        Exception? hata = null;
        var is_ = new Thread(() =>
        {
            try
            {
                using var pencere = new HarfCarki.Ekran.Pencere();
                var resim = Raylib.GenImageColor(7, 5, Color.Red);
                Raylib.ExportImage(resim, Path.Combine(klasor, "kupa.png"));
                Raylib.UnloadImage(resim);
                Varliklar.Klasor = klasor;
                var degerler = new int[72];
                using var dokular = new Dokular(new ResimOrtami(degerler, new GlifAtlasi(Varliklar.Yol(Varliklar.YaziTipi), 24)), new Log(null, false));
                Assert.True(dokular.Bul("kupa", out var k));
                Assert.True(dokular.Bul("cark", out var c));
                kupa = (k.Width, k.Height);
                cark = dokular.TamBoyGerekli ? (c.Width, c.Height) : (c.Width * 2, c.Height * 2);
            }
            catch (Exception e) { hata = e; }
            finally { Varliklar.Klasor = eski; }
        });
        is_.Start();
        is_.Join();
        Directory.Delete(klasor, true);
        if (hata != null) throw new InvalidOperationException("dokular yüklenemedi", hata);
        Assert.Equal((7, 5), kupa);
        Assert.Equal((768, 768), cark);
    }
}
