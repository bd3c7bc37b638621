using System.Collections.Generic;
using System.Text.Json.Nodes;

namespace Oyun.Tests.Banka;

/// <summary>A valid bank document built in code, for tests that break one rule at a time.</summary>
public static class OrnekBanka
{
    /// <summary>Slice sizes of the order array and how many categories share each slice.</summary>
    private static readonly int[] DilimBoyu = [855, 517, 425, 331, 327, 203, 418, 213, 461];
    private static readonly int[] DilimKategori = [3, 3, 3, 3, 3, 2, 3, 2, 3];

    /// <summary>25 categories over the nine slices (3750 questions, each category in one slice), 14 final topics of 40.</summary>
    public static JsonObject Yap()
    {
        var kok = new JsonObject();
        var sira = new JsonArray();
        var c = 0;
        for (var d = 0; d < DilimBoyu.Length; d++)
        {
            for (var j = 0; j < DilimKategori[d]; j++, c++)
            {
                var boy = DilimBoyu[d] / DilimKategori[d] + (j == 0 ? DilimBoyu[d] % DilimKategori[d] : 0);
                var grup = new JsonArray { $"KATEGORİ {c}" };
                for (var e = 1; e <= boy; e++)
                {
                    grup.Add($"ÖRNEK CEVAP {c} {e}");
                    sira.Add(c * 1000 + e);
                }
                kok[$"soru{c:00}"] = grup;
            }
        }
        for (var t = 0; t < 14; t++)
        {
            var grup = new JsonArray { $"KONU {t}" };
            for (var e = 1; e <= 40; e++) grup.Add($"FİNAL KONU {t} {e}");
            kok[$"final{t:00}"] = grup;
        }
        kok["sira"] = sira;
        return kok;
    }

    public static List<string> Hatalar(JsonObject kok) => new(Kodlama.BankaDogrulayici.Dogrula(kok.ToJsonString()));
}
