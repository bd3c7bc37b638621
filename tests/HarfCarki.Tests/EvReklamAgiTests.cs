using System.Collections.Generic;
using System.Linq;
using HarfCarki.Servis;
using HarfCarki.Yazi;
using Motor.Audio;
using Motor.Input;
using Motor.Logging;
using Motor.Loop;
using Motor.Scene;
using Motor.Services;
using Motor.Settings;
using Motor.Time;
using Xunit;

namespace HarfCarki.Tests;

/// <summary>The house-advert network on an engine without a window: its timings, its events and its pause.</summary>
public sealed class EvReklamAgiTests
{
    private sealed class Ag
    {
        public readonly Engine Motor;
        public readonly EvReklamAgi Reklam;
        public readonly List<string> Olaylar = new();
        private readonly InputFrame _girdi = new();

        public Ag(bool hata = false)
        {
            Reklam = new EvReklamAgi(ReklamKarti.Yukle(Varliklar.Yol(ReklamKarti.Dosya), _ => { }), hata, 3,
                new Log(null, toStderr: false));
            Motor = new Engine(new EngineParts
            {
                Log = new Log(null, toStderr: false), Settings = new SettingsStore(new MemorySettingsFile()),
                Clock = new SystemClock(), Random = new SeededRandom(1), AudioOutput = new SilentAudioOutput(),
                Platform = new Platform { Adverts = Reklam },
            });
            Reklam.Bagla(Motor);
            Reklam.Initialized += () => Olaylar.Add("hazır");
            Reklam.Loaded += k => Olaylar.Add("yüklendi " + k);
            Reklam.LoadFailed += (k, _) => Olaylar.Add("yüklenemedi " + k);
            Reklam.Closed += k => Olaylar.Add("kapandı " + k);
            Reklam.Rewarded += () => Olaylar.Add("ödül");
        }

        public void Saniye(float s)
        {
            for (var i = 0; i < s * 50; i++)
            {
                Motor.Frame(GameTime.FixedStep, _girdi);
                _girdi.Clear();
            }
        }

        public SceneObject Kapat => Motor.Scene.Get("evReklamKapat");

        public void Tus(Key k)
        {
            _girdi.Keys.Add(k);
            Saniye(0.02f);
        }
    }

    private static Ag Yuklu()
    {
        var a = new Ag();
        a.Reklam.Initialize();
        a.Saniye(0.5f);
        a.Reklam.Load(AdvertKind.Interstitial, "g");
        a.Reklam.Load(AdvertKind.Rewarded, "o");
        a.Saniye(1.6f);
        return a;
    }

    [Fact]
    public void ItStartsAndLoadsAfterAShortDelayAndTellsOnALaterFrame()
    {
        var a = new Ag();
        a.Reklam.Initialize();
        a.Reklam.Load(AdvertKind.Rewarded, "o");
        Assert.Empty(a.Olaylar);
        a.Saniye(0.3f);
        Assert.Empty(a.Olaylar);
        a.Saniye(1.3f);
        Assert.Equal(["hazır", "yüklendi Rewarded"], a.Olaylar);
        Assert.True(a.Reklam.IsReady(AdvertKind.Rewarded, "o"));
    }

    [Fact]
    public void WithErrorsOnEveryLoadFails()
    {
        var a = new Ag(hata: true);
        a.Reklam.Initialize();
        a.Reklam.CreateBanner("b");
        a.Reklam.Load(AdvertKind.Interstitial, "g");
        a.Saniye(2);
        Assert.Equal(["hazır", "yüklenemedi Banner", "yüklenemedi Interstitial"],
            a.Olaylar.OrderBy(o => o.Length).ThenBy(o => o).ToList());
        Assert.False(a.Reklam.IsReady(AdvertKind.Interstitial, "g"));
    }

    [Fact]
    public void AVideoPausesTheGameAndPaysOnlyAtTheEndOfItsCountdown()
    {
        var a = Yuklu();
        a.Olaylar.Clear();
        var saat = a.Motor.Time.Now;
        a.Reklam.Show(AdvertKind.Rewarded, "o");
        Assert.True(a.Motor.Paused);
        a.Saniye(14.5f);
        Assert.Equal(saat, a.Motor.Time.Now);
        Assert.DoesNotContain("ödül", a.Olaylar);
        a.Saniye(0.6f);
        Assert.Equal(["ödül"], a.Olaylar);
        a.Tus(Key.Escape);
        a.Saniye(0.1f);
        Assert.False(a.Motor.Paused);
        Assert.Equal(["ödül", "kapandı Rewarded"], a.Olaylar);
        Assert.False(a.Reklam.IsReady(AdvertKind.Rewarded, "o"));
    }

    [Fact]
    public void AVideoClosedEarlyPaysNothing()
    {
        var a = Yuklu();
        a.Olaylar.Clear();
        a.Reklam.Show(AdvertKind.Rewarded, "o");
        a.Saniye(5);
        a.Kapat.Button!.Clicked!();
        a.Saniye(20);
        Assert.Equal(["kapandı Rewarded"], a.Olaylar);
    }

    [Fact]
    public void AnInterstitialCanBeClosedOnlyOnceItsCloseControlHasCome()
    {
        var a = Yuklu();
        a.Olaylar.Clear();
        a.Reklam.Show(AdvertKind.Interstitial, "g");
        a.Saniye(2.5f);
        Assert.False(a.Kapat.ActiveInHierarchy);
        a.Tus(Key.Escape);
        Assert.True(a.Motor.Paused);
        a.Saniye(0.6f);
        Assert.True(a.Kapat.ActiveInHierarchy);
        a.Tus(Key.Escape);
        a.Saniye(0.1f);
        Assert.False(a.Motor.Paused);
        Assert.Equal(["kapandı Interstitial"], a.Olaylar);
    }
}
