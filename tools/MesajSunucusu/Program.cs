using System;
using System.Globalization;
using System.IO;
using System.Net;
using System.Threading.Tasks;

namespace MesajSunucusu;

/// <summary>
/// Serves one message board file over HTTP on this machine only, so a player or tester can see a message, a
/// promotion or a support link in the game with --mesaj-adresi. The file is read afresh for every request:
/// edit it, start the game again, and the new text arrives.
/// </summary>
public static class Program
{
    private const string Kullanim =
        "Kullanım: dotnet run --project tools/MesajSunucusu -- DOSYA [--port SAYI]\n" +
        "  DOSYA'yı http://127.0.0.1:PORT/2024/kx_android adresinde sunar (varsayılan port 8080).";

    public static async Task<int> Main(string[] args)
    {
        if (!Coz(args, out var dosya, out var port))
        {
            Console.Error.WriteLine(Kullanim);
            return 2;
        }
        if (!File.Exists(dosya))
        {
            Console.Error.WriteLine($"Dosya yok: {dosya}");
            return 1;
        }
        using var dinleyici = new HttpListener();
        dinleyici.Prefixes.Add($"http://127.0.0.1:{port}/");
        try
        {
            dinleyici.Start();
        }
        catch (HttpListenerException e)
        {
            Console.Error.WriteLine($"Port {port} açılamadı: {e.Message}");
            return 1;
        }
        var adres = $"http://127.0.0.1:{port}/2024/kx_android";
        Console.WriteLine($"Mesaj panosu {Path.GetFullPath(dosya)} dosyasını sunuyor: {adres}");
        Console.WriteLine($"Oyunu başlatın: dotnet run --project src/HarfCarki -- --mesaj-adresi {adres}");
        Console.WriteLine("Durdurmak için Ctrl+C.");
        Console.CancelKeyPress += (_, e) =>
        {
            e.Cancel = true;
            dinleyici.Stop();
        };
        while (dinleyici.IsListening)
        {
            HttpListenerContext istek;
            try
            {
                istek = await dinleyici.GetContextAsync();
            }
            catch (Exception e) when (e is HttpListenerException or ObjectDisposedException or InvalidOperationException)
            {
                break;
            }
            await Yanitla(istek, dosya);
        }
        return 0;
    }

    private static async Task Yanitla(HttpListenerContext istek, string dosya)
    {
        using var yanit = istek.Response;
        try
        {
            var govde = await File.ReadAllBytesAsync(dosya);
            yanit.ContentType = "text/plain; charset=utf-8";
            yanit.ContentLength64 = govde.Length;
            await yanit.OutputStream.WriteAsync(govde);
            Console.WriteLine($"{DateTime.Now:HH:mm:ss} {istek.Request.HttpMethod} {istek.Request.Url?.AbsolutePath} → {govde.Length} bayt");
        }
        catch (IOException e)
        {
            yanit.StatusCode = 500;
            Console.WriteLine($"Dosya okunamadı: {e.Message}");
        }
    }

    private static bool Coz(string[] args, out string dosya, out int port)
    {
        dosya = "";
        port = 8080;
        for (var i = 0; i < args.Length; i++)
        {
            if (args[i] == "--port")
            {
                if (i + 1 >= args.Length
                    || !int.TryParse(args[++i], NumberStyles.None, CultureInfo.InvariantCulture, out port)
                    || port is < 1 or > 65535)
                    return false;
            }
            else if (dosya.Length == 0 && !args[i].StartsWith("--", StringComparison.Ordinal)) dosya = args[i];
            else return false;
        }
        return dosya.Length > 0;
    }
}
