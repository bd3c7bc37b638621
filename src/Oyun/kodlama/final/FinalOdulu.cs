using System;
using Motor.Time;

namespace Kodlama;

/// <summary>
/// The prize behind the final round's envelopes: a draw over 0-99 read in tiers of 20, never the tier of the last
/// final round, and never the two lowest tiers for a player of 20 JETON or less. Called by the envelope's opening
/// (<c>Oyun.ZarfAcilirAdim</c>).
/// </summary>
public static class FinalOdulu
{
    public const int CekimSonu = 100;
    public const int KademeGenisligi = 20;
    /// <summary>A balance of this much or less draws from <see cref="AzParaCekimBasi"/> up.</summary>
    public const int AzParaSiniri = 20000;
    public const int AzParaCekimBasi = 40;
    /// <summary>The points of each tier, lowest first.</summary>
    public static readonly int[] Puanlar = [2500, 5000, 7500, 10000, 15000];

    /// <summary>
    /// The tier drawn. The draws that would land on <paramref name="sonKademe"/> are left out of the range before
    /// the one draw, so the tiers come as often as drawing again until another tier comes, but in one step.
    /// </summary>
    public static int Cek(IRandomSource rastgele, int para, int sonKademe)
    {
        var bas = para <= AzParaSiniri ? AzParaCekimBasi : 0;
        var atlaBas = Math.Max(bas, sonKademe * KademeGenisligi);
        var atlaSon = Math.Min(CekimSonu, (sonKademe + 1) * KademeGenisligi);
        var atla = Math.Max(0, atlaSon - atlaBas);
        var j = rastgele.Range(bas, CekimSonu - atla);
        if (atla > 0 && j >= atlaBas) j += atla;
        return j / KademeGenisligi;
    }
}
