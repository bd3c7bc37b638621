using System;
using System.Globalization;
using System.Numerics;
using Motor.Scene;

namespace HarfCarki.Servis;

/// <summary>
/// What the house-advert network paints, on top of the whole scene: the banner at the foot of the screen and the
/// full-window card of an interstitial or a rewarded video, with its close control and its countdown.
/// </summary>
public sealed class ReklamKatmani
{
    /// <summary>The banner's size in canvas units when the game leaves its width to the network.</summary>
    public const float BannerGenisligi = 600, BannerYuksekligi = 94;

    private static readonly Color32 Beyaz = new(255, 255, 255);
    private static readonly Color32 Golge = new(0, 0, 0, 110);

    private readonly SceneRoot _sahne;
    private readonly SceneObject _banner, _bannerResim, _bannerBaslik, _bannerSatir, _bannerDugme;
    private readonly SceneObject _perde, _resim, _baslik, _satirlar, _dugme, _kapat, _sayac, _sayacYazi, _ust, _bar,
        _barDolu;
    private ReklamKarti? _bannerKarti;
    private float _bannerGenislik;
    private bool _video;

    public ReklamKatmani(SceneRoot sahne, Action kapat)
    {
        _sahne = sahne;
        var katman = sahne.Add(new SceneObject("evReklam"));

        _banner = Gizli(Resim(katman, "evReklamBanner", 0, 0, BannerGenisligi, BannerYuksekligi, Beyaz, 0.12f));
        _bannerResim = Resim(_banner, "evReklamBannerResim", 0, 0, 76, 76, Beyaz);
        _bannerBaslik = Yazi(_banner, "evReklamBannerBaslik", 0, 18, 380, 36, 28);
        _bannerSatir = Yazi(_banner, "evReklamBannerSatir", 0, -20, 380, 30, 18);
        _bannerDugme = Resim(_banner, "evReklamBannerDugme", 0, 0, 110, 44, Beyaz, 0.5f);
        Yazi(Resim(_banner, "evReklamBannerEtiket", 0, 0, 58, 18, Golge, 0.3f), "evReklamBannerEtiketYazi", 0, 0, 58, 18, 12)
            .Label = "Reklam";
        _bannerDugme.Text = new TextPart { Size = 15 };

        _perde = Gizli(Resim(katman, "evReklamPerde", 0, 0, SceneRoot.CanvasWidth, SceneRoot.CanvasHeight, Beyaz));
        _perde.BlocksInput = true;
        Yazi(Resim(_perde, "evReklamEtiket", -290, 596, 110, 34, Golge, 0.3f), "evReklamEtiketYazi", 0, 0, 110, 34, 18)
            .Label = "REKLAM";
        _ust = Yazi(_perde, "evReklamUst", 0, 596, 420, 40, 24);
        _resim = Resim(_perde, "evReklamResim", 0, 210, 320, 320, Beyaz);
        _baslik = Yazi(_perde, "evReklamBaslik", 0, -40, 660, 80, 58);
        _satirlar = Yazi(_perde, "evReklamSatirlar", 0, -150, 660, 110, 32);
        _dugme = Resim(_perde, "evReklamDugme", 0, -300, 420, 96, Beyaz, 0.5f);
        _dugme.Text = new TextPart { Size = 36 };
        _bar = Resim(_perde, "evReklamBar", 0, -560, 660, 16, Golge, 0.5f);
        _barDolu = Resim(_bar, "evReklamBarDolu", 0, 0, 0, 16, Beyaz, 0.5f);
        _sayac = Resim(_perde, "evReklamSayac", 308, 596, 60, 60, Golge, 0.5f);
        _sayacYazi = Yazi(_sayac, "evReklamSayacYazi", 0, 0, 60, 60, 30);
        _kapat = Gizli(Resim(_perde, "evReklamKapat", 308, 596, 64, 64, Beyaz, 0.5f));
        _kapat.Image!.Sprite = "kapat";
        _kapat.Button = new ButtonPart { Clicked = kapat };
    }

    public bool KapatGorunur => _perde.ActiveSelf && _kapat.ActiveSelf;

    /// <summary>The banner with this card (none hides it), at the bottom centre of the screen.</summary>
    public void Banner(ReklamKarti? kart, float genislik)
    {
        _banner.SetActive(kart != null);
        if (kart == null) return;
        // the foot strip the game keeps for the banner, or the canvas's own foot while it keeps none
        var ayak = _sahne.FootHeight;
        var y = ayak > 0 ? -SceneRoot.CanvasHeight / 2 - ayak / 2 : -SceneRoot.CanvasHeight / 2 + BannerYuksekligi / 2;
        _banner.MoveTo(0, y);
        // PERF: the banner stands still between its changes, so a still screen under it is not drawn again
        if (kart != _bannerKarti || genislik != _bannerGenislik) BannerDoldur(kart, genislik);
    }

    private void BannerDoldur(ReklamKarti kart, float genislik)
    {
        _bannerKarti = kart;
        _bannerGenislik = genislik;
        _banner.Size = new Vector2(genislik, BannerYuksekligi);
        _banner.Image!.Color = kart.Zemin;
        var sol = -genislik / 2;
        _bannerResim.Image!.Sprite = kart.Resim;
        _bannerResim.Size = Sigdir(kart.ResimOrani, 76);
        _bannerResim.MoveTo(sol + 50, 0);
        var yaziGenisligi = genislik - 100 - 130;
        _bannerBaslik.Size = new Vector2(yaziGenisligi, 36);
        _bannerBaslik.MoveTo(sol + 100 + yaziGenisligi / 2, 16);
        _bannerBaslik.Label = kart.Baslik;
        _bannerBaslik.Text!.Color = kart.Vurgu;
        _bannerSatir.Size = new Vector2(yaziGenisligi, 30);
        _bannerSatir.MoveTo(sol + 100 + yaziGenisligi / 2, -20);
        _bannerSatir.Label = string.Join(" ", kart.Satirlar);
        _bannerSatir.Text!.Color = kart.Yazi;
        _bannerDugme.MoveTo(genislik / 2 - 70, 0);
        _bannerDugme.Image!.Color = kart.Vurgu;
        _bannerDugme.Label = kart.Dugme;
        _bannerDugme.Text!.Color = kart.Zemin;
        _banner.Children[^1].MoveTo(genislik / 2 - 36, BannerYuksekligi / 2 - 12);
    }

    /// <summary>A full-window card over the whole screen, foot strip included.</summary>
    public void Ac(ReklamKarti kart, bool video)
    {
        _video = video;
        var ayak = _sahne.FootHeight;
        _perde.Size = new Vector2(SceneRoot.CanvasWidth, SceneRoot.CanvasHeight + ayak);
        _perde.MoveTo(0, -ayak / 2);
        _perde.Image!.Color = kart.Zemin;
        _resim.Image!.Sprite = kart.Resim;
        _resim.Size = Sigdir(kart.ResimOrani, 320);
        _baslik.Label = kart.Baslik;
        _baslik.Text!.Color = kart.Vurgu;
        _satirlar.Label = string.Join("\n", kart.Satirlar);
        _satirlar.Text!.Color = kart.Yazi;
        _dugme.Image!.Color = kart.Vurgu;
        _dugme.Label = kart.Dugme;
        _dugme.Text!.Color = kart.Zemin;
        _ust.Label = "";
        _ust.Text!.Color = kart.Yazi;
        _barDolu.Image!.Color = kart.Vurgu;
        _bar.SetActive(video);
        _sayac.SetActive(!video);
        // a video may be closed from its start, losing its reward; an interstitial only after its wait
        _kapat.SetActive(video);
        _perde.SetActive(true);
    }

    public void Kapat() => _perde.SetActive(false);

    /// <summary>The interstitial <paramref name="gecen"/> seconds in: a countdown where the close control will stand.</summary>
    public void GecisAdimi(double gecen, float gecikme)
    {
        Salla(gecen);
        var kalan = (int)Math.Ceiling(gecikme - gecen);
        _sayac.SetActive(kalan > 0);
        _kapat.SetActive(kalan <= 0);
        if (kalan > 0) _sayacYazi.Label = kalan.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The video <paramref name="gecen"/> seconds in: the countdown and the bar, then the reward's note.</summary>
    public void VideoAdimi(double gecen, float sure)
    {
        var kalan = (int)Math.Ceiling(sure - gecen);
        if (kalan > 0)
        {
            Salla(gecen);
            _ust.Label = "Ödül için " + kalan.ToString(CultureInfo.InvariantCulture) + " sn";
        }
        else _ust.Label = "ÖDÜLÜN HAZIR !  Kapatabilirsin";
        var oran = (float)Math.Clamp(gecen / sure, 0, 1);
        var w = _bar.Size.X * oran;
        _barDolu.Size = new Vector2(w, 16);
        _barDolu.MoveTo(-_bar.Size.X / 2 + w / 2, 0);
    }

    /// <summary>The picture bobs and the call-to-action breathes while the advert plays.</summary>
    private void Salla(double gecen)
    {
        var t = (float)gecen;
        _resim.MoveTo(0, 210 + 18 * MathF.Sin(t * 2.2f));
        _resim.Rotation = (_video ? 8 : 4) * MathF.Sin(t * 1.3f);
        var s = 1 + 0.06f * MathF.Sin(t * 4);
        _dugme.ScaleTo(s, s);
    }

    /// <summary>A picture of this width-over-height fitted whole into a square.</summary>
    private static Vector2 Sigdir(float oran, float kenar) =>
        oran >= 1 ? new Vector2(kenar, kenar / oran) : new Vector2(kenar * oran, kenar);

    private static SceneObject Resim(SceneObject ust, string ad, float x, float y, float w, float h, Color32 renk,
        float yuvarlak = 0)
    {
        var o = ust.Add(new SceneObject(ad, w, h));
        o.MoveTo(x, y);
        o.Image = new ImagePart { Color = renk, Rounding = yuvarlak };
        return o;
    }

    private static SceneObject Yazi(SceneObject ust, string ad, float x, float y, float w, float h, float boyut)
    {
        var o = ust.Add(new SceneObject(ad, w, h));
        o.MoveTo(x, y);
        o.Text = new TextPart { Size = boyut, Color = Beyaz };
        return o;
    }

    private static SceneObject Gizli(SceneObject o)
    {
        o.SetActive(false);
        return o;
    }
}
