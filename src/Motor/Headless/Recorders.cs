using System;
using System.Collections.Generic;
using System.Threading.Tasks;
using Motor.Audio;
using Motor.Services;

namespace Motor.Headless;

/// <summary>Records every sound started, in order, for tests.</summary>
public sealed class RecordingAudioOutput : IAudioOutput
{
    public List<string> Played { get; } = new();
    public void Load(SoundClip clip) { }
    public void Play(SoundClip clip) => Played.Add(clip.Name);
    public void Stop(SoundClip clip) { }
}

/// <summary>What the scripted advertising client does with every load and every show.</summary>
public enum AdvertScript
{
    /// <summary>Loads succeed; a shown video is watched to the end.</summary>
    Completes,
    /// <summary>Loads succeed; a shown video is closed before its end.</summary>
    ClosesEarly,
    /// <summary>Every load fails.</summary>
    FailsToLoad,
}

/// <summary>
/// An advertising client that follows a script and records every call. It answers at once, inside the call that
/// asked (the harshest timing a client may have); a test can also raise any event by hand.
/// </summary>
public sealed class RecordingAdverts : IAdverts
{
    public List<string> Calls { get; } = new();
    public HashSet<AdvertKind> Ready { get; } = new();
    public AdvertScript Script { get; set; } = AdvertScript.Completes;
    /// <summary>How many initialised reports one <see cref="Initialize"/> brings (a client may report again).</summary>
    public int InitializedReports { get; set; } = 1;
    /// <summary>Whether loads answer at once; when false they wait for <see cref="RaiseLoaded"/>.</summary>
    public bool AnswerLoads { get; set; } = true;

    public void Initialize()
    {
        Calls.Add("init");
        for (var i = 0; i < InitializedReports; i++) Initialized?.Invoke();
    }

    public void CreateBanner(string unit)
    {
        Calls.Add("banner " + unit);
        if (!AnswerLoads) return;
        if (Script == AdvertScript.FailsToLoad) RaiseLoadFailed(AdvertKind.Banner);
        else RaiseLoaded(AdvertKind.Banner);
    }

    public void SetBannerWidth(string unit, float pixels) => Calls.Add("width " + pixels.ToString(System.Globalization.CultureInfo.InvariantCulture));
    public void ShowBanner(string unit) => Calls.Add("showbanner");

    public void Load(AdvertKind kind, string unit)
    {
        Calls.Add("load " + kind);
        if (!AnswerLoads) return;
        if (Script == AdvertScript.FailsToLoad) RaiseLoadFailed(kind);
        else RaiseLoaded(kind);
    }

    public bool IsReady(AdvertKind kind, string unit) => Ready.Contains(kind);

    public void Show(AdvertKind kind, string unit)
    {
        Calls.Add("show " + kind);
        if (!Ready.Remove(kind))
        {
            DisplayFailed?.Invoke(kind, "hazır değil");
            return;
        }
        if (kind == AdvertKind.Rewarded && Script == AdvertScript.Completes) Rewarded?.Invoke();
        Closed?.Invoke(kind);
    }

    public event Action? Initialized;
    public event Action<AdvertKind>? Loaded;
    public event Action<AdvertKind, string>? LoadFailed;
    public event Action<AdvertKind>? Closed;
    public event Action<AdvertKind, string>? DisplayFailed;
    public event Action? Rewarded;
    public void RaiseInitialized() => Initialized?.Invoke();
    public void RaiseLoaded(AdvertKind k) { Ready.Add(k); Loaded?.Invoke(k); }
    public void RaiseLoadFailed(AdvertKind k) { Ready.Remove(k); LoadFailed?.Invoke(k, "test"); }
    public void RaiseClosed(AdvertKind k) { Ready.Remove(k); Closed?.Invoke(k); }
    public void RaiseRewarded() => Rewarded?.Invoke();
}

/// <summary>A web client whose answers a test sets per address; it records every request.</summary>
public sealed class RecordingWebGet : IWebGet
{
    public List<string> Requests { get; } = new();
    public Dictionary<string, string> Answers { get; } = new();

    public Task<string> Get(string url)
    {
        Requests.Add(url);
        return Answers.TryGetValue(url, out var body)
            ? Task.FromResult(body)
            : Task.FromException<string>(new System.Net.Http.HttpRequestException("yok"));
    }
}

/// <summary>Records opened addresses, shared texts, scores and reminders.</summary>
public sealed class RecordingServices : IUrlOpener, IShare, IGamesService, INotifications
{
    public List<string> Calls { get; } = new();
    /// <summary>What the opener answers; false stands for a browser that could not be started.</summary>
    public bool OpenSucceeds { get; set; } = true;
    public bool Open(string url) { Calls.Add("open " + url); return OpenSucceeds; }
    public bool ShareText(string subject, string text) { Calls.Add("share " + text); return true; }
    public bool IsSignedIn { get; set; }
    public void SignIn(Action<bool> done) { Calls.Add("signin"); done(IsSignedIn); }
    public void ReportScore(string board, long score) => Calls.Add($"score {board} {score}");
    public void ShowLeaderboards() => Calls.Add("leaderboards");
    public void ScheduleOnce(string title, string text, DateTime at) => Calls.Add($"notify {at:O} {title}");
    public void ScheduleRepeating(string title, string text, DateTime first, TimeSpan every) => Calls.Add($"repeat {first:O} {every} {title}");
    public void CancelAll() => Calls.Add("cancel");
}
