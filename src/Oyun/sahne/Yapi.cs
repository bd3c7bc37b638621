using System;
using Motor.Scene;

namespace Sahne;

/// <summary>Small builders for the scene objects the layout is made of.</summary>
internal static class Yapi
{
    /// <summary>An empty frame: it only places its children.</summary>
    public static SceneObject Cerceve(SceneObject ust, string ad, float x, float y, float w = 0, float h = 0)
    {
        var o = ust.Add(new SceneObject(ad, w, h));
        o.MoveTo(x, y);
        return o;
    }

    /// <summary>
    /// A screen: an empty frame over the whole canvas, hidden until the game shows it unless <paramref name="acik"/>.
    /// </summary>
    public static SceneObject Ekran(SceneObject ust, string ad, bool acik = false)
    {
        var o = Cerceve(ust, ad, 0, 0, SceneRoot.CanvasWidth, SceneRoot.CanvasHeight);
        o.SetActive(acik);
        return o;
    }

    /// <summary>A picture: a sprite by key, or a tinted rectangle with rounded corners when the key is empty.</summary>
    public static SceneObject Resim(SceneObject ust, string ad, float x, float y, float w, float h, Color32 renk,
        float yuvarlak = 0, string sprite = "")
    {
        var o = Cerceve(ust, ad, x, y, w, h);
        o.Image = new ImagePart { Sprite = sprite, Color = renk, Rounding = yuvarlak };
        return o;
    }

    public static SceneObject Yazi(SceneObject ust, string ad, float x, float y, float w, float h, string metin,
        float boyut, Color32 renk, TextAlign hiza = TextAlign.Center)
    {
        var o = Cerceve(ust, ad, x, y, w, h);
        o.Text = new TextPart { Text = metin, Size = boyut, Color = renk, Align = hiza };
        return o;
    }

    /// <summary>
    /// A rounded button with its label on itself (none when the label is a child of its own); a null action leaves
    /// it drawn but not usable.
    /// </summary>
    public static SceneObject Dugme(SceneObject ust, string ad, float x, float y, float w, float h, string? metin,
        float boyut, Color32 zemin, Action? tik, Color32? yaziRengi = null, string sprite = "", float yuvarlak = 0.3f)
    {
        var o = Resim(ust, ad, x, y, w, h, zemin, yuvarlak, sprite);
        if (metin != null) o.Text = new TextPart { Text = metin, Size = boyut, Color = yaziRengi ?? Renkler.Krem };
        o.Button = new ButtonPart { Clicked = tik, Interactable = tik != null };
        return o;
    }

    /// <summary>A screen-covering panel: dims what lies beneath and catches every click on it.</summary>
    public static SceneObject Perde(SceneObject ust, string ad)
    {
        var o = Resim(ust, ad, 0, 0, SceneRoot.CanvasWidth, SceneRoot.CanvasHeight, Renkler.Perde);
        o.BlocksInput = true;
        return o;
    }

    public static SceneObject Parcacik(SceneObject ust, string ad, float x, float y, Color32 renk, int adet = 24,
        float sure = 1.2f, float hiz = 220)
    {
        var o = Cerceve(ust, ad, x, y, 10, 10);
        o.Particles = new ParticlePart { Color = renk, Count = adet, Duration = sure, Speed = hiz };
        return o;
    }

    public static T Gizli<T>(T o) where T : SceneObject
    {
        o.SetActive(false);
        return o;
    }
}
