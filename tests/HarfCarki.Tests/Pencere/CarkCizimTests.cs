using System;
using System.Collections.Generic;
using System.Numerics;
using System.Threading;
using HarfCarki.Cizim;
using HarfCarki.Ekran;
using Kodlama;
using Motor.Headless;
using Motor.Scene;
using Raylib_cs;
using Xunit;

namespace HarfCarki.Tests.Pencere;

/// <summary>
/// The renderer in this process, on the real game screen: the wheel turned by the game's angle shows under the
/// top pointer the slot that the game reads for that angle.
/// </summary>
[Collection(nameof(PencereKoleksiyonu))]
public class CarkCizimTests
{
    [PencereFact]
    public void The_slot_under_the_pointer_is_the_one_the_game_reads_for_the_angle()
    {
        var sonuclar = new List<(float Aci, int Dilim, Vector4 Beklenen, Color Gorulen)>();
        Exception? hata = null;
        // the window's drawing context belongs to the thread that opened it
        var is_ = new Thread(() =>
        {
            try { Ciz(sonuclar); }
            catch (Exception e) { hata = e; }
        });
        is_.Start();
        is_.Join();
        if (hata != null) throw new InvalidOperationException("çizim başarısız", hata);

        Assert.Equal(10, sonuclar.Count);
        foreach (var (aci, dilim, beklenen, gorulen) in sonuclar)
        {
            var fark = MathF.Abs(beklenen.X * 255 - gorulen.R) + MathF.Abs(beklenen.Y * 255 - gorulen.G) + MathF.Abs(beklenen.Z * 255 - gorulen.B);
            Assert.True(fark < 45, $"{aci}°: dilim {dilim} bekleniyordu, renk ({gorulen.R},{gorulen.G},{gorulen.B})");
        }
    }

    private static void Ciz(List<(float, int, Vector4, Color)> sonuclar)
    {
        using var pencere = new HarfCarki.Ekran.Pencere();
        var h = new HeadlessHost(seed: 5);
        var oyun = Sahne.SahneKurucu.Kur(h.Engine, new OyunSecenekleri { TestCevap = "KEKİK TADI" });
        h.RunTicks(5);
        h.Press("btnTekKisilik");
        h.RunTicks(5);
        h.Press("btnOyunaBasla");
        for (var i = 0; i < 500 && oyun.oyunModu != OyunModu.Bekle; i++) h.RunTicks(1);
        Assert.Equal(OyunModu.Bekle, oyun.oyunModu);

        using var gorsel = new Gorsel(h.Engine, oyun.iCarkDeger, h.Log);
        var renkler = CarkResmi.DilimRenkleri(oyun.iCarkDeger);
        var cark = oyun.goCark;
        // the pointer's line, just outside the hub and inside the written values; at rest angles it is a slot's middle
        var yaricap = cark.Size.Y / 2 * (CarkResmi.GobekOrani + 0.05f);
        foreach (var aci in new[] { 0.05f, 5.05f, 1f, 10.05f, 70.05f, 175.05f, 181f, 280.05f, 355.05f, 356f })
        {
            oyun.goCark.Rotation = aci;
            var dilim = (int)(oyun.CarkAci * 0.2f);
            Raylib.BeginDrawing();
            var tuval = Tuval.Hesapla(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            gorsel.Cizici.Ciz(tuval, new Vector2(9999, 9999));
            Rlgl.DrawRenderBatchActive();
            // straight up from the wheel's centre, where the pointer stands
            var nokta = tuval.EkranaCevir(Vector2.Transform(Vector2.Zero, cark.WorldMatrix) + new Vector2(0, yaricap));
            var ekran = Raylib.LoadImageFromScreen();
            var renk = Raylib.GetImageColor(ekran, (int)nokta.X, (int)nokta.Y);
            Raylib.UnloadImage(ekran);
            Raylib.EndDrawing();
            sonuclar.Add((aci, dilim, renkler[dilim], renk));
        }
    }
}
