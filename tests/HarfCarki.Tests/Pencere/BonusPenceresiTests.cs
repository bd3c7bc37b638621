using System;
using System.Diagnostics;
using System.IO;
using System.Numerics;
using System.Text.Json;
using System.Threading;
using Motor.Scene;
using Xunit;

namespace HarfCarki.Tests.Pencere;

/// <summary>
/// The three bonuses bought with the real mouse in a one-player game: each button greys where it stands once used,
/// and the token task stores the balance they left.
/// </summary>
[Collection(nameof(PencereKoleksiyonu))]
public sealed class BonusPenceresiTests
{
    private static Color32 Zemin(string ad) => SahneBilgisi.Nesne(ad).Image!.Color;

    private static Vector2 Yer(OyunSureci oyun, string ad, float fx = 0, float fy = 0) =>
        oyun.Nokta(SahneBilgisi.Nokta(ad, fx, fy));

    private static bool Yakin(EkranGoruntusu g, Vector2 p, Color32 renk) =>
        EkranGoruntusu.Fark(g.Piksel((int)p.X, (int)p.Y), renk) < 30;

    private static void Tikla(OyunSureci oyun, Vector2 p) => oyun.BasBirak(p);

    /// <summary>
    /// A point on the button's top edge that lies inside it at both of its places (x 240 and 295): above the price
    /// and clear of the rounded corners.
    /// </summary>
    private static Vector2 Kenar(OyunSureci oyun, string ad) => Yer(oyun, ad, 0.54f, 0.85f);

    [PencereFact]
    public void A_life_the_joker_and_a_letter_are_bought_greyed_and_paid_for()
    {
        using var oyun = new OyunSureci();
        Assert.True(Yakin(oyun.Bekle(g => Yakin(g, Yer(oyun, "btnTekKisilik", -0.85f), Zemin("btnTekKisilik"))),
            Yer(oyun, "btnTekKisilik", -0.85f), Zemin("btnTekKisilik")), "menü gelmedi");
        Tikla(oyun, Yer(oyun, "btnTekKisilik"));
        var basla = Yer(oyun, "btnOyunaBasla", -0.8f);
        Assert.True(Yakin(oyun.Bekle(g => Yakin(g, basla, Zemin("btnOyunaBasla"))), basla, Zemin("btnOyunaBasla")),
            "giriş ekranı gelmedi");
        Tikla(oyun, Yer(oyun, "btnOyunaBasla"));

        foreach (var ad in new[] { "goCanAlButon", "goJokerAlButon", "goHarfAlButon" })
        {
            var kenar = Kenar(oyun, ad);
            Assert.True(Yakin(oyun.Bekle(g => Yakin(g, kenar, Zemin(ad))), kenar, Zemin(ad)), ad + " satışta görünmedi");
            Tikla(oyun, Yer(oyun, ad));
            var soluk = oyun.Bekle(g => EkranGoruntusu.Parlaklik(g.Piksel((int)kenar.X, (int)kenar.Y))
                < EkranGoruntusu.Parlaklik(Zemin(ad)) - 60);
            Assert.True(EkranGoruntusu.Parlaklik(soluk.Piksel((int)kenar.X, (int)kenar.Y))
                < EkranGoruntusu.Parlaklik(Zemin(ad)) - 60, ad + " kullanılınca solmadı");
            // The letter's reveal runs before the next purchase is offered again.
            Thread.Sleep(1500);
        }
        oyun.Kaydet("bonus-hepsi-alindi");

        // Offline the token task stores the balance every two seconds: 50 JETON less 21, less a little drain.
        var sure = Stopwatch.StartNew();
        var jeton = oyun.SaklananJeton();
        while ((jeton < 0 || jeton > 29000) && sure.Elapsed < TimeSpan.FromSeconds(20))
        {
            Thread.Sleep(250);
            jeton = oyun.SaklananJeton();
        }
        Assert.InRange(jeton, 28500, 29000);
    }
}
