using System;

namespace Motor.Services;

/// <summary>
/// Which texts may be handed to a browser: absolute http or https addresses without control characters or
/// spaces. The URL opener and the game (which hides a link it could not open) share this one rule.
/// </summary>
public static class WebAddress
{
    public static bool IsOpenable(string? text, out Uri uri)
    {
        uri = null!;
        if (string.IsNullOrWhiteSpace(text)) return false;
        foreach (var c in text)
            if (char.IsControl(c) || char.IsWhiteSpace(c)) return false;
        if (!Uri.TryCreate(text, UriKind.Absolute, out var u)) return false;
        if (u.Scheme != Uri.UriSchemeHttp && u.Scheme != Uri.UriSchemeHttps) return false;
        uri = u;
        return true;
    }

    public static bool IsOpenable(string? text) => IsOpenable(text, out _);

    /// <summary>An http or https address on this machine's own loopback, which needs no network to reach.</summary>
    public static bool IsLoopback(string? text) => IsOpenable(text, out var u) && u.IsLoopback;
}
