using System;
using System.Collections.Generic;
using System.Numerics;
using System.Reflection;
using Kodlama;
using Motor.Audio;
using Motor.Headless;
using Motor.Scene;
using Oyun.Tests.Banka;
using Sahne;
using Xunit;

namespace Oyun.Tests.SahneDuzeni;

public sealed class SahneTests
{
    private static (HeadlessHost Host, Kodlama.Oyun O) Kur()
    {
        var host = new HeadlessHost();
        var o = SahneKurucu.Kur(host.Engine,
            new OyunSecenekleri { BankaMetni = OrnekBanka.Yap().ToJsonString() });
        host.Frame();
        return (host, o);
    }

    [Fact]
    public void Every_object_label_and_sound_field_is_handed_over()
    {
        var (_, o) = Kur();
        var eksik = new List<string>();
        foreach (var f in typeof(Kodlama.Oyun).GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (f.FieldType == typeof(SceneObject) || f.FieldType == typeof(Sound))
            {
                if (f.GetValue(o) == null) eksik.Add(f.Name);
            }
            else if (f.FieldType == typeof(SceneObject[]))
            {
                var dizi = (SceneObject[])f.GetValue(o)!;
                for (var i = 0; i < dizi.Length; i++)
                    if (dizi[i] == null) eksik.Add(f.Name + "[" + i + "]");
            }
        }
        Assert.Empty(eksik);
    }

    [Fact]
    public void Every_object_is_named_for_its_field_and_every_name_is_unique()
    {
        var (host, o) = Kur();
        var adlar = new HashSet<string>();
        var tekrar = new List<string>();
        Gez(host.Scene, s =>
        {
            if (!adlar.Add(s.Name)) tekrar.Add(s.Name);
        });
        Assert.Empty(tekrar);

        foreach (var f in typeof(Kodlama.Oyun).GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (f.FieldType == typeof(SceneObject)) Assert.Equal(f.Name, ((SceneObject)f.GetValue(o)!).Name);
            else if (f.FieldType == typeof(SceneObject[]) && f.Name != "goPano")
            {
                var dizi = (SceneObject[])f.GetValue(o)!;
                for (var i = 0; i < dizi.Length; i++) Assert.Equal(f.Name + i, dizi[i].Name);
            }
        }
    }

    [Fact]
    public void The_menu_buttons_stand_apart_inside_the_canvas()
    {
        var (host, _) = Kur();
        var kutular = new List<(string Ad, Vector2 Min, Vector2 Max)>();
        foreach (var ad in SahneKurucu.MenuDugmeleri)
        {
            var d = host.Get(ad);
            Assert.NotNull(d.Button);
            var (min, max) = Dunyada(d);
            Assert.True(min.X >= -360 && max.X <= 360 && min.Y >= -640 && max.Y <= 640, ad + " leaves the canvas");
            kutular.Add((ad, min, max));
        }
        for (var i = 0; i < kutular.Count; i++)
        for (var j = i + 1; j < kutular.Count; j++)
        {
            var a = kutular[i];
            var b = kutular[j];
            var ortusur = a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;
            Assert.False(ortusur, a.Ad + " overlaps " + b.Ad);
        }
    }

    [Fact]
    public void The_groups_the_game_walks_hold_exactly_their_keys_in_order()
    {
        var (_, o) = Kur();
        Assert.Equal(52, o.goPanodakiler.Children.Count);
        foreach (var kare in o.goPanodakiler.Children)
        {
            Assert.NotNull(kare.Image);
            Assert.Single(kare.Children);
            Assert.NotNull(kare.Children[0].Text);
        }
        Assert.Equal("BCÇDFGĞHJKLMNPRSŞTVYZQWX", Etiketler(o.goSessizler, 24));
        Assert.Equal("AEIİUÜOÖ", Etiketler(o.goSesliler, 8));
        Assert.Equal("QWERTYUIOPĞÜASDFGHJKLŞİZXCVBNMÖÇÂSİL", Etiketler(o.goKlavye, 34));
        Assert.Same(o.goKlavye, o.goKlavyeIptal.Parent);
        Assert.Same(o.goKlavye, o.rtKlavyeOnay.Parent);
        Assert.Equal(new Vector2(248, 55), o.rtKlavyeOnay.Size);
        for (var i = 1; i <= 5; i++) Assert.Same(o.goZarflar, o.goZarf[i].Parent);
    }

    [Fact]
    public void Objects_the_game_moves_share_the_frames_its_numbers_are_written_for()
    {
        var (_, o) = Kur();
        // The finger at x 170 points at the bonus buttons at x 240: one origin for both.
        Assert.Equal(Konum(o.goBonuslar), Konum(o.goParmak.Parent!));
        foreach (var b in new[] { o.goHarfAlButon, o.goCanAlButon, o.goJokerAlButon })
            Assert.Equal(240, b.LocalPosition.X);
        Assert.Equal(new[] { 15f, -40f, -95f },
            new[] { o.goHarfAlButon.LocalPosition.Y, o.goCanAlButon.LocalPosition.Y, o.goJokerAlButon.LocalPosition.Y });
        // The badges' row lies under the board, and the message line under the badges.
        var rozet = Konum(o.goOyuncu[0]);
        Assert.Equal(79, o.goOyuncu[0].LocalPosition.Y);
        Assert.True(rozet.Y < Dunyada(o.goPanodakiler.Children[51]).Min.Y);
        Assert.True(Konum(o.txAciklama).Y < Dunyada(o.goOyuncu[0]).Min.Y);
        // The vowels stand 302 above the keypad area's origin, where the letter code puts them.
        Assert.Equal(new Vector2(0, 302), new Vector2(o.goSesliler.LocalPosition.X, o.goSesliler.LocalPosition.Y));
        // The token counter's two places stay on the canvas, at the scales the game uses.
        foreach (var (x, y, s) in new[] { (-211f, 360f, 0.85f), (-201f, 60f, 1f) })
        {
            o.goPara.MoveTo(x, y);
            o.goPara.ScaleTo(s, s);
            var (min, max) = Dunyada(o.goPara);
            Assert.True(min.X >= -360 && max.X <= 360 && min.Y >= -640 && max.Y <= 640);
        }
    }

    [Theory]
    // object, place and scale the game writes
    [InlineData("goCanAlButon", 295, -40, 1)]
    [InlineData("goJokerAlButon", 295, -95, 1)]
    [InlineData("goHarfAlButon", 295, 15, 1)]
    [InlineData("goParmak", 170, 15, 1)]
    [InlineData("goParmak", 170, -95, 1)]
    [InlineData("goZarf1", -280, 0, 2.6f)]
    [InlineData("goZarf5", 280, 0, 2.6f)]
    [InlineData("goZarf0", 270, 310, 1.1f)]
    [InlineData("goZarf6", 180, 15, 1.2f)]
    [InlineData("goKupa", -93, 417, 1)]
    [InlineData("goKupa", 185, 417, 1)]
    [InlineData("goCan", -200, 165, 0.56f)]
    [InlineData("goJoker", -300, 165, 0.58f)]
    [InlineData("txAciklama", 19, 80, 1.05f)]
    public void Places_the_game_writes_stay_on_the_canvas(string ad, float x, float y, float olcek)
    {
        var (host, _) = Kur();
        var o = host.Get(ad);
        o.MoveTo(x, y);
        o.ScaleTo(olcek, olcek);
        var (min, max) = Dunyada(o);
        Assert.True(min.X >= -360 && max.X <= 360 && min.Y >= -640 && max.Y <= 640, $"{ad} leaves the canvas");
    }

    [Fact]
    public void The_final_rounds_wide_confirm_key_stays_on_the_keyboard_clear_of_the_letters()
    {
        var (_, o) = Kur();
        o.goKlavyeIptal.SetActive(false);
        o.rtKlavyeOnay.Size = new Vector2(452, 55);
        var (min, max) = Dunyada(o.rtKlavyeOnay);
        var (kMin, kMax) = Dunyada(o.goKlavye);
        Assert.True(min.X >= kMin.X && max.X <= kMax.X && min.Y >= kMin.Y);
        for (var i = 0; i < 34; i++) Assert.True(Dunyada(o.goKlavye.Children[i]).Min.Y > max.Y);
    }

    [Fact]
    public void Every_letter_of_either_keypad_has_a_key_on_the_guess_keyboard_inside_it()
    {
        var (_, o) = Kur();
        var (kMin, kMax) = Dunyada(o.goKlavye);
        var tuslar = new List<SceneObject>();
        foreach (var c in o.goKlavye.Children)
            if (c.Button != null && c.Label.Length == 1) tuslar.Add(c);
        foreach (var harf in SahneKurucu.Sessizler + SahneKurucu.Sesliler)
            Assert.Contains(tuslar, t => t.Label == harf.ToString());
        var kutular = new List<SceneObject>(tuslar) { o.goKlavye.Find(Kodlama.Oyun.SilTusuAdi)! };
        foreach (var t in kutular)
        {
            var (min, max) = Dunyada(t);
            Assert.True(min.X >= kMin.X && max.X <= kMax.X, t.Name + " leaves the keyboard");
        }
        Cakismaz(kutular, kutular);
    }

    [Fact]
    public void The_vowel_caption_belongs_to_the_vowels_and_covers_no_key()
    {
        var (_, o) = Kur();
        Assert.Same(o.goSesliler, o.goSesliHarfYazi.Parent);
        Assert.True(o.goSesliHarfYazi.ActiveSelf);
        var tuslar = new List<SceneObject>();
        foreach (var grup in new[] { o.goSessizler, o.goSesliler })
            foreach (var c in grup.Children)
                if (c.Button != null) tuslar.Add(c);
        tuslar.Add(o.goUstButon);
        Cakismaz([o.goSesliHarfYazi], tuslar);
        // It stays on the letter panel's backdrop.
        var (min, max) = Dunyada(o.goSesliHarfYazi);
        var (zMin, zMax) = Dunyada(o.goTusTakimi.Find("tusTakimiZemin")!);
        Assert.True(min.Y >= zMin.Y && max.Y <= zMax.Y);
    }

    [Theory]
    [InlineData(15)]
    [InlineData(-40)]
    [InlineData(-95)]
    public void The_hint_bubble_covers_no_badge_and_no_bonus_button(float y)
    {
        var (_, o) = Kur();
        o.goParmak.MoveTo(170, y);
        var balon = o.goParmak.Find("goParmakBalon")!;
        o.goOyuncu[0].MoveTo(0, 79);
        Cakismaz([balon], [o.goOyuncu[0], o.goHarfAlButon, o.goCanAlButon, o.goJokerAlButon]);
        // The finger still reaches the button it points at.
        var el = Dunyada(o.goParmak.Find("goParmakEl")!);
        Assert.True(el.Max.X > Dunyada(o.goHarfAlButon).Min.X);
    }

    [Fact]
    public void The_confirm_dialog_sets_its_question_and_equal_answers_on_its_own_card()
    {
        var (_, o) = Kur();
        var kart = Dunyada(o.goKapatOnay.Find("goKapatOnayKart")!);
        var soru = Kodlama.Oyun.YaziParcasi(o.goKapatOnay);
        Assert.NotSame(o.goKapatOnay, soru);
        Assert.Null(o.goKapatOnay.Text);
        var evet = o.goKapatOnay.Find("btnOnayEvet")!;
        var hayir = o.goKapatOnay.Find("btnOnayHayir")!;
        Assert.Equal(evet.Size, hayir.Size);
        Assert.Equal(evet.Text!.Size, o.tmOnayHayırButon.Text!.Size);
        foreach (var s in new[] { soru, evet, hayir, o.goDestekKazan })
        {
            var (min, max) = Dunyada(s);
            Assert.True(min.X >= kart.Min.X && max.X <= kart.Max.X && min.Y >= kart.Min.Y && max.Y <= kart.Max.Y,
                s.Name + " leaves the card");
        }
        Cakismaz([soru], [evet, hayir]);
    }

    /// <summary>No box of the first list overlaps a box of the second (a box is never checked against itself).</summary>
    private static void Cakismaz(IReadOnlyList<SceneObject> birinci, IReadOnlyList<SceneObject> ikinci)
    {
        foreach (var a in birinci)
        foreach (var b in ikinci)
        {
            if (ReferenceEquals(a, b)) continue;
            var (aMin, aMax) = Dunyada(a);
            var (bMin, bMax) = Dunyada(b);
            var ortusur = aMin.X < bMax.X && bMin.X < aMax.X && aMin.Y < bMax.Y && bMin.Y < aMax.Y;
            Assert.False(ortusur, a.Name + " overlaps " + b.Name);
        }
    }

    [Fact]
    public void The_single_player_entry_fits_its_map_between_the_name_and_the_start_button()
    {
        var (host, o) = Kur();
        var (pMin, pMax) = Dunyada(o.goCozumPano);
        foreach (var c in o.goCozumPano.Children)
        {
            var (min, max) = Dunyada(c);
            Assert.True(min.X >= pMin.X && max.X <= pMax.X && min.Y >= pMin.Y && max.Y <= pMax.Y, c.Name);
        }
        o.goGirisIsim1.MoveTo(0, 260, -1);
        var sira = new[] { o.goGirisIsim1, o.goCozumPano, host.Get("btnOyunaBasla"), o.goIbre };
        for (var i = 1; i < sira.Length; i++)
            Assert.True(Dunyada(sira[i - 1]).Min.Y > Dunyada(sira[i]).Max.Y, sira[i - 1].Name + " / " + sira[i].Name);
    }

    [Fact]
    public void The_score_tables_round_lines_start_at_one_top_so_they_stay_in_rows()
    {
        var (_, o) = Kur();
        var ust = Dunyada(o.txTabloTurYazi).Max.Y;
        Assert.Equal(TextVerticalAlign.Top, o.txTabloTurYazi.Text!.VerticalAlign);
        for (var i = 0; i < 3; i++)
        {
            Assert.Equal(TextVerticalAlign.Top, o.txTabloTurPuan[i].Text!.VerticalAlign);
            Assert.Equal(ust, Dunyada(o.txTabloTurPuan[i]).Max.Y, 0.5f);
            Assert.Equal(o.txTabloTurYazi.Text.Size, o.txTabloTurPuan[i].Text!.Size);
        }
    }

    [Fact]
    public void The_scene_starts_on_the_menu_with_every_panel_closed()
    {
        var (_, o) = Kur();
        Assert.True(o.goMENU.ActiveInHierarchy);
        foreach (var ekran in new[] { o.goOYUN, o.goOyunGiris, o.goPuanTablo, o.goSanalDunya })
            Assert.False(ekran.ActiveSelf, ekran.Name);
        var paneller = new[]
        {
            o.goKapatOnay, o.goMesaj, o.goYuklendiOdulu, o.panelJetonKazan, o.panelCanKazan, o.panelEkSureKazan,
            o.panelReklamIkaz, o.panelSovrelReklam, o.panelCikis, o.goGizlilikPolitika,
        };
        // A world stage shows only what it lists, so every possession starts hidden but the road under the cars.
        foreach (var dizi in new[] { o.goEv, o.goAraba, o.goTekne, o.goHelo, o.goJet })
            foreach (var s in dizi)
                Assert.Equal(s == o.goAraba[0], s.ActiveSelf);
        foreach (var p in paneller)
        {
            Assert.False(p.ActiveSelf, p.Name);
            Assert.True(p.BlocksInput, p.Name);
            Assert.Equal(new Vector2(720, 1280), p.Size);
        }
    }

    [Fact]
    public void A_covering_panel_takes_the_click_from_the_menu_beneath_and_the_close_control_stays_on_top()
    {
        var (host, o) = Kur();
        Assert.True(host.Press("btnGizlilik"));
        Assert.True(o.goGizlilikPolitika.ActiveSelf);
        Assert.False(host.Press("btnSes"));
        Assert.True(host.Press("gizlilikKapat"));
        Assert.False(o.goGizlilikPolitika.ActiveSelf);
        o.panelJetonKazan.SetActive(true);
        Assert.True(host.Press("btnKapat"));
        Assert.False(o.panelJetonKazan.ActiveSelf);
    }

    [Fact]
    public void Sounds_have_the_shape_of_what_they_tell()
    {
        var (_, o) = Kur();
        foreach (var f in typeof(Kodlama.Oyun).GetFields(BindingFlags.Public | BindingFlags.Instance))
            if (f.GetValue(o) is Sound s)
                Assert.True(EnYuksek(s.Clip.Samples) > 8000, f.Name + " is nearly silent");

        // The wheel's tick is all attack: loudest within its first 22 ms, about 40 ms long.
        var cark = o.asCark.Clip;
        Assert.InRange(cark.Length, 0.03f, 0.05f);
        Assert.True(EnYuksekYer(cark.Samples) < 0.022f * SoundClip.SampleRate);
        // The three buzzers grow longer; the applause lasts about two seconds.
        Assert.True(o.asZort.Clip.Length < o.asZoort.Clip.Length);
        Assert.True(o.asZoort.Clip.Length < o.asZooort.Clip.Length);
        Assert.InRange(o.asAlkis.Clip.Length, 1.8f, 2.2f);
        Assert.True(o.asButon.Clip.Length <= 0.1f);
    }

    private static int EnYuksek(short[] s)
    {
        var m = 0;
        foreach (var v in s) m = Math.Max(m, Math.Abs((int)v));
        return m;
    }

    private static int EnYuksekYer(short[] s)
    {
        var yer = 0;
        for (var i = 1; i < s.Length; i++)
            if (Math.Abs((int)s[i]) > Math.Abs((int)s[yer])) yer = i;
        return yer;
    }

    private static string Etiketler(SceneObject grup, int adet)
    {
        var metin = "";
        for (var i = 0; i < adet; i++)
        {
            var c = grup.Children[i];
            Assert.NotNull(c.Button);
            metin += c.Label;
        }
        return metin;
    }

    private static Vector2 Konum(SceneObject s) => Vector2.Transform(Vector2.Zero, s.WorldMatrix);

    private static (Vector2 Min, Vector2 Max) Dunyada(SceneObject s)
    {
        var m = s.WorldMatrix;
        var a = Vector2.Transform(-s.Size / 2, m);
        var b = Vector2.Transform(s.Size / 2, m);
        return (Vector2.Min(a, b), Vector2.Max(a, b));
    }

    private static void Gez(SceneObject s, Action<SceneObject> ziyaret)
    {
        ziyaret(s);
        foreach (var c in s.Children) Gez(c, ziyaret);
    }
}
