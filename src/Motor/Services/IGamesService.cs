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

/// <summary>
/// A games service whose leaderboard screen the game draws itself: it hands out what each board holds and, on
/// <see cref="IGamesService.ShowLeaderboards"/>, asks the game to open its screen.
/// </summary>
public interface ILeaderboardStandings
{
    LeaderboardStanding Standing(string board);
    event Action? ShowRequested;
}

/// <summary>One score as a board recorded it.</summary>
public readonly record struct LeaderboardResult(long Score, DateTime At);

/// <summary>A board's best score with the time it was first reached, and its latest results, newest first.</summary>
public sealed record LeaderboardStanding(LeaderboardResult? Best, System.Collections.Generic.IReadOnlyList<LeaderboardResult> Recent);
