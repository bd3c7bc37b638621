using System;
using Kodlama;
using Motor.Scene;
using Xunit;

namespace Oyun.Tests.Servis;

/// <summary>Each kind of decorative motion over a few ticks, on one object in a bare scene.</summary>
public sealed class HareketTests
{
    private readonly SceneRoot _kok = new();
    private readonly SceneObject _nesne;

    public HareketTests()
    {
        _nesne = _kok.Add(new SceneObject("nesne", 100, 100));
        _nesne.ScaleTo(2, 0.5f);
        _nesne.Rotation = 10;
        _nesne.Image = new ImagePart { Color = new Color32(10, 20, 30, 200) };
        _nesne.Text = new TextPart { Color = Color32.White };
    }

    private Hareket Tak(int yontem, float hiz)
    {
        var h = _nesne.AddComponent(new Hareket(yontem, hiz));
        _kok.StartPending();
        return h;
    }

    private void Tik(int n = 1)
    {
        for (var i = 0; i < n; i++) _kok.FixedTick();
    }

    [Theory]
    [InlineData(0)]
    [InlineData(6)]
    [InlineData(-1)]
    public void AnUnknownKindLeavesTheObjectUntouched(int yontem)
    {
        Tak(yontem, 0.6f);
        Tik(400);
        Assert.Equal(new Vec3(2, 0.5f, 1), _nesne.LocalScale);
        Assert.Equal(10, _nesne.Rotation);
        Assert.Equal(new Color32(10, 20, 30, 200), _nesne.Image!.Color);
        Assert.Equal(Color32.White, _nesne.Text!.Color);
    }

    [Theory]
    [InlineData(1, 0.880f)]       // hardly started
    [InlineData(125, 0.985f)]     // 2.5 s: p = 1.5
    [InlineData(167, 1.020f)]     // 3.33 s: the top of the swing
    [InlineData(250, 0.950f)]     // 5 s: p = 1 on the way down
    [InlineData(333, 0.880f)]     // 6.67 s: back at the bottom
    public void APulseSwingsBetween088And102OfItsStartScale(int tik, float kat)
    {
        Tak(HareketKurali.Nabiz, 0.6f);
        Tik(tik);
        Assert.Equal(2 * kat, _nesne.LocalScale.X, 0.003f);
        Assert.Equal(0.5f * kat, _nesne.LocalScale.Y, 0.001f);
        Assert.Equal(1, _nesne.LocalScale.Z);
    }

    [Theory]
    [InlineData(0.6f)]
    [InlineData(2f)]
    public void ABlinkShowsItsImage45PercentOfTheTime(float hiz)
    {
        Tak(HareketKurali.Yanip, hiz);
        var tikler = (int)MathF.Round(4 / hiz / 0.02f);
        var gorunur = 0;
        for (var i = 0; i < tikler; i++)
        {
            Tik();
            var renk = _nesne.Image!.Color;
            if (renk.A > 0) gorunur++;
            Assert.True(renk == new Color32(10, 20, 30, 200) || renk == new Color32(10, 20, 30, 0));
        }
        Assert.InRange(gorunur / (float)tikler, 0.44f, 0.46f);
    }

    [Fact]
    public void AGlowRunsFrom135To255AndBackInItsColour()
    {
        Tak(HareketKurali.Isilti, 0.6f);
        int enAz = 255, enCok = 0;
        for (var i = 0; i < 333; i++)
        {
            Tik();
            var r = _nesne.Text!.Color;
            Assert.Equal((235, 142, 3), (r.R, r.G, r.B));
            enAz = Math.Min(enAz, r.A);
            enCok = Math.Max(enCok, r.A);
        }
        Assert.InRange(enAz, 135, 136);
        Assert.InRange(enCok, 254, 255);
        Assert.Equal(135, _nesne.Text!.Color.A);
    }

    [Theory]
    [InlineData(0.6f)]
    [InlineData(3f)]
    public void ARockingTurnsOneWayForASecondAndBackTheNext(float hiz)
    {
        Tak(HareketKurali.Sallanma, hiz);
        // the turn flips on the tick the phase reaches the half, so a half is 50 ticks give or take one
        var adim = hiz / 6;
        Tik(50);
        Assert.Equal(10 + 50 * adim, _nesne.Rotation, 2.01f * adim);
        Tik(50);
        Assert.Equal(10, _nesne.Rotation, 2.01f * adim);
        Tik(1000);
        Assert.Equal(10, _nesne.Rotation, 2.01f * adim);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-0.6f)]
    public void ARockingWithoutSpeedStandsStill(float hiz)
    {
        Tak(HareketKurali.Sallanma, hiz);
        Tik(120);
        Assert.Equal(10, _nesne.Rotation);
    }

    [Fact]
    public void ASpinTurnsItsSpeedInDegreesEachTickAndStaysWithinATurn()
    {
        Tak(HareketKurali.Donme, 1.5f);
        Tik(100);
        Assert.Equal(160, _nesne.Rotation, 0.01f);
        Tik(200);
        Assert.Equal(100, _nesne.Rotation, 0.05f);     // 460 degrees, kept as 100
    }

    [Theory]
    [InlineData(HareketKurali.Nabiz)]
    [InlineData(HareketKurali.Sallanma)]
    public void DaysOfRunningDoNotFreezeTheMotion(int yontem)
    {
        var h = Tak(yontem, 0.6f);
        Tik();
        // a phase as large as days of ticks would make it without wrapping: a tick's step is lost in a float that size
        h.sayHrket = 2e6f;
        var once = (_nesne.LocalScale, _nesne.Rotation);
        Tik();
        var sonra = (_nesne.LocalScale, _nesne.Rotation);
        Tik();
        Assert.NotEqual(once, sonra);
        Assert.NotEqual(sonra, (_nesne.LocalScale, _nesne.Rotation));
        Assert.InRange(h.sayHrket, 0, 4);
    }

    [Fact]
    public void AHiddenObjectDoesNotMoveAndTakesItsStartScaleWhenFirstShown()
    {
        _nesne.SetActive(false);
        Tak(HareketKurali.Nabiz, 0.6f);
        Tik(100);
        Assert.Equal(new Vec3(2, 0.5f, 1), _nesne.LocalScale);
        _nesne.ScaleTo(4, 4);
        _nesne.SetActive(true);
        Tik(167);
        Assert.Equal(4 * 1.02f, _nesne.LocalScale.X, 0.01f);
    }

    [Fact]
    public void NoKindAllocatesOnATick()
    {
        for (var y = 1; y <= 5; y++) _kok.Add(new SceneObject("n" + y) { Image = new ImagePart(), Text = new TextPart() })
            .AddComponent(new Hareket(y, 0.6f));
        _kok.StartPending();
        Tik(10);
        var once = GC.GetAllocatedBytesForCurrentThread();
        Tik(500);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - once);
    }
}
