using System;

namespace Kodlama;

/// <summary>
/// The final round's score shown on its way to the new score, one step a tick: down by 50, up by 500 while more
/// than 2500 are left, then by 100. A step never goes past the target, so the count ends on any score. Called by
/// <c>Oyun.PuanSayAdim</c>.
/// </summary>
public static class PuanSayimi
{
    public const int AsagiAdim = 50;
    public const int YukariAdim = 500;
    public const int YukariIncedenAdim = 100;
    /// <summary>From this close to the target on the way up, the small step.</summary>
    public const int IncelmeSiniri = 2500;

    public static int Adim(int gosterilen, int hedef)
    {
        if (gosterilen > hedef) return Math.Max(hedef, gosterilen - AsagiAdim);
        if (gosterilen == hedef) return hedef;
        var adim = hedef - gosterilen <= IncelmeSiniri ? YukariIncedenAdim : YukariAdim;
        return Math.Min(hedef, gosterilen + adim);
    }
}
