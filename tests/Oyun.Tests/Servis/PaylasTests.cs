using System;
using System.Collections.Generic;
using Kodlama;
using Motor.Headless;
using Motor.Services;
using Xunit;

namespace Oyun.Tests.Servis;

/// <summary>The share: its text, one share at a time, and the wait for the window's focus with its limit.</summary>
public sealed class PaylasTests
{
    private const string Paylasim = "share VELORA - Norsel \n https://harfcarki.example/store/apps/details?id=com.harfcarki.oyun";

    private readonly OyunTesti _k = new("KELİME OYUNU", 600, testCevabi: false);
    private Paylas P => _k.Host.Scene.GetComponent<Paylas>()!;
    private List<string> Paylasilan => _k.Host.Services.Calls.FindAll(c => c.StartsWith("share ", StringComparison.Ordinal));

    [Fact]
    public void TwoQuickPressesShareOnceAndTheNoteShowsThenHides()
    {
        Assert.True(_k.Host.Press("btnPaylas"));
        Assert.True(_k.Host.Press("btnPaylas"));
        _k.Host.RunSeconds(0.4f);
        Assert.Equal([Paylasim], Paylasilan);
        Assert.True(_k.Host.Get("goPaylasNot").ActiveInHierarchy);
        Assert.Equal(Sahne.SahneKurucu.PaylasNotu, _k.Host.Get("goPaylasNotYazi").Label);
        Assert.True(_k.Host.Press("btnPaylas"));
        _k.Host.RunSeconds(0.5f);
        Assert.Single(Paylasilan);
        _k.Host.RunSeconds(2.5f);
        Assert.False(_k.Host.Get("goPaylasNot").ActiveInHierarchy);
        Assert.False(P.paylasiliyorMu);

        // with the focus in the window all along, the next press shares again
        Assert.True(_k.Host.Press("btnPaylas"));
        _k.Host.RunSeconds(0.4f);
        Assert.Equal(2, Paylasilan.Count);
    }

    [Fact]
    public void AShareWaitsForTheFocusToComeBackButNotForEver()
    {
        _k.Host.SetFocus(false);
        Assert.False(P.isFocus);
        P.PaylasButon();
        _k.Host.RunSeconds(5);
        Assert.True(P.paylasiliyorMu);
        _k.Host.SetFocus(true);
        _k.Host.Frame();
        Assert.False(P.paylasiliyorMu);

        _k.Host.SetFocus(false);
        P.PaylasButon();
        _k.Host.RunSeconds(30);
        Assert.True(P.paylasiliyorMu);
        _k.Host.RunSeconds(1.5f);
        Assert.False(P.paylasiliyorMu);
        Assert.Equal(2, Paylasilan.Count);
    }

    [Fact]
    public void TheFocusFlagStartsFromTheWindowsRealFocus()
    {
        var host = new HeadlessHost();
        host.SetFocus(false);
        Sahne.SahneKurucu.Kur(host.Engine, new OyunSecenekleri { BankaMetni = OyunTesti.BankaMetni("KELİME OYUNU", 600) });
        host.Frame();
        Assert.False(host.Scene.GetComponent<Paylas>()!.isFocus);
        host.SetFocus(true);
        Assert.True(host.Scene.GetComponent<Paylas>()!.isFocus);
    }

    private sealed class BozukPaylasim : IShare
    {
        public bool ShareText(string subject, string text) => throw new InvalidOperationException("pano yok");
    }

    [Fact]
    public void AShareThatFailsFreesTheButtonAndShowsNoNote()
    {
        foreach (var paylasim in new IShare[] { new BozukPaylasim(), new NoShare() })
        {
            var k = new OyunTesti("KELİME OYUNU", 600, testCevabi: false, paylasim: paylasim);
            var p = k.Host.Scene.GetComponent<Paylas>()!;
            p.PaylasButon();
            k.Host.RunSeconds(3);
            Assert.False(p.paylasiliyorMu);
            Assert.False(k.Host.Get("goPaylasNot").ActiveInHierarchy);
        }
    }
}
