using System;

namespace Motor.Services;

public enum AdvertKind { Banner, Interstitial, Rewarded }

/// <summary>An advertising network client. Its events arrive on the main thread.</summary>
public interface IAdverts
{
    void Initialize();
    void Load(AdvertKind kind);
    bool IsReady(AdvertKind kind);
    void Show(AdvertKind kind);
    event Action<AdvertKind>? Loaded;
    event Action<AdvertKind, string>? LoadFailed;
    event Action<AdvertKind>? Closed;
    /// <summary>A rewarded video was watched to the end.</summary>
    event Action? Rewarded;
}

/// <summary>No advertising network: every load fails at once.</summary>
public sealed class NoAdverts : IAdverts
{
    public void Initialize() { }
    public void Load(AdvertKind kind) => LoadFailed?.Invoke(kind, "kullanılamıyor");
    public bool IsReady(AdvertKind kind) => false;
    public void Show(AdvertKind kind) { }
    public event Action<AdvertKind>? Loaded { add { } remove { } }
    public event Action<AdvertKind, string>? LoadFailed;
    public event Action<AdvertKind>? Closed { add { } remove { } }
    public event Action? Rewarded { add { } remove { } }
}
