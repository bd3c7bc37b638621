using HarfCarki.Servis;
using Xunit;

namespace HarfCarki.Tests;

public class AdresAciciTests
{
    [Theory]
    [InlineData("https://harfcarki.example/mesaj?x=1&y=2", true)]
    [InlineData("http://example.com", true)]
    [InlineData("HTTPS://EXAMPLE.COM/", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("ftp://example.com", false)]
    [InlineData("https://example.com/a b", false)]
    [InlineData("https://example.com/\n--help", false)]
    [InlineData("--version", false)]
    [InlineData("example.com", false)]
    [InlineData("", false)]
    public void Only_whole_http_and_https_addresses_are_opened(string adres, bool acilir) =>
        Assert.Equal(acilir, AdresAcici.Uygun(adres, out _));

    [Fact]
    public void The_address_reaches_the_opener_as_one_argument_without_a_shell()
    {
        Assert.True(AdresAcici.Uygun("https://example.com/?q=a;rm -rf~&b=$(x)".Replace(" ", "%20"), out var uri));
        var psi = AdresAcici.Baslatma(uri.AbsoluteUri);
        if (System.OperatingSystem.IsWindows()) return;
        Assert.False(psi.UseShellExecute);
        Assert.Equal("xdg-open", psi.FileName);
        Assert.Equal([uri.AbsoluteUri], psi.ArgumentList);
    }
}
