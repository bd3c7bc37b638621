using Kodlama;
using Xunit;

namespace Oyun.Tests.Kabuk;

/// <summary>The message board text and its decision rules, as a table.</summary>
public sealed class MesajKurallariTests
{
    private const string Link = "https://harfcarki.example/destek";

    public static string Metin(string bayrak = "Mesaj:VAR", string no = "6", string baslik = "Yeni Sorular",
        string govde = "Yüzlerce yeni soru eklendi.", string link = Link, string? fazla = null) =>
        string.Join('*', bayrak, no, baslik, govde, "Destek olmak için tıkla", "DESTEK OL", link) +
        (fazla == null ? "" : "*" + fazla);

    [Theory]
    // saved number, finished games, text → result, number
    [InlineData(5, 1, "6", "Mesaj:VAR", MesajSonucu.Goster, 6)]
    [InlineData(5, 1, "5", "Mesaj:VAR", MesajSonucu.Yok, 5)]
    [InlineData(5, 1, "3", "Mesaj:VAR HerAçılıştaGöster:EVET", MesajSonucu.Goster, 3)]
    [InlineData(5, 1, "5", "xx Mesaj:VAR,HerAçılıştaGöster:EVET yy", MesajSonucu.Goster, 5)]
    [InlineData(5, 1, "3", "Mesaj:VAR HerAcilistaGoster:EVET", MesajSonucu.Yok, 3)]
    [InlineData(0, 0, "6", "Mesaj:VAR", MesajSonucu.Yok, 6)]
    [InlineData(0, 1, "6", "Mesaj:VAR SVReklam:EVET", MesajSonucu.Tanitim, 6)]
    [InlineData(0, 1, "6", "Mesaj:YOK VAR", MesajSonucu.Yok, 6)]
    [InlineData(0, 1, "6", "mesaj:var VAR", MesajSonucu.Yok, 6)]
    [InlineData(0, 1, " +7 ", "Mesaj:VAR", MesajSonucu.Goster, 7)]
    [InlineData(-3, 1, "-2", "Mesaj:VAR", MesajSonucu.Goster, -2)]
    public void TheFlagsAndNumbersDecide(int saklanan, int bitirme, string no, string bayrak, MesajSonucu sonuc, int beklenenNo)
    {
        var k = MesajKurallari.Karar(Metin(bayrak, no), saklanan, bitirme);
        Assert.Equal(sonuc, k.Sonuc);
        Assert.Equal(beklenenNo, k.No);
        Assert.Null(k.HataSatiri);
    }

    [Theory]
    [InlineData("x")]
    [InlineData("6.5")]
    [InlineData("")]
    [InlineData("2147483648")]
    [InlineData("٣")]
    public void ANumberThatIsNotAn32BitIntegerIsNoMessage(string no)
    {
        var k = MesajKurallari.Karar(Metin(no: no), 0, 1);
        Assert.Equal(MesajSonucu.Yok, k.Sonuc);
        Assert.Equal(MesajKurallari.SayiHatasi, k.HataSatiri);
    }

    [Fact]
    public void FiftyCharactersAreRejectedFiftyOneExamined()
    {
        var elli = "Mesaj:VAR*1*a*b*c*d*http://abc" + new string('x', 20);
        Assert.Equal(50, elli.Length);
        Assert.Equal(MesajKurallari.BolmeHatasi, MesajKurallari.Karar(elli, 0, 1).HataSatiri);
        var k = MesajKurallari.Karar(elli + "x", 0, 1);
        Assert.Null(k.HataSatiri);
        Assert.Equal(MesajSonucu.Goster, k.Sonuc);
    }

    [Theory]
    [InlineData("Mesaj:VAR 1 başlık gövde açıklama etiket https://harfcarki.example/x")]
    [InlineData("Mesaj:YOK*1*başlık*gövde*açıklama*etiket*https://harfcarki.example/x")]
    public void AWholeTextWithoutTheSeparatorOrVarIsNoMessage(string metin) =>
        Assert.Equal(MesajKurallari.BolmeHatasi, MesajKurallari.Karar(metin, 0, 1).HataSatiri);

    [Fact]
    public void FewerThanSevenFieldsShowAndStoreNothingLaterFieldsAreIgnored()
    {
        var alti = "Mesaj:VAR*6*Yeni Sorular*Yüzlerce yeni soru eklendi, hemen*gel";
        Assert.Equal(MesajSonucu.Yok, MesajKurallari.Karar(alti, 0, 1).Sonuc);
        var fazla = MesajKurallari.Karar(Metin(fazla: "başka*şey"), 0, 1);
        Assert.Equal(MesajSonucu.Goster, fazla.Sonuc);
        Assert.Equal(Link, fazla.Link);
    }

    [Theory]
    [InlineData("http://ab", false)]
    [InlineData("http://abc", true)]
    [InlineData("  http://abc  ", true)]
    [InlineData("ftp://harfcarki.example/a", false)]
    [InlineData("javascript:alert(1)//xx", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("harfcarki.example/destek", false)]
    [InlineData("https://harf carki.example/", false)]
    [InlineData("https://harfcarki.example/\u0007a", false)]
    [InlineData("", false)]
    public void TheLinkButtonShowsOnlyForATenCharacterHttpAddress(string link, bool gorunur)
    {
        var k = MesajKurallari.Karar(Metin(link: link), 0, 1);
        Assert.Equal(MesajSonucu.Goster, k.Sonuc);
        Assert.Equal(gorunur, k.LinkGorunur);
    }

    [Fact]
    public void AnOverlongLinkIsHiddenRatherThanCut()
    {
        var uzun = "https://harfcarki.example/" + new string('a', MesajKurallari.LinkSiniri);
        Assert.False(MesajKurallari.Karar(Metin(link: uzun), 0, 1).LinkGorunur);
    }

    [Fact]
    public void FieldsWithLineBreaksAndOverlongFieldsFitThePanel()
    {
        var k = MesajKurallari.Karar(Metin(baslik: "Büyük\r\nHaber" + new string('!', 80),
            govde: "İlk satır\r\nİkinci satır\rÜçüncü " + string.Join(' ', System.Linq.Enumerable.Repeat("kelime", 200))), 0, 1);
        Assert.StartsWith("Büyük  Haber!", k.Baslik);
        Assert.Equal(MesajKurallari.BaslikSiniri, k.Baslik.Length);
        var satirlar = k.Govde.Split('\n');
        Assert.Equal(["İlk satır", "İkinci satır"], satirlar[..2]);
        Assert.StartsWith("Üçüncü kelime", satirlar[2]);
        Assert.Equal(MesajKurallari.GovdeSatirSiniri, satirlar.Length);
        Assert.All(satirlar, s => Assert.InRange(s.Length, 1, MesajKurallari.GovdeSatirBoyu));
        Assert.True(k.Govde.Length <= MesajKurallari.GovdeSiniri);
    }

    [Theory]
    [InlineData(6, 0, true)]
    [InlineData(6, 5, true)]
    [InlineData(6, 6, false)]
    [InlineData(3, 6, false)]
    [InlineData(0, 0, false)]
    public void AMessageLinkPaysOncePerNumberNeverForAnOldOne(int no, int odenmis, bool oder) =>
        Assert.Equal(oder, MesajKurallari.OdulVerilirMi(no, odenmis));
}
