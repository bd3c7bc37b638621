using System;
using System.Numerics;
using HarfCarki.Ekran;
using Motor.Input;
using Motor.Loop;
using Motor.Scene;
using Raylib_cs;

namespace HarfCarki.Cizici;

/// <summary>
/// Draws the scene tree: active objects depth first, children after their parent in child order. Each object's
/// transform goes on the graphics library's matrix stack as the tree is walked, so every part is drawn in the
/// object's own frame. The canvas is y up; each part is drawn through one more flip, so pictures and text come
/// out upright. Nothing here allocates once every text has been seen.
/// </summary>
public sealed partial class SahneCizici
{
    private const float BasiliOlcek = 0.95f;
    private const float UzerindeAcik = 0.22f;
    private static readonly Color32 AlanYazisi = new(40, 30, 60);

    private readonly Engine _motor;
    private readonly Dokular _dokular;
    private readonly YaziCizici _yazi;
    private readonly Barlar _barlar = new();
    private readonly DuzRenk _duz;

    public SahneCizici(Engine motor, Dokular dokular, YaziCizici yazi, DuzRenk duz)
    {
        _motor = motor;
        _dokular = dokular;
        _yazi = yazi;
        _duz = duz;
    }

    /// <summary>A darker shade of the scene's background, for the bars beside the canvas.</summary>
    public static Color BarRengi(Color32 arka) => new((byte)(arka.R * 0.45f), (byte)(arka.G * 0.45f), (byte)(arka.B * 0.45f), (byte)255);

    public void Ciz(Tuval tuval, Vector2 imlec)
    {
        var sahne = _motor.Scene;
        // the bars and the canvas are cleared, not drawn: the canvas's own rectangle under the scissor in its
        // colour every frame, the whole window in the bars' colour before it only when the bars may be stale
        var arka = sahne.Background;
        Raylib.BeginScissorMode((int)MathF.Round(tuval.SolX), (int)MathF.Round(tuval.UstY),
            (int)MathF.Round(tuval.Genislik), (int)MathF.Round(tuval.Yukseklik));
        if (_barlar.Boyanmali(tuval, arka, Raylib.GetTime()))
        {
            Rlgl.DisableScissorTest();
            Temizle.Renk(BarRengi(arka));
            Rlgl.EnableScissorTest();
        }
        Temizle.Renk(new Color(arka.R, arka.G, arka.B, (byte)255));

        Rlgl.PushMatrix();
        Rlgl.Translatef(tuval.SolX + tuval.Genislik / 2, tuval.MerkezY, 0);
        Rlgl.Scalef(tuval.Olcek, -tuval.Olcek, 1);
        Dugum(sahne, Ton.Normal);
        if (_motor.Pointer.OpenDropdown is { ActiveInHierarchy: true } acik) AcikListe(acik, imlec);
        Rlgl.PopMatrix();
        Raylib.EndScissorMode();
    }

    private void Dugum(SceneObject o, Ton ton)
    {
        if (!o.ActiveSelf) return;
        Rlgl.PushMatrix();
        Rlgl.Translatef(o.LocalPosition.X, o.LocalPosition.Y, 0);
        if (o.Rotation != 0) Rlgl.Rotatef(o.Rotation, 0, 0, 1);
        var sx = o.LocalScale.X;
        var sy = o.LocalScale.Y;
        var acik = 0f;
        if (o.Button is { } b)
        {
            if (!b.Interactable) ton = ton.Koyulas(0.55f);
            else if (b.Pressed && b.Hovered) { ton = ton.Koyulas(0.78f); sx *= BasiliOlcek; sy *= BasiliOlcek; }
            else if (b.Hovered) acik = UzerindeAcik;
        }
        Rlgl.Scalef(sx, sy, 1);

        Rlgl.PushMatrix();
        Rlgl.Scalef(1, -1, 1);
        Parcalar(o, ton, acik);
        Rlgl.PopMatrix();

        var cocuklar = o.Children;
        for (var i = 0; i < cocuklar.Count; i++) Dugum(cocuklar[i], ton);
        Rlgl.PopMatrix();
    }

    private void Parcalar(SceneObject o, Ton ton, float acik)
    {
        if (o.Image is { } resim) Resim(resim, o.Size, ton, acik);
        if (o.InputField is { } alan) Alan(o, alan, ton);
        else if (o.Dropdown is { } liste && o.Text == null) KapaliListe(o, liste, ton);
        else if (o.Text is { } yazi && yazi.Text.Length > 0)
            _yazi.Ciz(_yazi.Hazirla(yazi), yazi.Size, o.Size, yazi.Align, ton.Uygula(yazi.Color), yazi.VerticalAlign);
        if (o.Dropdown != null) ListeOku(o.Size, ton);
        if (o.Particles is { } kivilcim) Kivilcimlar.Ciz(kivilcim, ton);
    }

    private void Resim(ImagePart resim, Vector2 boyut, Ton ton, float acik)
    {
        var renk = ton.Uygula(resim.Color);
        if (renk.A == 0) return;
        var hedef = new Rectangle(-boyut.X / 2, -boyut.Y / 2, boyut.X, boyut.Y);
        // the drawing frame is y down, the object's own y up
        var delik = new Vector2(resim.HoleCentre.X, -resim.HoleCentre.Y);
        if (resim.Sprite.Length > 0 && _dokular.Bul(resim.Sprite, out var doku))
        {
            var kaynak = new Rectangle(0, 0, doku.Width, doku.Height);
            if (resim.Round) Disk.Ciz(doku.Id, boyut, renk, delik, resim.HoleRadius);
            else Raylib.DrawTexturePro(doku, kaynak, hedef, Vector2.Zero, 0, renk);
            if (acik > 0)
            {
                // a white tint cannot get lighter, so the picture is laid once more, added on top
                var isik = (byte)(255 * acik * 0.6f);
                var ek = new Color(isik, isik, isik, renk.A);
                Raylib.BeginBlendMode(BlendMode.Additive);
                if (resim.Round) Disk.Ciz(doku.Id, boyut, ek, delik, resim.HoleRadius);
                else Raylib.DrawTexturePro(doku, kaynak, hedef, Vector2.Zero, 0, ek);
                Raylib.EndBlendMode();
            }
            return;
        }
        if (acik > 0) renk = Ton.Acik(renk, acik);
        _duz.Basla(renk.A == 255);
        if (resim.Round) Disk.Ciz(Rlgl.GetTextureIdDefault(), boyut, renk, delik, resim.HoleRadius);
        else if (resim.Rounding > 0) Raylib.DrawRectangleRounded(hedef, Math.Clamp(resim.Rounding * 2, 0, 1), 0, renk);
        else Raylib.DrawRectangleRec(hedef, renk);
        _duz.Bitir();
    }

    private void Alan(SceneObject o, InputFieldPart alan, Ton ton)
    {
        var stil = o.Text;
        var boy = stil?.Size ?? 30;
        var renk = ton.Uygula(stil?.Color ?? AlanYazisi);
        var hiza = stil?.Align ?? TextAlign.Left;
        var bosluk = MathF.Min(14, o.Size.X * 0.05f);
        var kutu = new Vector2(o.Size.X - 2 * bosluk, o.Size.Y);
        var yaziVar = alan.Text.Length > 0;
        var kayit = _yazi.Kayit(yaziVar ? alan : alan.Placeholder);
        kayit.Hazirla(_yazi.Font, yaziVar ? alan.Text : alan.Placeholder);
        if (!yaziVar) renk.A = (byte)(renk.A / 2);
        _yazi.Ciz(kayit, boy, kutu, hiza, renk);
        if (!alan.Focused || (long)(_motor.Time.RealNow * 2.5) % 2 != 0) return;

        var cizilen = _yazi.SigdirilmisBoy(kayit, boy, kutu);
        var genislik = yaziVar ? kayit.Genislik(0) * cizilen / _yazi.Font.BaseSize : 0;
        var x = hiza switch
        {
            TextAlign.Left => -kutu.X / 2 + genislik,
            TextAlign.Right => kutu.X / 2,
            _ => genislik / 2,
        };
        renk.A = (byte)(renk.A == 0 ? 0 : 255 * ton.Alfa);
        Raylib.DrawRectangleRec(new Rectangle(x + 2, -cizilen * 0.55f, MathF.Max(2, cizilen * 0.08f), cizilen * 1.1f), renk);
    }

    private void KapaliListe(SceneObject o, DropdownPart liste, Ton ton)
    {
        if ((uint)liste.Selected >= (uint)liste.Options.Count) return;
        var secenek = liste.Options[liste.Selected];
        var kayit = _yazi.Kayit(secenek);
        kayit.Hazirla(_yazi.Font, secenek);
        var bosluk = MathF.Min(14, o.Size.X * 0.05f);
        _yazi.Ciz(kayit, MathF.Min(30, o.Size.Y * 0.55f), new Vector2(o.Size.X - 2 * bosluk - o.Size.Y * 0.6f, o.Size.Y),
            TextAlign.Left, ton.Uygula(AlanYazisi));
    }

    /// <summary>The small arrow at the right end of a drop-down.</summary>
    private static void ListeOku(Vector2 boyut, Ton ton)
    {
        var r = boyut.Y * 0.16f;
        var m = new Vector2(boyut.X / 2 - boyut.Y * 0.4f, 0);
        Raylib.DrawTriangle(m + new Vector2(-r, -r * 0.5f), m + new Vector2(0, r * 0.7f), m + new Vector2(r, -r * 0.5f), ton.Uygula(AlanYazisi));
    }

    /// <summary>The option rows of the open drop-down, below it and above everything else.</summary>
    private void AcikListe(SceneObject o, Vector2 imlec)
    {
        var liste = o.Dropdown!;
        Rlgl.PushMatrix();
        Zincir(o);
        Rlgl.Scalef(1, -1, 1);
        var uzerinde = PointerRouter.OptionAt(o, imlec);
        var w = o.Size.X;
        var h = liste.RowHeight;
        var y = o.Size.Y / 2;
        Raylib.DrawRectangleRec(new Rectangle(-w / 2 - 2, y - 2, w + 4, h * liste.Options.Count + 4), new Color(40, 30, 60, 255));
        for (var i = 0; i < liste.Options.Count; i++)
        {
            var zemin = i == uzerinde ? new Color(255, 236, 179, 255) : i == liste.Selected ? new Color(225, 215, 245, 255) : Color.White;
            Raylib.DrawRectangleRec(new Rectangle(-w / 2, y + i * h + 1, w, h - 2), zemin);
            var secenek = liste.Options[i];
            var kayit = _yazi.Kayit(secenek);
            kayit.Hazirla(_yazi.Font, secenek);
            Rlgl.PushMatrix();
            Rlgl.Translatef(0, y + i * h + h / 2, 0);
            _yazi.Ciz(kayit, MathF.Min(30, h * 0.55f), new Vector2(w - 28, h), TextAlign.Left, new Color(40, 30, 60, 255));
            Rlgl.PopMatrix();
        }
        Rlgl.PopMatrix();
    }

    /// <summary>Applies the transforms from the root down to the object, as the tree walk would.</summary>
    private static void Zincir(SceneObject o)
    {
        if (o.Parent != null) Zincir(o.Parent);
        Rlgl.Translatef(o.LocalPosition.X, o.LocalPosition.Y, 0);
        if (o.Rotation != 0) Rlgl.Rotatef(o.Rotation, 0, 0, 1);
        Rlgl.Scalef(o.LocalScale.X, o.LocalScale.Y, 1);
    }
}
