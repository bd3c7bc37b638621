using System;

namespace Motor.Services;

public enum AdvertKind { Banner, Interstitial, Rewarded }

/// <summary>
/// An advertising network client. Every call names the advert unit it concerns. Its events arrive on the main
/// thread; a client may raise them at any moment, even inside the call that caused them.
/// </summary>
public interface IAdverts
{
    /// <summary>Starts the client; <see cref="Initialized"/> follows once it is ready (perhaps more than once).</summary>
    void Initialize();
    /// <summary>A banner at the bottom centre of the screen; it loads by itself and reports loaded or load failed.</summary>
    void CreateBanner(string unit);
    void SetBannerWidth(string unit, float pixels);
    void ShowBanner(string unit);
    /// <summary>Loads an interstitial or a rewarded video; a loaded or load-failed event follows.</summary>
    void Load(AdvertKind kind, string unit);
    bool IsReady(AdvertKind kind, string unit);
    /// <summary>Shows a loaded advert; a closed (or display-failed) event follows, and for a watched video a reward.</summary>
    void Show(AdvertKind kind, string unit);
    event Action? Initialized;
    event Action<AdvertKind>? Loaded;
    event Action<AdvertKind, string>? LoadFailed;
    event Action<AdvertKind>? Closed;
    event Action<AdvertKind, string>? DisplayFailed;
    /// <summary>A rewarded video was watched to the end.</summary>
    event Action? Rewarded;
}

/// <summary>No advertising network: it never reports being ready, so nothing loads and nothing shows.</summary>
public sealed class NoAdverts : IAdverts
{
    public void Initialize() { }
    public void CreateBanner(string unit) { }
    public void SetBannerWidth(string unit, float pixels) { }
    public void ShowBanner(string unit) { }
    public void Load(AdvertKind kind, string unit) { }
    public bool IsReady(AdvertKind kind, string unit) => false;
    public void Show(AdvertKind kind, string unit) { }
    public event Action? Initialized { add { } remove { } }
    public event Action<AdvertKind>? Loaded { add { } remove { } }
    public event Action<AdvertKind, string>? LoadFailed { add { } remove { } }
    public event Action<AdvertKind>? Closed { add { } remove { } }
    public event Action<AdvertKind, string>? DisplayFailed { add { } remove { } }
    public event Action? Rewarded { add { } remove { } }
}
