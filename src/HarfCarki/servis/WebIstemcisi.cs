using System;
using System.IO;
using System.Net.Http;
using System.Text;
using System.Threading;
using System.Threading.Tasks;
using Motor.Services;

namespace HarfCarki.Servis;

/// <summary>
/// The message board's HTTP GET. It never holds up a frame (the whole request runs on the thread pool), gives up
/// after a few seconds, takes only a 2xx answer of at most 64 KiB of valid UTF-8 text, and turns every other
/// outcome into a failed task whose message says why in a few Turkish words; the game logs that one line.
/// </summary>
public sealed class WebIstemcisi : IWebGet
{
    public static readonly TimeSpan VarsayilanSure = TimeSpan.FromSeconds(5);
    public const int EnBuyukGovde = 64 * 1024;

    private static readonly UTF8Encoding KatiUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private readonly HttpClient _istemci;
    private readonly TimeSpan _sure;

    public WebIstemcisi() : this(VarsayilanSure) { }

    public WebIstemcisi(TimeSpan sure)
    {
        _sure = sure;
        _istemci = new HttpClient(new SocketsHttpHandler { MaxAutomaticRedirections = 3, ConnectTimeout = sure })
        {
            Timeout = Timeout.InfiniteTimeSpan,
            MaxResponseContentBufferSize = EnBuyukGovde,
        };
    }

    public Task<string> Get(string url) =>
        WebAddress.IsOpenable(url, out var adres)
            ? Task.Run(() => Oku(adres))
            : Task.FromException<string>(new HttpRequestException("geçersiz adres"));

    private async Task<string> Oku(Uri adres)
    {
        using var sinir = new CancellationTokenSource(_sure);
        try
        {
            using var yanit = await _istemci.GetAsync(adres, HttpCompletionOption.ResponseHeadersRead, sinir.Token)
                .ConfigureAwait(false);
            var kod = (int)yanit.StatusCode;
            if (kod < 200 || kod > 299) throw new HttpRequestException("HTTP " + kod);
            if (yanit.Content.Headers.ContentLength > EnBuyukGovde) throw new HttpRequestException("yanıt çok büyük");
            await using var akis = await yanit.Content.ReadAsStreamAsync(sinir.Token).ConfigureAwait(false);
            return Coz(await SinirliOku(akis, sinir.Token).ConfigureAwait(false));
        }
        catch (OperationCanceledException) when (sinir.IsCancellationRequested)
        {
            throw new HttpRequestException("zaman aşımı");
        }
        catch (Exception e) when (e is IOException || e is HttpRequestException { InnerException: not null })
        {
            // the socket's own words (refused, reset, name not found, certificate), not the wrappers around them
            throw new HttpRequestException("bağlantı hatası: " + e.GetBaseException().Message);
        }
    }

    /// <summary>The body, refused as soon as it passes the bound: a huge answer is never read to its end.</summary>
    private static async Task<byte[]> SinirliOku(Stream akis, CancellationToken iptal)
    {
        var tampon = new byte[EnBuyukGovde + 1];
        var dolu = 0;
        int okunan;
        while ((okunan = await akis.ReadAsync(tampon.AsMemory(dolu), iptal).ConfigureAwait(false)) > 0)
        {
            dolu += okunan;
            if (dolu > EnBuyukGovde) throw new HttpRequestException("yanıt çok büyük");
        }
        return tampon.AsSpan(0, dolu).ToArray();
    }

    /// <summary>Strict UTF-8 (a byte-order mark is dropped); control characters other than line ends mean binary.</summary>
    public static string Coz(ReadOnlySpan<byte> govde)
    {
        if (govde.StartsWith("\uFEFF"u8)) govde = govde[3..];
        string metin;
        try
        {
            metin = KatiUtf8.GetString(govde);
        }
        catch (DecoderFallbackException)
        {
            throw new HttpRequestException("geçersiz UTF-8");
        }
        foreach (var c in metin)
            if (char.IsControl(c) && c is not ('\n' or '\r' or '\t')) throw new HttpRequestException("ikili veri");
        return metin;
    }
}
