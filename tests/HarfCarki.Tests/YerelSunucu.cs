using System;
using System.IO;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Threading;
using System.Threading.Tasks;

namespace HarfCarki.Tests;

/// <summary>
/// A tiny HTTP server on 127.0.0.1 and a port of the system's choosing, whose answer a test writes byte by byte:
/// it can lie about lengths, stall, or hang up midway, as a broken or hostile server would.
/// </summary>
public sealed class YerelSunucu : IDisposable
{
    private readonly TcpListener _dinleyici = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _bitir = new();
    private readonly Func<Stream, CancellationToken, Task> _yanit;

    public YerelSunucu(Func<Stream, CancellationToken, Task> yanit)
    {
        _yanit = yanit;
        _dinleyici.Start();
        _ = Task.Run(Dinle);
    }

    /// <summary>A server that answers every request with this status and body.</summary>
    public static YerelSunucu Metin(string govde, int durum = 200, string tur = "text/plain; charset=utf-8") =>
        Baytlar(Encoding.UTF8.GetBytes(govde), durum, tur);

    public static YerelSunucu Baytlar(byte[] govde, int durum = 200, string tur = "text/plain") =>
        new(async (s, iptal) =>
        {
            await Yaz(s, $"HTTP/1.1 {durum} X\r\nContent-Type: {tur}\r\nContent-Length: {govde.Length}\r\nConnection: close\r\n\r\n", iptal);
            await s.WriteAsync(govde, iptal);
        });

    public int Port => ((IPEndPoint)_dinleyici.LocalEndpoint).Port;
    public string Adres => $"http://127.0.0.1:{Port}/2024/kx_android";
    public int Istek;

    public static Task Yaz(Stream s, string metin, CancellationToken iptal) =>
        s.WriteAsync(Encoding.ASCII.GetBytes(metin), iptal).AsTask();

    private async Task Dinle()
    {
        while (!_bitir.IsCancellationRequested)
        {
            TcpClient baglanti;
            try
            {
                baglanti = await _dinleyici.AcceptTcpClientAsync(_bitir.Token);
            }
            catch (Exception e) when (e is OperationCanceledException or SocketException or ObjectDisposedException)
            {
                return;
            }
            _ = Task.Run(async () =>
            {
                using (baglanti)
                {
                    try
                    {
                        var s = baglanti.GetStream();
                        await BasligiOku(s);
                        Interlocked.Increment(ref Istek);
                        await _yanit(s, _bitir.Token);
                    }
                    catch (Exception e) when (e is IOException or OperationCanceledException or SocketException) { }
                }
            });
        }
    }

    /// <summary>Reads the request up to its blank line; a GET has no body.</summary>
    private async Task BasligiOku(Stream s)
    {
        var son = 0u;
        var b = new byte[1];
        while (await s.ReadAsync(b, _bitir.Token) == 1)
        {
            son = (son << 8) | b[0];
            if (son == 0x0D0A0D0A) return;
        }
    }

    public void Dispose()
    {
        _bitir.Cancel();
        _dinleyici.Stop();
        _bitir.Dispose();
    }
}
