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
    /// <summary>
    /// Only the wheel is painted before the textures are made, as the first screen's pictures are: a picture
    /// looked up before its painting is done is waited for, and the frames' spare time puts every other one up.
    /// A PNG of a key replaces its painted picture.
    /// </summary>
    [PencereFact]
    public void Pictures_painted_later_are_waited_for_when_drawn_and_a_png_replaces_a_painted_one()
    {
        var eski = Varliklar.Klasor;
        var klasor = Directory.CreateTempSubdirectory("harf-carki-varlik-").FullName;
        File.Copy(Path.Combine(eski, Varliklar.YaziTipi), Path.Combine(klasor, Varliklar.YaziTipi));
        var kupa = (W: 0, H: 0);
        var cark = (W: 0, H: 0);
        var jeton = (W: 0, H: 0);
        var bekleyen = (Ilk: 0, Son: -1);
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
                var ortam = new ResimOrtami(degerler, new GlifAtlasi(Varliklar.Yol(Varliklar.YaziTipi), 24));
                using var dokular = new Dokular(ortam, Dokular.Boya(ortam, ["cark"]), new Log(null, false));
                bekleyen.Ilk = dokular.Bekleyen;
                Assert.True(dokular.Bul("kupa", out var k));
                Assert.True(dokular.Bul("cark", out var c));
                Assert.True(dokular.Bul("jeton", out var j));
                kupa = (k.Width, k.Height);
                cark = dokular.TamBoyGerekli ? (c.Width, c.Height) : (c.Width * 2, c.Height * 2);
                jeton = dokular.TamBoyGerekli ? (j.Width, j.Height) : (j.Width * 2, j.Height * 2);
                for (var i = 0; i < 1000 && dokular.BiriniYukle(); i++) Thread.Sleep(1);
                bekleyen.Son = dokular.Bekleyen;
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
        Assert.Equal((128, 128), jeton);
        Assert.Equal(ResimKaydi.Ressamlar.Count, bekleyen.Ilk);
        Assert.Equal(0, bekleyen.Son);
    }
}
