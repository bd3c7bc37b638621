using Kodlama;
using Xunit;

namespace Oyun.Tests.PanoCark;

public sealed class PanoDizilimTests
{
    private const string Bos12 = "************";
    private const string Bos14 = "**************";

    [Theory]
    // Twelve characters in two words: moved to row 2, one blank on each side.
    [InlineData("KIRMIZI ELMA", Bos12, "*KIRMIZI*ELMA*", Bos14, Bos12)]
    // Fourteen and thirteen characters without a hyphen: row 2 alone.
    [InlineData("GÜZEL İSTANBUL", Bos12, "GÜZEL*İSTANBUL", Bos14, Bos12)]
    [InlineData("AYDIN GÜNEŞLİ", Bos12, "AYDIN*GÜNEŞLİ*", Bos14, Bos12)]
    // Thirteen with a hyphen: laid from row 1, moved down, rows evened out.
    [InlineData("ÇIT-ÇIT OYUNU", Bos12, "***ÇIT-ÇIT****", "***OYUNU******", Bos12)]
    // Rows 1-3 with row 1 of 10 and row 3 of 7: moved down to rows 2-4.
    [InlineData("ÜZÜM ÜZÜME BAKA BAKA KARARIR", Bos12, "**ÜZÜM*ÜZÜME**", "**BAKA*BAKA***", "**KARARIR***")]
    // Row 1 shorter than 9: three rows stay where they are.
    [InlineData("AYAĞINI YORGANINA GÖRE UZAT", "**AYAĞINI***", "YORGANINA*GÖRE", "*****UZAT*****", Bos12)]
    // Rows 2 and 3 of 10 and 12: row 2 padded so both start in the same column.
    [InlineData("YEŞİL VADİ SICAK KUMLAR", Bos12, "*YEŞİL*VADİ***", "*SICAK*KUMLAR*", Bos12)]
    // A lone hyphen forces a new row and is never laid.
    [InlineData("KEDİ - KÖPEK", Bos12, "****KEDİ******", "****KÖPEK*****", Bos12)]
    // Two blanks in a row make an empty word, where laying stops.
    [InlineData("ELMA  ARMUT", Bos12, "*****ELMA*****", Bos14, Bos12)]
    // A word longer than any row is left off.
    [InlineData("ABCDEFGHIJKLMNO", Bos12, Bos14, Bos14, Bos12)]
    // Only the first fifteen words are laid: "P" is dropped.
    [InlineData("A B C D E F G H I J K L M N O P", Bos12, "*A*B*C*D*E*F**", "G*H*I*J*K*L*M*", "****N*O*****")]
    [InlineData("", Bos12, Bos14, Bos14, Bos12)]
    public void Lays_answers_row_by_row(string cevap, string s1, string s2, string s3, string s4)
    {
        Assert.Equal(s1 + s2 + s3 + s4, PanoDizilim.Diz(cevap, null));
    }

    [Fact]
    public void Logs_the_words_and_every_row()
    {
        var satirlar = new System.Collections.Generic.List<string>();
        PanoDizilim.Diz("GÜZEL İSTANBUL", satirlar.Add);
        Assert.Equal("GÜZEL + İSTANBUL" + string.Concat(System.Linq.Enumerable.Repeat(" + ", 13)), satirlar[0]);
        Assert.Equal(new[] { "sPn1= " + Bos12, "sPn2= GÜZEL*İSTANBUL", "sPn3= ", "sPn4= " }, satirlar.GetRange(1, 4));
        Assert.Equal(52, satirlar[5].Length);
    }

    [Theory]
    [InlineData('*', "***")]
    [InlineData('A', "-A*")]
    [InlineData('Ğ', "-Ğ*")]
    [InlineData('İ', "-İ*")]
    [InlineData('Q', "-Q*")]
    [InlineData('7', "+7*")]
    [InlineData('-', "+-*")]
    [InlineData('\'', "+'*")]
    [InlineData(',', "+,*")]
    [InlineData(':', "+:*")]
    [InlineData(';', "+;*")]
    [InlineData('?', "+?*")]
    [InlineData('!', "+!*")]
    public void Cell_codes_by_character(char ch, string kod)
    {
        Assert.Equal(kod, PanoDizilim.HucreKodu(ch));
    }
}
