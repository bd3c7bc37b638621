using System;
using System.Collections;
using System.Collections.Generic;
using System.Threading.Tasks;
using Motor.Input;
using Motor.Logging;
using Motor.Loop;
using Motor.Scene;
using Motor.Services;
using Motor.Time;

namespace HarfCarki.Servis;

/// <summary>
/// The house-advert network of the desktop: adverts are cards of the game's own features and of our other games,
/// painted in the scene. It behaves as a network client does: it starts, loads after a short random delay (or
/// fails to), shows a banner at the foot of the screen that changes every 30 seconds, an interstitial whose close
/// control comes after 3 seconds, and a 15-second rewarded video whose reward comes only at the end of its
/// countdown. A full-window advert pauses the game underneath. Every event is raised on a later frame, never
/// inside the call that caused it.
/// </summary>
public sealed class EvReklamAgi : IAdverts
{
    public const float BaslamaSuresi = 0.4f;
    public const float EnKisaYukleme = 0.5f, EnUzunYukleme = 1.5f;
    /// <summary>One load in this many finds no advert to give, as a real network now and then does.</summary>
    public const int BosKalmaPayi = 20;
    public const float BannerDegismeSuresi = 30;
    public const float KapatmaGecikmesi = 3;
    public const float VideoSuresi = 15;

    private sealed class Birim
    {
        public bool Yukleniyor, Hazir;
        public double YuklenmeZamani;
        public int Kart;
    }

    private readonly bool _hepHata;
    private readonly IRandomSource _rastgele;
    private readonly Log _log;
    /// <summary>The cards, read beside the start-up: the first advert is asked for well after it.</summary>
    private readonly Task<List<ReklamKarti>> _kartlar;
    private readonly Queue<Action> _olaylar = new();
    private readonly Dictionary<AdvertKind, Birim> _birimler = new()
    {
        [AdvertKind.Banner] = new(), [AdvertKind.Interstitial] = new(), [AdvertKind.Rewarded] = new(),
    };
    private Engine? _motor;
    private ReklamKatmani? _katman;
    private double _baslamaZamani = double.NaN;
    private bool _bannerGorunur;
    private float _bannerGenisligi;
    private double _bannerDegisme;
    private int _bannerKarti;

    // The full-window advert on show
    private AdvertKind? _gosterilen;
    private double _gosterimBasi;
    private bool _odulVerildi;

    public EvReklamAgi(List<ReklamKarti> kartlar, bool hepHata, int tohum, Log log)
        : this(Task.FromResult(kartlar), hepHata, tohum, log) { }

    public EvReklamAgi(Task<List<ReklamKarti>> kartlar, bool hepHata, int tohum, Log log)
    {
        _kartlar = kartlar;
        _hepHata = hepHata;
        _rastgele = new SeededRandom(tohum);
        _log = log;
    }

    /// <summary>Joins the engine: the adverts' layer goes on top of the scene, and the network runs every frame.</summary>
    public void Bagla(Engine motor)
    {
        _motor = motor;
        _katman = new ReklamKatmani(motor.Scene, Kapat);
        motor.PausedKeyDown += tus =>
        {
            if (tus == Key.Escape && _katman.KapatGorunur) Kapat();
        };
        motor.Tasks.Start(Dongu());
    }

    private double Simdi => _motor?.Time.RealNow ?? 0;

    private List<ReklamKarti> Kartlar => _kartlar.GetAwaiter().GetResult();

    public void Initialize()
    {
        if (_motor == null || !double.IsNaN(_baslamaZamani)) return;
        _baslamaZamani = Simdi + BaslamaSuresi;
    }

    public void CreateBanner(string unit)
    {
        _bannerGenisligi = ReklamKatmani.BannerGenisligi;
        Yukle(AdvertKind.Banner);
    }

    public void SetBannerWidth(string unit, float pixels)
    {
        if (_motor == null) return;
        // the window's pixels in canvas units, as the window fits the canvas and its foot strip
        var ekran = _motor.ScreenSize;
        var olcek = MathF.Min(ekran.X / SceneRoot.CanvasWidth, ekran.Y / (SceneRoot.CanvasHeight + _motor.Scene.FootHeight));
        _bannerGenisligi = MathF.Min(SceneRoot.CanvasWidth, pixels / MathF.Max(olcek, 1e-3f));
    }

    public void ShowBanner(string unit)
    {
        if (!_birimler[AdvertKind.Banner].Hazir) return;
        _bannerGorunur = true;
        _bannerKarti = _birimler[AdvertKind.Banner].Kart;
        _bannerDegisme = Simdi + BannerDegismeSuresi;
    }

    public void Load(AdvertKind kind, string unit) => Yukle(kind);

    public bool IsReady(AdvertKind kind, string unit) => _birimler[kind].Hazir && _gosterilen == null;

    public void Show(AdvertKind kind, string unit)
    {
        var b = _birimler[kind];
        if (_motor == null || _katman == null || !b.Hazir || _gosterilen != null)
        {
            Bildir(() => DisplayFailed?.Invoke(kind, "gösterilecek reklam yok"));
            return;
        }
        b.Hazir = false;
        _gosterilen = kind;
        _gosterimBasi = Simdi;
        _odulVerildi = false;
        _motor.Paused = true;
        _katman.Ac(Kartlar[b.Kart], kind == AdvertKind.Rewarded);
        Bildir(() => _log.Write("Reklam gösteriliyor: " + kind));
    }

    public event Action? Initialized;
    public event Action<AdvertKind>? Loaded;
    public event Action<AdvertKind, string>? LoadFailed;
    public event Action<AdvertKind>? Closed;
    public event Action<AdvertKind, string>? DisplayFailed;
    public event Action? Rewarded;

    private void Yukle(AdvertKind tur)
    {
        var b = _birimler[tur];
        if (b.Yukleniyor || b.Hazir) return;
        b.Yukleniyor = true;
        b.YuklenmeZamani = Simdi + EnKisaYukleme + _rastgele.Value() * (EnUzunYukleme - EnKisaYukleme);
    }

    /// <summary>Raised on a later frame.</summary>
    private void Bildir(Action olay) => _olaylar.Enqueue(olay);

    private IEnumerator Dongu()
    {
        while (true)
        {
            Adim();
            yield return null;
        }
    }

    private void Adim()
    {
        for (var n = _olaylar.Count; n > 0; n--) _olaylar.Dequeue()();
        var simdi = Simdi;
        if (!double.IsNaN(_baslamaZamani) && simdi >= _baslamaZamani)
        {
            _baslamaZamani = double.PositiveInfinity;
            _log.Write("Ev reklam ağı hazır: " + Kartlar.Count + " kart");
            Bildir(() => Initialized?.Invoke());
        }
        foreach (var (tur, b) in _birimler)
        {
            if (!b.Yukleniyor || simdi < b.YuklenmeZamani) continue;
            b.Yukleniyor = false;
            if (_hepHata || Kartlar.Count == 0 || _rastgele.Range(0, BosKalmaPayi) == 0)
            {
                var neden = _hepHata ? "yükleme hatası (--reklam-hata)" : "gösterilecek reklam yok";
                Bildir(() => LoadFailed?.Invoke(tur, neden));
                continue;
            }
            b.Hazir = true;
            b.Kart = _rastgele.Range(0, Kartlar.Count);
            Bildir(() => Loaded?.Invoke(tur));
        }
        if (_bannerGorunur && simdi >= _bannerDegisme)
        {
            _bannerKarti = (_bannerKarti + 1) % Kartlar.Count;
            _bannerDegisme = simdi + BannerDegismeSuresi;
        }
        _katman?.Banner(_bannerGorunur ? Kartlar[_bannerKarti] : null, _bannerGenisligi);
        if (_gosterilen is { } g) Oynat(g, simdi - _gosterimBasi);
    }

    private void Oynat(AdvertKind tur, double gecen)
    {
        if (tur == AdvertKind.Interstitial)
        {
            _katman!.GecisAdimi(gecen, KapatmaGecikmesi);
            return;
        }
        if (!_odulVerildi && gecen >= VideoSuresi)
        {
            _odulVerildi = true;
            Bildir(() => Rewarded?.Invoke());
        }
        _katman!.VideoAdimi(gecen, VideoSuresi);
    }

    /// <summary>The close control: the advert goes, the game goes on, and the closed event follows.</summary>
    private void Kapat()
    {
        if (_gosterilen is not { } tur || _katman == null || _motor == null) return;
        if (tur == AdvertKind.Interstitial && Simdi - _gosterimBasi < KapatmaGecikmesi) return;
        _gosterilen = null;
        _katman.Kapat();
        _motor.Paused = false;
        Bildir(() => Closed?.Invoke(tur));
    }
}
