using System;
using Motor.Services;

namespace HarfCarki.Servis;

/// <summary>
/// The desktop's advertising client until it has a network of its own: nothing is shown, and a rewarded video
/// counts as watched the moment it is asked for. Banners and interstitials have nothing to load.
/// </summary>
public sealed class AnindaOdulluReklam : IAdverts
{
    public void Initialize() { }

    public void Load(AdvertKind kind)
    {
        if (kind == AdvertKind.Rewarded) Loaded?.Invoke(kind);
        else LoadFailed?.Invoke(kind, "kullanılamıyor");
    }

    public bool IsReady(AdvertKind kind) => kind == AdvertKind.Rewarded;

    public void Show(AdvertKind kind)
    {
        if (kind != AdvertKind.Rewarded) return;
        Rewarded?.Invoke();
        Closed?.Invoke(kind);
    }

    public event Action<AdvertKind>? Loaded;
    public event Action<AdvertKind, string>? LoadFailed;
    public event Action<AdvertKind>? Closed;
    public event Action? Rewarded;
}
