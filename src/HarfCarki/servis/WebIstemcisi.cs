using System;
using System.Net.Http;
using System.Threading.Tasks;
using Motor.Services;

namespace HarfCarki.Servis;

/// <summary>An HTTP GET with a time limit; the task fails on any error, as the game expects.</summary>
public sealed class WebIstemcisi : IWebGet
{
    public static readonly TimeSpan Sure = TimeSpan.FromSeconds(10);

    private static readonly HttpClient Istemci = new() { Timeout = Sure };

    public Task<string> Get(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var u) && (u.Scheme == Uri.UriSchemeHttps || u.Scheme == Uri.UriSchemeHttp)
            ? Istemci.GetStringAsync(u)
            : Task.FromException<string>(new HttpRequestException("geçersiz adres"));
}
