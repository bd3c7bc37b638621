using System;
using System.Text;

namespace Motor.IO;

/// <summary>
/// The text of a file's bytes as an editor may have saved it: UTF-8 with or without a byte-order mark, or UTF-16
/// (little- or big-endian) with one. Bytes that are not valid in the encoding throw
/// <see cref="DecoderFallbackException"/> rather than turning into replacement characters.
/// </summary>
public static class TextBytes
{
    private static readonly Encoding Utf8 = new UTF8Encoding(false, true);
    private static readonly Encoding Utf16Le = new UnicodeEncoding(false, false, true);
    private static readonly Encoding Utf16Be = new UnicodeEncoding(true, false, true);

    public static string Decode(ReadOnlySpan<byte> bytes)
    {
        if (bytes.StartsWith((ReadOnlySpan<byte>)[0xEF, 0xBB, 0xBF])) return Utf8.GetString(bytes[3..]);
        if (bytes.StartsWith((ReadOnlySpan<byte>)[0xFF, 0xFE])) return Utf16Le.GetString(bytes[2..]);
        if (bytes.StartsWith((ReadOnlySpan<byte>)[0xFE, 0xFF])) return Utf16Be.GetString(bytes[2..]);
        return Utf8.GetString(bytes);
    }
}
