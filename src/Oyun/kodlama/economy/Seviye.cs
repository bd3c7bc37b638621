namespace Kodlama;

/// <summary>
/// The fourteen levels by number of solved questions, and how full the level gauge's bar stands. Caller:
/// <see cref="Oyun.SeviyeIbreGuncelle"/>; the tests read the table directly.
/// </summary>
public static class Seviye
{
    public const int SonSeviye = 14;
    /// <summary>Solved count from which the last level starts.</summary>
    public const int SonSeviyeSiniri = 3000;
    /// <summary>The count at which the last level's bar is full.</summary>
    public const int SonSeviyeUstu = 33000;
    /// <summary>The bar's full width and its height.</summary>
    public const float BarBoyu = 300;
    public const float BarYuksekligi = 17;

    /// <summary>Solved counts at which levels 1 to 14 begin.</summary>
    public static readonly int[] Limitler = [0, 10, 25, 50, 100, 150, 250, 500, 750, 1000, 1500, 2000, 2500, 3000];

    /// <summary>The level of a solved count; a negative count counts as none solved.</summary>
    public static int No(int cozulen)
    {
        if (cozulen >= SonSeviyeSiniri) return SonSeviye;
        var no = 1;
        for (var i = 1; i <= 12; i++)
            if (cozulen >= Limitler[i]) no++;
        return no;
    }

    /// <summary>
    /// The filled width of the bar: through each level it fills from 0 towards 300 and starts empty at the next;
    /// the last level fills a hundredth per 100 solved up to 33000, and stays full beyond.
    /// </summary>
    public static float Genislik(int cozulen)
    {
        if (cozulen <= 0) return 0;
        if (cozulen >= SonSeviyeSiniri)
        {
            var w = (cozulen - (SonSeviyeSiniri - 1)) / 100;
            return w > BarBoyu ? BarBoyu : w;
        }
        var no = No(cozulen);
        var alt = Limitler[no - 1];
        var ust = Limitler[no];
        return (float)((cozulen - alt) % (ust - alt) * (int)BarBoyu) / (ust - alt);
    }
}
