using System;
using System.Text;
using System.Text.Json;

namespace Kodlama;

/// <summary>
/// Says in Turkish where a bank document stops being JSON and why, from the reader's line and byte position; the
/// parser's own English message never reaches the player. Used by the bank check and by the bank reader.
/// </summary>
public static class JsonHatasi
{
    /// <summary>"satır 3, sütun 5: geçersiz JSON: ..." for the place the reader stopped in <paramref name="metin"/>.</summary>
    public static string Acikla(string metin, JsonException e)
    {
        if (e.LineNumber is not { } satir) return "geçersiz JSON";
        var sutun = (int)(e.BytePositionInLine ?? 0);
        var yer = $"satır {satir + 1}, sütun {sutun + 1}: geçersiz JSON";
        var c = Karakter(metin, (int)satir, sutun);
        return c switch
        {
            null => yer + ": belge yarıda bitiyor (kapanmamış parantez ya da tırnak)",
            '\uFEFF' => yer + ": metinde fazladan bir BOM işareti (U+FEFF) var",
            _ when char.IsControl(c.Value) => yer + $": beklenmeyen denetim karakteri (U+{(int)c.Value:X4})",
            _ => yer + $": beklenmeyen karakter '{c}'",
        };
    }

    /// <summary>The character at a zero-based line and UTF-8 byte offset in that line; null past the end.</summary>
    private static char? Karakter(string metin, int satir, int bayt)
    {
        var bas = 0;
        for (var i = 0; i < satir; i++)
        {
            var n = metin.IndexOf('\n', bas);
            if (n < 0) return null;
            bas = n + 1;
        }
        var son = metin.IndexOf('\n', bas);
        var satirMetni = son < 0 ? metin[bas..] : metin[bas..son];
        var sayac = 0;
        foreach (var c in satirMetni)
        {
            if (sayac >= bayt) return c;
            sayac += Encoding.UTF8.GetByteCount([c]);
        }
        // Past the line's end: what follows is the next line, or nothing.
        return son < 0 ? null : NullDegilse(metin, son + 1);
    }

    private static char? NullDegilse(string metin, int i)
    {
        for (; i < metin.Length; i++)
            if (!char.IsWhiteSpace(metin[i])) return metin[i];
        return null;
    }
}
