using System.Collections.Generic;
using HarfCarki.Cizim;
using Kodlama;
using Motor.Headless;
using Motor.Scene;
using Xunit;

namespace HarfCarki.Tests;

public class IlkEkranResimleriTests
{
    [Fact]
    public void The_pictures_painted_before_the_first_frame_are_every_one_the_menu_draws()
    {
        var h = new HeadlessHost(seed: 1);
        Sahne.SahneKurucu.Kur(h.Engine, new OyunSecenekleri());
        h.RunTicks(5);
        var eksik = new List<string>();
        Topla(h.Engine.Scene, eksik);
        Assert.Empty(eksik);
        Assert.Contains("ikon", ResimKaydi.IlkEkran);
        Assert.All(ResimKaydi.IlkEkran, k => Assert.True(ResimKaydi.Ressamlar.ContainsKey(k), k));
    }

    private static void Topla(SceneObject o, List<string> eksik)
    {
        if (!o.ActiveSelf) return;
        if (o.Image is { Sprite.Length: > 0 } resim && !ResimKaydi.IlkEkran.Contains(resim.Sprite)) eksik.Add(o.Name + ": " + resim.Sprite);
        foreach (var c in o.Children) Topla(c, eksik);
    }
}
