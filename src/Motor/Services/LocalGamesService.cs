using System;
using System.Collections.Generic;
using System.Globalization;
using System.IO;
using System.Text;
using System.Text.Json;
using Motor.IO;
using Motor.Logging;
using Motor.Time;

namespace Motor.Services;

/// <summary>
/// A games service kept on this computer: sign-in always succeeds, and each board keeps its best score (higher
/// is better) with the time it was first reached and its last <see cref="RecentCount"/> results. The boards live
/// in one JSON file, replaced atomically on every change; a file that cannot be read is moved aside and the
/// boards start empty, and when it cannot be moved aside this run leaves it alone. A null path keeps them in
/// memory only.
/// </summary>
public sealed class LocalGamesService : IGamesService, ILeaderboardStandings
{
    public const int RecentCount = 10;
    /// <summary>Far above any real board file; a larger one is not read.</summary>
    public const long MaxFileBytes = 1 << 20;

    private sealed class Board
    {
        public LeaderboardResult? Best;
        public readonly List<LeaderboardResult> Recent = new();
    }

    private readonly Dictionary<string, Board> _boards = new(StringComparer.Ordinal);
    private readonly string? _path;
    private readonly IClock _clock;
    private readonly Log _log;
    private bool _keepOff;
    private bool _saveFailing;

    public LocalGamesService(string? path, IClock clock, Log log)
    {
        _path = path;
        _clock = clock;
        _log = log;
        Load();
    }

    public bool IsSignedIn { get; private set; }

    public event Action? ShowRequested;

    public void SignIn(Action<bool> done)
    {
        IsSignedIn = true;
        done(true);
    }

    /// <summary>
    /// Records a score while signed in. The same score as the board's latest result is not a new result: the game
    /// reports every figure again after each save, changed or not.
    /// </summary>
    public void ReportScore(string board, long score)
    {
        if (!IsSignedIn) return;
        if (!_boards.TryGetValue(board, out var b)) _boards[board] = b = new Board();
        if (b.Recent.Count > 0 && b.Recent[0].Score == score) return;
        var result = new LeaderboardResult(score, _clock.LocalNow);
        b.Recent.Insert(0, result);
        if (b.Recent.Count > RecentCount) b.Recent.RemoveAt(b.Recent.Count - 1);
        if (b.Best is not { } best || score > best.Score) b.Best = result;
        Save();
    }

    public void ShowLeaderboards() => ShowRequested?.Invoke();

    public LeaderboardStanding Standing(string board) =>
        _boards.TryGetValue(board, out var b)
            ? new LeaderboardStanding(b.Best, b.Recent.ToArray())
            : new LeaderboardStanding(null, []);

    private void Load()
    {
        if (_path == null || !File.Exists(_path)) return;
        try
        {
            var info = new FileInfo(_path);
            if (info.Length > MaxFileBytes) throw new InvalidDataException($"çok büyük ({info.Length} bayt)");
            Parse(File.ReadAllBytes(_path));
        }
        catch (Exception e) when (e is JsonException or InvalidDataException or IOException or UnauthorizedAccessException
                                      or DecoderFallbackException or FormatException or InvalidOperationException)
        {
            _boards.Clear();
            var reason = e is InvalidDataException ? e.Message : FileErrorText.Reason(e);
            try
            {
                var aside = AtomicFile.MoveAside(_path);
                _log.Write($"Skor dosyası okunamadı: {_path} ({reason}); kenara alındı: {aside}");
            }
            catch (Exception m) when (m is IOException or UnauthorizedAccessException)
            {
                _keepOff = true;
                _log.Write($"Skor dosyası okunamadı: {_path} ({reason}); kenara alınamadı ({FileErrorText.Reason(m)}), " +
                           "bu oturumda skorlar dosyaya yazılmayacak");
            }
        }
    }

    private void Parse(byte[] bytes)
    {
        using var doc = JsonDocument.Parse(TextBytes.Decode(bytes));
        if (doc.RootElement.ValueKind != JsonValueKind.Object || !doc.RootElement.TryGetProperty("boards", out var boards)
            || boards.ValueKind != JsonValueKind.Object)
            throw new InvalidDataException("\"boards\" nesnesi yok");
        foreach (var p in boards.EnumerateObject())
        {
            var b = new Board();
            if (p.Value.TryGetProperty("best", out var best) && best.ValueKind == JsonValueKind.Object) b.Best = Result(best);
            if (p.Value.TryGetProperty("recent", out var recent))
                foreach (var r in recent.EnumerateArray())
                    if (b.Recent.Count < RecentCount) b.Recent.Add(Result(r));
            _boards[p.Name] = b;
        }
    }

    private static LeaderboardResult Result(JsonElement e) =>
        new(e.GetProperty("score").GetInt64(),
            DateTime.ParseExact(e.GetProperty("at").GetString()!, "s", CultureInfo.InvariantCulture));

    private void Save()
    {
        if (_path == null || _keepOff) return;
        try
        {
            AtomicFile.Write(_path, Serialize());
            _saveFailing = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (!_saveFailing) _log.Write($"Skor dosyası yazılamadı: {_path} ({FileErrorText.Reason(e)})");
            _saveFailing = true;
        }
    }

    private byte[] Serialize()
    {
        using var ms = new MemoryStream();
        using (var w = new Utf8JsonWriter(ms, new JsonWriterOptions { Indented = true }))
        {
            w.WriteStartObject();
            w.WriteStartObject("boards");
            var names = new List<string>(_boards.Keys);
            names.Sort(string.CompareOrdinal);
            foreach (var name in names)
            {
                var b = _boards[name];
                w.WriteStartObject(name);
                if (b.Best is { } best)
                {
                    w.WritePropertyName("best");
                    Write(w, best);
                }
                w.WriteStartArray("recent");
                foreach (var r in b.Recent) Write(w, r);
                w.WriteEndArray();
                w.WriteEndObject();
            }
            w.WriteEndObject();
            w.WriteEndObject();
        }
        return ms.ToArray();
    }

    private static void Write(Utf8JsonWriter w, LeaderboardResult r)
    {
        w.WriteStartObject();
        w.WriteNumber("score", r.Score);
        w.WriteString("at", r.At.ToString("s", CultureInfo.InvariantCulture));
        w.WriteEndObject();
    }
}
