using System;
using System.Collections.Generic;
using System.Reflection;
using Kodlama;
using Motor.Audio;
using Motor.Logging;
using Motor.Loop;
using Motor.Scene;
using Motor.Settings;
using Motor.Time;

namespace Oyun.Tests.PanoCark;

/// <summary>Whole numbers handed out in a given order; once they run out, a seeded source takes over.</summary>
public sealed class SiraliRastgele : IRandomSource
{
    private readonly SeededRandom _yedek = new(7);
    public Queue<int> Sira { get; } = new();
    /// <summary>Every range asked for, in order.</summary>
    public List<(int Min, int Max)> Istekler { get; } = new();

    public int Range(int minInclusive, int maxExclusive)
    {
        Istekler.Add((minInclusive, maxExclusive));
        if (Sira.Count == 0) return _yedek.Range(minInclusive, maxExclusive);
        var v = Sira.Dequeue();
        Assert(v >= minInclusive && (v < maxExclusive || maxExclusive <= minInclusive), v, minInclusive, maxExclusive);
        return v;
    }

    public float Value() => _yedek.Value();

    private static void Assert(bool ok, int v, int min, int max)
    {
        if (!ok) throw new InvalidOperationException($"scripted {v} outside [{min}, {max})");
    }
}

/// <summary>
/// A controller on a bare engine, every screen object, label and sound a plain stand-in: the tiles carry their
/// letter in a child, the keypads carry their letters, so the board and wheel code runs as on the real layout.
/// </summary>
public sealed class TestOyunu
{
    public const string Sessizler = "BCÇDFGĞHJKLMNPRSŞTVYZQWX";
    public const string Sesliler = "AEIİOÖUÜ";

    public TestOyunu(Bank? bank = null)
    {
        Motor = new Engine(new EngineParts
        {
            Log = new Log(null, toStderr: false),
            Settings = new SettingsStore(new MemorySettingsFile()),
            Clock = new ManualClock(new DateTime(2026, 12, 22, 12, 0, 0, DateTimeKind.Local)),
            Random = Rastgele,
        });
        O = new Kodlama.Oyun(Motor, new OyunSecenekleri());
        foreach (var f in typeof(Kodlama.Oyun).GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (f.FieldType == typeof(SceneObject)) f.SetValue(O, Nesne(f.Name));
            else if (f.FieldType == typeof(SceneObject[]))
            {
                var dizi = (SceneObject[])f.GetValue(O)!;
                for (var i = 0; i < dizi.Length; i++) dizi[i] = Nesne(f.Name + i);
            }
            else if (f.FieldType == typeof(Sound))
                f.SetValue(O, Motor.Audio.Create(SoundClip.Synthesize(f.Name, 0.5f, _ => 0)));
        }
        for (var i = 0; i < 52; i++)
        {
            var tas = new SceneObject("kare" + i) { Image = new ImagePart() };
            tas.Add(new SceneObject("harf") { Text = new TextPart() });
            O.goPano[i] = tas;
        }
        O.goCan.Add(new SceneObject("sayi") { Text = new TextPart() });
        O.goParmak.Add(new SceneObject("yazi") { Text = new TextPart() });
        Tuslar(O.goSessizler, Sessizler);
        Tuslar(O.goSesliler, Sesliler);
        Tuslar(O.goKlavye, "ABCÇDEFGĞHIİJKLMNOÖPRSŞTUÜVYZ<>");
        if (bank != null)
        {
            O.bank = bank;
            bank.DiziKur();
        }
    }

    public SiraliRastgele Rastgele { get; } = new();
    public Engine Motor { get; }
    public Kodlama.Oyun O { get; }

    public void Tik(int kez = 1)
    {
        for (var i = 0; i < kez; i++)
        {
            Motor.Tick();
            O.FixedTick();
        }
    }

    /// <summary>Writes a board from a picture: one code per cell given, the rest blank.</summary>
    public void Pano(params string[] kodlar)
    {
        for (var i = 0; i < 52; i++) O.sPano[i] = i < kodlar.Length ? kodlar[i] : "***";
    }

    public static string TasYazisi(SceneObject tas) => tas.Children[0].Label;

    private static SceneObject Nesne(string ad)
    {
        var o = new SceneObject(ad);
        if (ad.StartsWith("tx", StringComparison.Ordinal) || ad.StartsWith("tm", StringComparison.Ordinal))
            o.Text = new TextPart();
        if (ad.StartsWith("ps", StringComparison.Ordinal)) o.Particles = new ParticlePart();
        if (ad is "goCanPalet" or "goCan") o.Particles = new ParticlePart();
        if (ad.EndsWith("Buton", StringComparison.Ordinal) || ad.EndsWith("Btn", StringComparison.Ordinal))
            o.Button = new ButtonPart();
        return o;
    }

    private static void Tuslar(SceneObject grup, string harfler)
    {
        foreach (var h in harfler)
            grup.Add(new SceneObject("tus" + h) { Button = new ButtonPart(), Text = new TextPart { Text = h.ToString() } });
    }

    /// <summary>A bank of <paramref name="n"/> ordinary questions, 150 a category, and 14 final topics of 20.</summary>
    public static Bank Banka(int n)
    {
        var b = new Bank();
        var soru = new string[25][];
        for (var k = 0; k < 25; k++)
        {
            soru[k] = new string[151];
            soru[k][0] = "KATEGORİ " + k;
            for (var e = 1; e <= 150; e++) soru[k][e] = "SORU " + k + " " + e;
        }
        var sira = new int[n];
        for (var i = 0; i < n; i++) sira[i] = i / 150 * 1000 + i % 150 + 1;
        b.sira = sira;
        var alanlar = typeof(Bank);
        for (var k = 0; k < 25; k++) alanlar.GetField("soru" + k.ToString("00"))!.SetValue(b, soru[k]);
        for (var t = 0; t < 14; t++)
        {
            var f = new string[21];
            f[0] = "KONU " + t;
            for (var e = 1; e <= 20; e++) f[e] = "FİNAL " + t + " " + e;
            alanlar.GetField("final" + t.ToString("00"))!.SetValue(b, f);
        }
        return b;
    }
}
