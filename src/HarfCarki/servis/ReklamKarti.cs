using System;
using System.Collections.Generic;
using System.Globalization;
using System.IO;
using System.Text.Json;
using Motor.Scene;

namespace HarfCarki.Servis;

/// <summary>
/// One house advert as the network paints it: a title, one or two lines, its colours, a picture from the game's
/// painted ones (with its width over its height) and the caption of its call-to-action. Read from <c>assets/reklamlar.json</c>.
/// </summary>
public sealed record ReklamKarti(string Baslik, string[] Satirlar, Color32 Zemin, Color32 Vurgu, Color32 Yazi,
    string Resim, float ResimOrani, string Dugme)
{
    public const string Dosya = "reklamlar.json";

    /// <summary>The cards of a document; a card without a title or with a bad colour is a fault, reported in <paramref name="hata"/>.</summary>
    public static List<ReklamKarti> Oku(string json, out string? hata)
    {
        hata = null;
        var kartlar = new List<ReklamKarti>();
        try
        {
            using var belge = JsonDocument.Parse(json);
            foreach (var k in belge.RootElement.GetProperty("kartlar").EnumerateArray())
            {
                var satirlar = new List<string>();
                foreach (var s in k.GetProperty("satirlar").EnumerateArray()) satirlar.Add(s.GetString() ?? "");
                var baslik = k.GetProperty("baslik").GetString() ?? "";
                if (baslik.Length == 0 || satirlar.Count is < 1 or > 2) throw new FormatException("eksik kart: " + baslik);
                kartlar.Add(new ReklamKarti(baslik, satirlar.ToArray(), Renk(k, "zemin"), Renk(k, "vurgu"),
                    Renk(k, "yazi"), k.GetProperty("resim").GetString() ?? "",
                    k.TryGetProperty("resimOrani", out var oran) ? oran.GetSingle() : 1,
                    k.GetProperty("dugme").GetString() ?? ""));
            }
        }
        catch (Exception e) when (e is JsonException or KeyNotFoundException or InvalidOperationException or FormatException)
        {
            hata = e.Message;
            kartlar.Clear();
        }
        return kartlar;
    }

    /// <summary>The cards shipped in the assets folder; none when the file is missing or faulty (every load then fails).</summary>
    public static List<ReklamKarti> Yukle(string yol, Action<string> log)
    {
        string metin;
        try
        {
            metin = File.ReadAllText(yol);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log("Reklam kartları okunamadı: " + e.Message);
            return new List<ReklamKarti>();
        }
        var kartlar = Oku(metin, out var hata);
        if (hata != null) log("Reklam kartları bozuk: " + hata);
        return kartlar;
    }

    private static Color32 Renk(JsonElement k, string ad)
    {
        var s = k.GetProperty(ad).GetString() ?? "";
        if (s.Length != 7 || s[0] != '#' || !uint.TryParse(s.AsSpan(1), NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var v))
            throw new FormatException("renk değil: " + s);
        return new Color32((byte)(v >> 16), (byte)(v >> 8), (byte)v);
    }
}
