using System;

namespace Kodlama;

/// <summary>The letters of the guess keyboard.</summary>
public static class Klavye
{
    /// <summary>
    /// The guess keyboard's letter keys, row by row in Turkish Q order: every letter of either keypad, and Â for
    /// the answers that carry it. The layout builds the keys from these rows and the bank check refuses an answer
    /// with any other letter, so no phrase reaches the board with a box that cannot be typed.
    /// </summary>
    public static readonly string[] Satirlar = ["QWERTYUIOPĞÜ", "ASDFGHJKLŞİ", "ZXCVBNMÖÇÂ"];

    /// <summary>Every letter of <see cref="Satirlar"/>.</summary>
    public static readonly string Harfler = string.Concat(Satirlar);

    public static bool YazilirMi(char harf) => Harfler.Contains(harf, StringComparison.Ordinal);
}
