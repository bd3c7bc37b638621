using System.Numerics;
using System.Runtime.CompilerServices;
using HarfCarki.Ekran;
using Motor.Input;
using Motor.Scene;

namespace HarfCarki.Cizici;

/// <summary>
/// A fingerprint of everything a frame would draw: the walk below reads the very fields the drawing walk reads
/// (the same objects, skipped at the same inactive ones), plus the window's size, the open drop-down's row under
/// the pointer and the text cursor's blink. Two frames with the same fingerprint look the same, so the window
/// leaves the second one undrawn. A field the drawing starts reading must be folded in here too. The turn, scale
/// and colours of a decorative object are left out: they only say that a decorative object is in view
/// (<see cref="SusGorunuyor"/>), and the window draws such motion at its own lower rate.
/// </summary>
public sealed partial class SahneCizici
{
    /// <summary>Whether the last fingerprint walked past a decorative object in view.</summary>
    public bool SusGorunuyor { get; private set; }

    public ulong Imza(Tuval tuval, Vector2 imlec)
    {
        var sahne = _motor.Scene;
        SusGorunuyor = false;
        var h = new Katlayici();
        h.Ekle(tuval.Olcek);
        h.Ekle(tuval.SolX);
        h.Ekle(tuval.UstY);
        h.Ekle(sahne.Background);
        Dugum(ref h, sahne);
        if (_motor.Pointer.OpenDropdown is { ActiveInHierarchy: true } acik)
        {
            h.Ekle(RuntimeHelpers.GetHashCode(acik));
            h.Ekle(PointerRouter.OptionAt(acik, imlec));
        }
        return h.Deger;
    }

    private void Dugum(ref Katlayici h, SceneObject o)
    {
        h.Ekle(RuntimeHelpers.GetHashCode(o));
        if (!o.ActiveSelf) return;
        h.Ekle(o.LocalPosition.X);
        h.Ekle(o.LocalPosition.Y);
        var sus = o.Decorative;
        SusGorunuyor |= sus;
        if (!sus)
        {
            h.Ekle(o.Rotation);
            h.Ekle(o.LocalScale.X);
            h.Ekle(o.LocalScale.Y);
        }
        h.Ekle(o.Size.X);
        h.Ekle(o.Size.Y);
        if (o.Button is { } b) h.Ekle((b.Interactable ? 1 : 0) | (b.Hovered ? 2 : 0) | (b.Pressed ? 4 : 0));
        if (o.Image is { } resim)
        {
            h.Ekle(resim.Sprite);
            if (!sus) h.Ekle(resim.Color);
            h.Ekle(resim.Rounding);
            h.Ekle(resim.Round ? 1 : 0);
            h.Ekle(resim.HoleCentre.X);
            h.Ekle(resim.HoleCentre.Y);
            h.Ekle(resim.HoleRadius);
        }
        if (o.Text is { } yazi)
        {
            h.Ekle(RuntimeHelpers.GetHashCode(yazi));
            h.Ekle(yazi.Version);
            h.Ekle(yazi.Size);
            if (!sus) h.Ekle(yazi.Color);
            h.Ekle((int)yazi.Align * 8 + (int)yazi.VerticalAlign);
        }
        if (o.InputField is { } alan)
        {
            h.Ekle(RuntimeHelpers.GetHashCode(alan));
            h.Ekle(alan.Version);
            h.Ekle(alan.Text);
            h.Ekle(alan.Placeholder);
            h.Ekle(alan.Focused ? 1 + (int)((long)(_motor.Time.RealNow * 2.5) % 2) : 0);
        }
        if (o.Dropdown is { } liste)
        {
            h.Ekle(liste.Selected);
            h.Ekle(liste.Options.Count);
            foreach (var s in liste.Options) h.Ekle(s);
        }
        if (o.Particles is { } p)
        {
            h.Ekle(p.Age);
            h.Ekle(p.Seed);
            h.Ekle(p.Count);
            h.Ekle(p.Duration);
            h.Ekle(p.Speed);
            h.Ekle(p.Color);
        }
        var cocuklar = o.Children;
        h.Ekle(cocuklar.Count);
        for (var i = 0; i < cocuklar.Count; i++) Dugum(ref h, cocuklar[i]);
    }

    /// <summary>A 64-bit running hash (multiply and rotate), cheap enough to run over the whole tree each frame.</summary>
    private struct Katlayici
    {
        public ulong Deger;

        public void Ekle(ulong v)
        {
            Deger = (System.Numerics.BitOperations.RotateLeft(Deger, 23) ^ v) * 0x9E3779B97F4A7C15ul + 0x632BE59BD9B4E019ul;
        }

        public void Ekle(int v) => Ekle((ulong)(uint)v);
        public void Ekle(float v) => Ekle(System.BitConverter.SingleToInt32Bits(v));
        public void Ekle(Color32 c) => Ekle(c.R | c.G << 8 | c.B << 16 | c.A << 24);
        public void Ekle(string? s) => Ekle(s == null ? 0 : s.GetHashCode());
    }
}
