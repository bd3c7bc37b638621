using System.Collections.Generic;
using System.Numerics;
using Motor.Input;
using Motor.Scene;
using Xunit;

namespace Oyun.Tests.Motor;

/// <summary>Presses and releases that come within one frame, in order, each at its own point.</summary>
public class PointerRouterTests
{
    private static readonly Vector2 A = new(-200, 0), B = new(200, 0), Bos = new(0, -500);

    private readonly SceneRoot _kok = new();
    private readonly PointerRouter _yonlendirici;
    private readonly List<string> _tiklanan = [];
    private readonly InputFrame _kare = new() { PointerInside = true };

    public PointerRouterTests()
    {
        _yonlendirici = new PointerRouter(_kok);
        foreach (var (ad, yer) in new[] { ("a", A), ("b", B) })
        {
            var d = _kok.Add(new SceneObject(ad, 200, 100));
            d.MoveTo(yer.X, yer.Y);
            d.Button = new ButtonPart { Clicked = () => _tiklanan.Add(ad) };
        }
    }

    private void Kenar(bool basildi, Vector2 yer) => _kare.Buttons.Add(new ButtonEdge(basildi, yer, true));

    private void Kare(Vector2 fare)
    {
        _kare.Pointer = fare;
        _yonlendirici.Process(_kare);
        _kare.Clear();
    }

    [Fact]
    public void A_press_and_release_in_one_frame_is_a_whole_click_even_when_the_pointer_has_moved_on()
    {
        Kenar(true, A);
        Kenar(false, A);
        Kare(Bos);
        Assert.Equal(["a"], _tiklanan);
        Assert.False(_kok.Children[0].Button!.Pressed);
    }

    [Fact]
    public void Two_clicks_in_one_frame_both_count_in_their_order()
    {
        Kenar(true, B);
        Kenar(false, B);
        Kenar(true, A);
        Kenar(false, A);
        Kare(A);
        Assert.Equal(["b", "a"], _tiklanan);
    }

    [Fact]
    public void A_release_then_a_new_press_in_one_frame_ends_one_click_and_starts_the_next()
    {
        Kenar(true, A);
        Kare(A);
        Kenar(false, A);
        Kenar(true, B);
        Kare(B);
        Assert.Equal(["a"], _tiklanan);
        Assert.True(_kok.Children[1].Button!.Pressed);
        Kenar(false, B);
        Kare(B);
        Assert.Equal(["a", "b"], _tiklanan);
    }

    [Fact]
    public void A_press_on_one_button_and_a_release_on_another_in_one_frame_clicks_neither()
    {
        Kenar(true, A);
        Kenar(false, B);
        Kare(B);
        Assert.Empty(_tiklanan);
    }
}
