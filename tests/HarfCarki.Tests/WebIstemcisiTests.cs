using System;
using System.Net;
using System.Net.Http;
using System.Net.Sockets;
using System.Text;
using System.Threading;
using System.Threading.Tasks;
using HarfCarki.Servis;
using Xunit;

namespace HarfCarki.Tests;

/// <summary>The message board's client against a server of the test's own on 127.0.0.1: one text, or a failure with its reason.</summary>
public class WebIstemcisiTests
{
    private static readonly TimeSpan Kisa = TimeSpan.FromSeconds(1);

    private static async Task<string> Hata(string adres)
    {
        var e = await Assert.ThrowsAsync<HttpRequestException>(() => new WebIstemcisi(Kisa).Get(adres));
        return e.Message;
    }

    [Fact]
    public async Task A_UTF8_text_arrives_with_its_Turkish_letters_whatever_the_header_claims()
    {
        const string metin = "Mesaj:VAR HerAçılıştaGöster:EVET*7*Başlık*Gövde\nŞÇĞÜÖİı*a*b*https://harfcarki.example/x";
        using var sunucu = YerelSunucu.Baytlar([.. "\uFEFF"u8, .. Encoding.UTF8.GetBytes(metin)], tur: "text/plain; charset=iso-8859-9");
        Assert.Equal(metin, await new WebIstemcisi(Kisa).Get(sunucu.Adres));
    }

    [Theory]
    [InlineData(500, "HTTP 500")]
    [InlineData(404, "HTTP 404")]
    [InlineData(301, "HTTP 301")]
    [InlineData(204, null)]
    public async Task Only_a_2xx_answer_counts(int durum, string? neden)
    {
        using var sunucu = YerelSunucu.Metin(durum == 204 ? "" : "Mesaj:VAR*1*hata sayfası", durum);
        if (neden == null) Assert.Equal("", await new WebIstemcisi(Kisa).Get(sunucu.Adres));
        else Assert.Equal(neden, await Hata(sunucu.Adres));
    }

    [Fact]
    public async Task A_refused_connection_fails_with_the_sockets_reason()
    {
        var bos = new TcpListener(IPAddress.Loopback, 0);
        bos.Start();
        var port = ((IPEndPoint)bos.LocalEndpoint).Port;
        bos.Stop();
        Assert.StartsWith("bağlantı hatası", await Hata($"http://127.0.0.1:{port}/"));
    }

    [Fact]
    public async Task A_server_that_never_answers_is_given_up_after_the_time_limit_without_holding_the_caller()
    {
        using var sunucu = new YerelSunucu((_, iptal) => Task.Delay(Timeout.Infinite, iptal));
        var istek = new WebIstemcisi(Kisa).Get(sunucu.Adres);
        Assert.False(istek.IsCompleted);
        var e = await Assert.ThrowsAsync<HttpRequestException>(() => istek);
        Assert.Equal("zaman aşımı", e.Message);
    }

    [Fact]
    public async Task A_body_that_trickles_past_the_time_limit_is_given_up_too()
    {
        using var sunucu = new YerelSunucu(async (s, iptal) =>
        {
            await YerelSunucu.Yaz(s, "HTTP/1.1 200 OK\r\nContent-Length: 100\r\n\r\n", iptal);
            for (var i = 0; i < 100; i++)
            {
                await YerelSunucu.Yaz(s, "a", iptal);
                await Task.Delay(100, iptal);
            }
        });
        Assert.Equal("zaman aşımı", await Hata(sunucu.Adres));
    }

    [Fact]
    public async Task Ten_MiB_are_refused_with_or_without_a_length()
    {
        var govde = new byte[10 << 20];
        Array.Fill(govde, (byte)'a');
        using var boylu = YerelSunucu.Baytlar(govde);
        Assert.Equal("yanıt çok büyük", await Hata(boylu.Adres));

        using var boysuz = new YerelSunucu(async (s, iptal) =>
        {
            await YerelSunucu.Yaz(s, "HTTP/1.1 200 OK\r\nConnection: close\r\n\r\n", iptal);
            await s.WriteAsync(govde, iptal);
        });
        Assert.Equal("yanıt çok büyük", await Hata(boysuz.Adres));

        var tam = new byte[WebIstemcisi.EnBuyukGovde];
        Array.Fill(tam, (byte)'b');
        using var sinirda = YerelSunucu.Baytlar(tam);
        Assert.Equal(WebIstemcisi.EnBuyukGovde, (await new WebIstemcisi(Kisa).Get(sinirda.Adres)).Length);
    }

    [Theory]
    [InlineData(new byte[] { 0x4D, 0x65, 0xC3, 0x28, 0x61 }, "geçersiz UTF-8")]
    [InlineData(new byte[] { 0xFF, 0xD8, 0xFF, 0xE0, 0x00, 0x10 }, "geçersiz UTF-8")]
    [InlineData(new byte[] { 0x50, 0x4B, 0x03, 0x04, 0x00, 0x00, 0x08 }, "ikili veri")]
    [InlineData(new byte[] { 0xED, 0xA0, 0x80 }, "geçersiz UTF-8")]
    public async Task Binary_junk_and_invalid_UTF8_are_no_text(byte[] govde, string neden)
    {
        using var sunucu = YerelSunucu.Baytlar(govde, tur: "application/octet-stream");
        Assert.Equal(neden, await Hata(sunucu.Adres));
    }

    [Fact]
    public async Task A_connection_closed_midway_fails()
    {
        using var sunucu = new YerelSunucu(async (s, iptal) =>
        {
            await YerelSunucu.Yaz(s, "HTTP/1.1 200 OK\r\nContent-Length: 1000\r\n\r\nMesaj:VAR*1*yar", iptal);
            s.Close();
        });
        Assert.StartsWith("bağlantı hatası", await Hata(sunucu.Adres));
    }

    [Theory]
    [InlineData("ftp://127.0.0.1/mesaj")]
    [InlineData("file:///etc/passwd")]
    [InlineData("127.0.0.1/mesaj")]
    public async Task Only_http_and_https_addresses_are_asked(string adres) =>
        Assert.Equal("geçersiz adres", await Hata(adres));
}
