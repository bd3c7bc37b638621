using System.Linq;
using Kodlama;
using Xunit;

namespace Oyun.Tests.Dunya;

public sealed class DunyaAsamalariTests
{
    // What each stage shows, written out as the world's design gives it: a picture and its opacity ("" keeps its own
    // look). Everything not listed is hidden.
    [Theory]
    [InlineData(0, 5, "Kulube 75, Araba")]
    [InlineData(1, 15, "Kulube 250, Araba")]
    [InlineData(2, 18, "Kulube 250, Araba, Iskele, KucukTekne 75")]
    [InlineData(3, 26, "Kulube 250, Araba, Iskele, KucukTekne 250")]
    [InlineData(4, 46, "Ev, Araba, Iskele, KucukTekne 250")]
    [InlineData(5, 63, "Ev, AraziAraci, Iskele, KucukTekne 250")]
    [InlineData(6, 66, "Ev, AraziAraci, Iskele, KucukTekne 250, Helipist, Helikopter 75")]
    [InlineData(7, 98, "Ev, AraziAraci, Iskele, KucukTekne 250, Helipist, Helikopter 250")]
    [InlineData(8, 122, "Ev, AraziAraci, Iskele, Yat, Helipist, Helikopter 250")]
    [InlineData(9, 125, "Ev, AraziAraci, Iskele, Yat, Helipist, Helikopter 250")]
    [InlineData(10, 163, "BuyukEv, AraziAraci, Iskele, Yat, Helipist, Helikopter 250, Bulut, Jet 75")]
    [InlineData(11, 206, "BuyukEv, AraziAraci, Iskele, Yat, Helipist, Helikopter 250, Bulut, Jet 220")]
    [InlineData(12, 211, "BuyukEv, AraziAraci, Iskele, Yat, Helipist, Helikopter 250, Bulut, Jet 220")]
    [InlineData(13, 245, "BuyukEv, AraziAraci, Iskele, BuyukYat, Helipist, Helikopter 250, Bulut, Jet 220")]
    [InlineData(14, 300, "Sato, AraziAraci, Iskele, BuyukYat, Helipist, Helikopter 250, Bulut, Jet 220")]
    public void Each_stage_shows_its_possessions_and_gauge(int asama, int gosterge, string gorunen)
    {
        Assert.Equal(gosterge, DunyaAsamalari.GostergeGenisligi(asama));
        var yazi = string.Join(", ", DunyaAsamalari.Gosterilenler(asama).ToArray()
            .Select(g => g.Opaklik is { } a ? $"{g.Mulk} {a}" : g.Mulk.ToString()));
        Assert.Equal(gorunen, yazi);
    }

    [Theory]
    [InlineData(0, "Sanal Dünyamda küçük bir kulübem olsun istiyorum", "Ev\nSatın Al", 175, 25, 25)]
    [InlineData(1, "Velora'dan aldığım arabamın bakımını yaptırmalıyım", "Bakım\nYaptır", 55, 160, -15)]
    [InlineData(2, "Minik bir teknem olsaydı ara sıra denize açılırdım", "Tekne\nSatın Al", 175, -125, -25)]
    [InlineData(3, "Bu küçük kulübeyi gerçek bir eve dönüştürmeliyim", "Ev\nBüyüt", 375, 25, 25)]
    [InlineData(4, "Arabamı güçlü bir arazi aracıyla değiştirmek istiyorum", "Araba\nYükselt", 275, 160, -15)]
    [InlineData(5, "Küçük Tekneme büyük bir bakım yaptırmam lazım", "Bakım\nYaptır", 65, -125, -25)]
    [InlineData(6, "Yıllardır hayalini kurduğum helikopteri almak istiyorum", "Helikopter\nSatın Al", 575, 125, 185)]
    [InlineData(7, "Küçük teknemi güzel bir yat ile değişmenin zamanı geldi", "Tekneyi\nBüyüt", 475, -125, -25)]
    [InlineData(8, "Arazi aracımın bakıma ihtiyacı var", "Bakım\nYaptır", 65, 160, -5)]
    [InlineData(9, "Zenginliğime yakışacak, büyük bir Eve ihtiyacım var", "Ev\nBüyüt", 675, -10, 35)]
    [InlineData(10, "Neden benim de Özel Jetim olmasın", "Özel Jet\nSatın Al", 975, -140, 220)]
    [InlineData(11, "Helikopter bakımı güvenliğim için şart", "Bakım\nYaptır", 125, 125, 185)]
    [InlineData(12, "Zenginliğime yakışır büyük bir yat almalıyım", "Tekne\nBüyüt", 875, -140, -15)]
    [InlineData(13, "Evimi güzel bir şatoya dönüştürmeliyim", "Ev\nBüyüt", 1475, 10, 60)]
    public void Each_stage_offers_its_wish_at_its_price_beside_what_it_concerns(int asama, string dilek, string yazi,
        int fiyat, float x, float y)
    {
        var t = DunyaAsamalari.TeklifAl(asama)!;
        Assert.Equal((dilek, yazi, fiyat, x, y), (t.Dilek, t.Yazi, t.Fiyat, t.BalonX, t.BalonY));
        Assert.Equal(fiyat.ToString(System.Globalization.CultureInfo.InvariantCulture), t.FiyatYazisi);
    }

    [Fact]
    public void The_complete_world_offers_nothing_and_the_fourteen_prices_add_up_to_6360()
    {
        foreach (var a in new[] { 14, 15, -1, 300 }) Assert.Null(DunyaAsamalari.TeklifAl(a));
        Assert.Equal(6360, Enumerable.Range(0, 14).Sum(a => DunyaAsamalari.TeklifAl(a)!.Fiyat));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 3)]
    [InlineData(14, 14)]
    [InlineData(15, 0)]
    [InlineData(300, 0)]
    [InlineData(270, 14)]
    [InlineData(255, 0)]
    [InlineData(-1, 0)]
    [InlineData(-256, 0)]
    [InlineData(int.MinValue + 9, 9)]
    public void A_stored_stage_reads_as_its_low_byte_below_15_else_0(int saklanan, int asama) =>
        Assert.Equal(asama, DunyaAsamalari.Oku(saklanan));
}
