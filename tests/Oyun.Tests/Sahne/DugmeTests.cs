using System.Collections.Generic;
using Motor.Scene;
using Xunit;

namespace Oyun.Tests.SahneDuzeni;

/// <summary>Every button either acts or is not interactable, and so drawn dimmed.</summary>
public sealed class DugmeTests
{
    private static List<string> SusanDugmeler(SceneObject kok)
    {
        var susan = new List<string>();
        Gez(kok, susan);
        return susan;
    }

    private static void Gez(SceneObject o, List<string> susan)
    {
        if (o.Button is { Interactable: true, Clicked: null }) susan.Add(o.Name);
        foreach (var c in o.Children) Gez(c, susan);
    }

    [Fact]
    public void NoButtonIsPressableWithoutAnActionInTheMenuInAGameAndAtItsEnd()
    {
        var k = new OyunTesti("KEKİK TADI");
        var kok = k.Host.Scene;
        Assert.Empty(SusanDugmeler(kok));
        k.Basla();
        k.Cevir(k.Dilim(500));
        Assert.Empty(SusanDugmeler(kok));
        k.Oyun.iCan = -1;
        k.Oyun.oyunModu = OyunModu.OyunBitti;
        k.Tik(400);
        Assert.Empty(SusanDugmeler(kok));
    }

    [Fact]
    public void ThePanelsCloseAndExitButtonsAct()
    {
        var k = new OyunTesti("KELİME OYUNU", 600, testCevabi: false, dosya: OyunTesti.Saklanan(("bitirsay", 1)));
        var o = k.Oyun;
        o.goYuklendiOdulu.SetActive(true);
        Assert.True(k.Host.Press("yuklendiTamam"));
        Assert.False(o.goYuklendiOdulu.ActiveSelf);

        o.panelCikis.SetActive(true);
        Assert.True(k.Host.Press("cikisGeri"));
        Assert.False(o.panelCikis.ActiveSelf);
        o.panelCikis.SetActive(true);
        Assert.True(k.Host.Press("cikisCik"));
        Assert.True(k.Host.App.QuitRequested);
    }
}
