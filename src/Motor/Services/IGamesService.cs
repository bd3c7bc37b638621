using System;

namespace Motor.Services;

/// <summary>A games service with leaderboards.</summary>
public interface IGamesService
{
    bool IsSignedIn { get; }
    void SignIn(Action<bool> done);
    void ReportScore(string board, long score);
    void ShowLeaderboards();
}

/// <summary>No games service: sign-in fails and scores go nowhere.</summary>
public sealed class NoGamesService : IGamesService
{
    public bool IsSignedIn => false;
    public void SignIn(Action<bool> done) => done(false);
    public void ReportScore(string board, long score) { }
    public void ShowLeaderboards() { }
}
