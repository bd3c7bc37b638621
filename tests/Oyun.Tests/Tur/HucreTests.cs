using System.Linq;
using Kodlama;
using Xunit;

namespace Oyun.Tests.Tur;

public class HucreTests
{
    /// <summary>A board from cell codes, the rest blank.</summary>
    private static string[] Pano(params string[] hucreler)
    {
        var p = Enumerable.Repeat("***", 52).ToArray();
        hucreler.CopyTo(p, 0);
        return p;
    }

    private static string Isaretler(string[] pano) => string.Concat(pano.Take(8).Select(h => h[2]));

    [Theory]
    // keys typed, then deletes → the marks of the first cells: "+A*" at 1 and a blank at 4 take no typing
    [InlineData("", 0, "~******")]
    [InlineData("K", 0, "K*~****")]
    [InlineData("KLM", 0, "K*L**M~")]
    [InlineData("KLMNP", 0, "K*L**MN")]
    [InlineData("KLMNPR", 0, "K*L**MN")]
    [InlineData("KLM", 2, "K*~****")]
    [InlineData("KLM", 3, "~******")]
    [InlineData("", 2, "~******")]
    public void Typing_fills_hidden_boxes_in_order_and_delete_steps_back(string tuslar, int silme, string beklenen)
    {
        var pano = Pano("-E*", "+A*", "-S*", "***", "***", "-K*", "-İ*");
        Hucre.ImleciKoy(pano);
        foreach (var t in tuslar) Hucre.Yaz(pano, t);
        for (var i = 0; i < silme; i++) Hucre.Sil(pano);
        Assert.Equal(beklenen, Isaretler(pano)[..7]);
        Assert.True(pano.Count(h => h[0] == '-' && h[2] == '~') <= 1);
    }

    [Fact]
    public void Cancel_empties_every_box_and_leaves_visible_cells_alone()
    {
        var pano = Pano("-E*", "+-*", "-S*", "+A*");
        Hucre.ImleciKoy(pano);
        Hucre.Yaz(pano, 'X');
        Hucre.Temizle(pano);
        Assert.Equal(new[] { "-E*", "+-*", "-S*", "+A*" }, pano.Take(4));
    }

    [Theory]
    // answer letters of the hidden cells, typed letters, players → wrong boxes (-1 incomplete)
    [InlineData("KİLİM", "KİLİM", 1, 0)]
    [InlineData("KİLİM", "KILIM", 1, 0)]
    [InlineData("KILIM", "KİLİM", 1, 0)]
    [InlineData("DAĞ", "DAG", 1, 0)]
    [InlineData("DAG", "DAĞ", 1, 0)]
    [InlineData("HALA", "HÂLA", 1, 0)]
    [InlineData("HÂLA", "HALA", 1, 0)]
    [InlineData("KİLİM", "KILIM", 2, 2)]
    [InlineData("DAĞ", "DAG", 3, 1)]
    [InlineData("HALA", "HÂLA", 2, 1)]
    [InlineData("ÇAY", "CAY", 1, 1)]
    [InlineData("ÜZÜM", "UZUM", 1, 2)]
    [InlineData("KİLİM", "KİL", 1, -1)]
    public void Check_counts_wrong_boxes_with_fold_pairs_only_for_one_player(string cevap, string yazilan, int kisi,
        int beklenen)
    {
        var pano = Pano(cevap.Select(c => "-" + c + "*").ToArray());
        Hucre.ImleciKoy(pano);
        foreach (var t in yazilan) Hucre.Yaz(pano, t);
        Assert.Equal(beklenen, Hucre.YanlisSay(pano, kisi == 1));
    }

    [Fact]
    public void A_board_with_every_letter_visible_checks_right_and_a_hyphen_never_needs_typing()
    {
        var pano = Pano("+Y*", "+A*", "+-*", "+Z*", "***", "+7*");
        Assert.Equal(0, Hucre.YanlisSay(pano, false));
        Hucre.Temizle(pano);
        Hucre.HepsiniAc(pano);
        Assert.Equal("+-*", pano[2]);
    }
}
