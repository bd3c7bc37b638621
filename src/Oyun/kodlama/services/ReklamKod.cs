using System;
using System.Collections;
using System.Collections.Generic;
using System.Globalization;
using System.Numerics;
using Motor.Loop;
using Motor.Scene;
using Motor.Services;
using Motor.Tasks;

namespace Kodlama;

/// <summary>
/// The advertising controller beside the game: starts the advert network a few seconds after launch when the
/// network is reachable, keeps the banner at the foot of the screen, shows an interstitial at the game's natural
/// breaks at most every 150 s, and plays a rewarded video on request, handing its reward to the game.
/// Every event of the network is handled once, on the tick after it came, never inside the call that caused it.
/// </summary>
public sealed class ReklamKod : Component, IFixedTick
{
    private readonly Engine _motor;
    private readonly Queue<Action> _olaylar = new();
    private readonly WaitSeconds _ilkBekleme = new(ReklamKurallari.IlkBekleme);
    private readonly WaitSeconds _menudeBekleme = new(ReklamKurallari.MenudeBekleme);
    private bool _olaylaraBagli;
    private bool _hazirlandi;
    private bool _gecisYukleniyor, _odulluYukleniyor;
    /// <summary>A video was shown and its reward has not come yet: a second reward event for it pays nothing.</summary>
    private bool _odulBekleniyor;

    public ReklamKod(Engine motor) => _motor = motor;

    public Oyun oyunKod = null!;
    /// <summary>The backdrop strip behind the banner, from the layout.</summary>
    public SceneObject goBannerZemin = null!;
    public float fSonRekTime = ReklamKurallari.IlkSonRekTime;
    public bool internetYoktuMu;
    public OdulTuru iHangiOdul;
    public string bannerID = "", gecisID = "", odulluID = "";

    private IAdverts Ag => _motor.Platform.Adverts;
    private bool InternetVarMi => _motor.Platform.Network.Reachability != NetworkReachability.NotReachable;
    private float Saat => _motor.Time.Now;

    public override void Start()
    {
        oyunKod = OyunBulucu.Bul(_motor.Scene) ?? throw new InvalidOperationException("sahnede oyun yok");
        oyunKod.reklamKod = this;
        var ayar = _motor.Settings;
        bannerID = ayar.GetString(Anahtar.BannerBirimi, Anahtar.BannerBirimiVarsayilan);
        gecisID = ayar.GetString(Anahtar.GecisBirimi, Anahtar.GecisBirimiVarsayilan);
        odulluID = ayar.GetString(Anahtar.OdulluBirimi, Anahtar.OdulluBirimiVarsayilan);
        if (InternetVarMi) _motor.Tasks.Start(ReklamHazirlamaYuklemeIslemi());
        else internetYoktuMu = true;
    }

    /// <summary>Waits 3 s, then while the player stays in the menu until the clock reaches 5 s, then starts the network.</summary>
    public IEnumerator ReklamHazirlamaYuklemeIslemi()
    {
        Log("ReklamHazirlamaYuklemeIslemi()");
        yield return _ilkBekleme;
        // the clock is a sum of float steps and lands a hair short of 5 s when it should meet it
        while (Saat + 0.001f < ReklamKurallari.MenudeBaslamaZamani && oyunKod.goMENU.ActiveInHierarchy)
            yield return _menudeBekleme;
        ReklamAgiHazirla();
    }

    public void ReklamAgiHazirla()
    {
        Log("ReklamAgiHazirla()");
        try
        {
            // The handlers are put on once for the life of the program: a second start of the network, or a
            // second report that it started, must not pay a reward twice.
            if (!_olaylaraBagli)
            {
                Ag.Initialized += () => Sonra(Hazirlandi);
                Ag.Loaded += k => Sonra(() => YuklemeBitti(k, true));
                Ag.LoadFailed += (k, neden) => Sonra(() => YuklemeBitti(k, false, neden));
                Ag.Closed += k => Sonra(() => Kapandi(k));
                Ag.DisplayFailed += (k, neden) => Sonra(() => Gosterilemedi(k, neden));
                Ag.Rewarded += () => Sonra(OdulKazanildi);
                _olaylaraBagli = true;
            }
            Ag.Initialize();
        }
        catch (Exception e)
        {
            Log("ReklamAgiHazirla HATASI: " + e.Message);
            internetYoktuMu = true;
        }
    }

    /// <summary>The events of the network wait for the next tick.</summary>
    private void Sonra(Action olay) => _olaylar.Enqueue(olay);

    public void FixedTick()
    {
        // An event handled here may raise another; that one waits for the next tick too.
        for (var n = _olaylar.Count; n > 0; n--) _olaylar.Dequeue()();
    }

    private void Hazirlandi()
    {
        if (_hazirlandi)
        {
            Log("Reklam ağı yeniden hazır");
            return;
        }
        _hazirlandi = true;
        BannerReklamHazirla();
        OdulluReklamHazirla();
        GecisReklamHazirla();
    }

    public void BannerReklamHazirla()
    {
        Log("BannerReklamHazirla()");
        var ekran = _motor.ScreenSize;
        var oran = ekran.Y / ekran.X;
        Log("fEkranOran = " + oran.ToString(CultureInfo.InvariantCulture));
        Ag.CreateBanner(bannerID);
        var (ust, tam) = ReklamKurallari.BannerZemini(oran);
        BannerZeminiYerlestir(ust);
        if (tam) Ag.SetBannerWidth(bannerID, ekran.X);
    }

    /// <summary>The strip under the canvas opens and the backdrop fills it, its top edge <paramref name="ust"/> from the strip's.</summary>
    private void BannerZeminiYerlestir(float ust)
    {
        var serit = ReklamKurallari.SeritYuksekligi;
        _motor.Scene.FootHeight = serit;
        var alt = -SceneRoot.CanvasHeight / 2 - serit;
        var tepe = -SceneRoot.CanvasHeight / 2 + ust;
        goBannerZemin.Size = new Vector2(SceneRoot.CanvasWidth, tepe - alt);
        goBannerZemin.MoveTo(0, (tepe + alt) / 2);
        goBannerZemin.SetActive(true);
    }

    public void GecisReklamHazirla() => GecisReklamYukle();

    public void GecisReklamYukle()
    {
        if (_gecisYukleniyor) return;
        _gecisYukleniyor = true;
        Ag.Load(AdvertKind.Interstitial, gecisID);
    }

    public void OdulluReklamHazirla() => OdulluReklamYukle();

    public void OdulluReklamYukle()
    {
        Log("OdulluReklamYukle()");
        if (_odulluYukleniyor) return;
        _odulluYukleniyor = true;
        Ag.Load(AdvertKind.Rewarded, odulluID);
    }

    /// <summary>An interstitial at a natural break, when one is due and ready; otherwise nothing shows.</summary>
    public void GecisReklamGoster()
    {
        if (!InternetVarMi)
        {
            internetYoktuMu = true;
            return;
        }
        if (internetYoktuMu)
        {
            ReklamAgiHazirla();
            internetYoktuMu = false;
            return;
        }
        if (!ReklamKurallari.GecisZamaniMi(Saat, fSonRekTime)) return;
        if (Ag.IsReady(AdvertKind.Interstitial, gecisID))
        {
            Ag.Show(AdvertKind.Interstitial, gecisID);
            fSonRekTime = Saat;
        }
        else GecisReklamYukle();
    }

    /// <summary>A rewarded video for <paramref name="hangisi"/>, or the warning panel when none can be played.</summary>
    public void OdulluReklamGoster(OdulTuru hangisi)
    {
        iHangiOdul = hangisi;
        Log("OdulluReklamGoster(" + (int)hangisi + ")");
        var o = oyunKod;
        if (!InternetVarMi)
        {
            internetYoktuMu = true;
            o.ReklamIkaz(ReklamYazilari.InternetYok);
            o.Cal(o.asZort);
            return;
        }
        if (internetYoktuMu)
        {
            ReklamAgiHazirla();
            internetYoktuMu = false;
            VideoYok();
            return;
        }
        var hazir = Ag.IsReady(AdvertKind.Rewarded, odulluID);
        if (hazir)
        {
            _odulBekleniyor = true;
            Ag.Show(AdvertKind.Rewarded, odulluID);
        }
        o.fOdulRekGeriSay = TeklifKurallari.IstekGeriSay;
        o.goIzleKazanButon.SetActive(false);
        if (hazir) return;
        // One offline moment must not leave the videos off for the rest of the run: a request that finds none
        // ready starts a load (only one at a time), and the next request can play it.
        OdulluReklamYukle();
        VideoYok();
    }

    /// <summary>No video to play: the buzzer, the message line and the warning panel.</summary>
    private void VideoYok()
    {
        var o = oyunKod;
        o.Cal(o.asZort);
        o.txAciklama.Label = ReklamYazilari.TekrarDeneyin;
        o.ReklamIkaz(ReklamYazilari.VideoYuklenemedi);
    }

    /// <summary>A load has ended, with an advert (<paramref name="oldu"/>) or without one.</summary>
    private void YuklemeBitti(AdvertKind tur, bool oldu, string neden = "")
    {
        switch (tur)
        {
            case AdvertKind.Banner:
                Log(oldu ? "Banner Reklam Yüklendi" : "Banner Reklam Yüklenemedi");
                if (oldu) Ag.ShowBanner(bannerID);
                break;
            case AdvertKind.Interstitial:
                _gecisYukleniyor = false;
                break;
            case AdvertKind.Rewarded:
                _odulluYukleniyor = false;
                Log(oldu ? "Ödüllü reklam gösterilmeye hazır" : "Ödüllü reklam yüklenemedi: " + neden);
                break;
        }
    }

    /// <summary>An advert closed, or one that could not be shown: the next of its kind is loaded.</summary>
    private void Kapandi(AdvertKind tur)
    {
        if (tur == AdvertKind.Interstitial) GecisReklamYukle();
        // A network may report the close before the reward: the reward still counts when it follows.
        if (tur == AdvertKind.Rewarded) OdulluReklamYukle();
    }

    private void Gosterilemedi(AdvertKind tur, string neden)
    {
        Log("Reklam gösterilemedi: " + tur + " " + neden);
        if (tur == AdvertKind.Rewarded) _odulBekleniyor = false;
        Kapandi(tur);
    }

    /// <summary>The video was watched to its end: the interstitial clock moves, and the requested reward is paid once.</summary>
    private void OdulKazanildi()
    {
        if (!_odulBekleniyor)
        {
            Log("Beklenmeyen ödül bildirimi");
            return;
        }
        _odulBekleniyor = false;
        // Never earlier than the last interstitial: a video just after one must not bring the next one sooner.
        fSonRekTime = MathF.Max(fSonRekTime, Saat - ReklamKurallari.OdulSonrasiGeri);
        oyunKod.OdulVer(iHangiOdul);
    }

    private void Log(string satir) => _motor.Log.Write(satir);
}
