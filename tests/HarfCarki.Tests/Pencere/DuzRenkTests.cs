using System;
using System.Threading;
using HarfCarki.Cizici;
using Raylib_cs;
using Xunit;

namespace HarfCarki.Tests.Pencere;

/// <summary>
/// Plain patches through the plain shader, with blending off for opaque ones, against the window library's own
/// shapes: the same pixels, and what is drawn after them (a picture, a translucent patch) is drawn as before.
/// </summary>
[Collection(nameof(PencereKoleksiyonu))]
public class DuzRenkTests
{
    [PencereFact]
    public void Plain_patches_give_the_library_s_pixels_and_leave_its_state_as_it_was()
    {
        byte[]? kutuphane = null, duz = null;
        var kullaniliyor = false;
        Exception? hata = null;
        // the window's drawing context belongs to the thread that opened it
        var is_ = new Thread(() =>
        {
            try
            {
                using var pencere = new HarfCarki.Ekran.Pencere();
                using var renk = new DuzRenk();
                renk.Hazirla();
                kullaniliyor = renk.Kullaniliyor;
                var resim = Raylib.GenImageChecked(64, 64, 8, 8, new Color(250, 20, 90, 200), new Color(20, 240, 120, 90));
                var doku = Raylib.LoadTextureFromImage(resim);
                Raylib.UnloadImage(resim);
                kutuphane = Ciz(doku, null);
                duz = Ciz(doku, renk);
                Raylib.UnloadTexture(doku);
            }
            catch (Exception e) { hata = e; }
        });
        is_.Start();
        is_.Join();
        if (hata != null) throw new InvalidOperationException("çizim başarısız", hata);

        // a shader that did not compile would fall back to the library's way and prove nothing here
        Assert.True(kullaniliyor, "düz renk gölgelendiricisi derlenmedi");
        Assert.Equal(kutuphane!.Length, duz!.Length);
        var farkli = 0;
        for (var i = 0; i < duz.Length; i++) if (duz[i] != kutuphane[i]) farkli++;
        Assert.Equal(0, farkli);
    }

    /// <summary>
    /// Overlapping shapes on a coloured ground: an opaque rounded patch, a translucent one over it, a picture and
    /// a translucent patch drawn the library's way after them, which must still blend.
    /// </summary>
    private static byte[] Ciz(Texture2D doku, DuzRenk? renk)
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(new Color(34, 16, 66, 255));
        Yama(renk, true, () => Raylib.DrawRectangleRounded(new Rectangle(20, 30, 300, 200), 0.3f, 0, new Color(255, 128, 36, 255)));
        Yama(renk, false, () => Raylib.DrawRectangleRec(new Rectangle(150, 100, 250, 180), new Color(200, 186, 230, 128)));
        Yama(renk, true, () => Raylib.DrawRectangleRec(new Rectangle(60, 250, 120, 60), new Color(46, 178, 108, 255)));
        Raylib.DrawTexturePro(doku, new Rectangle(0, 0, 64, 64), new Rectangle(100, 150, 200, 200), default, 0, Color.White);
        Raylib.DrawRectangleRec(new Rectangle(40, 200, 300, 120), new Color(30, 170, 180, 100));
        Rlgl.DrawRenderBatchActive();
        var ekran = Raylib.LoadImageFromScreen();
        Raylib.EndDrawing();
        var kes = Raylib.ImageFromImage(ekran, new Rectangle(0, 0, 420, 380));
        Raylib.UnloadImage(ekran);
        var baytlar = new byte[420 * 380 * 4];
        unsafe { new ReadOnlySpan<byte>(kes.Data, baytlar.Length).CopyTo(baytlar); }
        Raylib.UnloadImage(kes);
        return baytlar;
    }

    private static void Yama(DuzRenk? renk, bool opak, Action ciz)
    {
        renk?.Basla(opak);
        ciz();
        renk?.Bitir();
    }
}
