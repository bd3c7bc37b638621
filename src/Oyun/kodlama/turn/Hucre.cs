using System;

namespace Kodlama;

/// <summary>
/// The guess boxes of the board. A hidden cell ("-", letter, mark) is empty while its mark is "*", carries the
/// cursor with "~", and otherwise holds the typed letter. Typed cells always form an unbroken run of the first
/// hidden cells, with the cursor on the first hidden cell after it.
/// </summary>
public static class Hucre
{
    public const char Gizli = '-';
    public const char Acik = '+';
    public const char BosKutu = '*';
    public const char Imlec = '~';

    /// <summary>Answer letter then typed letter, as accepted for one player: İ/I, Ğ/G, A/Â either way.</summary>
    public const string KatlamaCiftleri = "İIİ~ĞGĞ~AÂA";

    public static bool GizliMi(string h) => h.Length == 3 && h[0] == Gizli;
    public static bool BosMu(string h) => h[2] == BosKutu || h[2] == Imlec;

    public static string Yap(char durum, char harf, char isaret)
    {
        Span<char> s = stackalloc char[3];
        s[0] = durum;
        s[1] = harf;
        s[2] = isaret;
        return new string(s);
    }

    /// <summary>Puts the cursor on the first empty hidden box, if any.</summary>
    public static void ImleciKoy(string[] pano)
    {
        for (var i = 0; i < pano.Length; i++)
        {
            if (!GizliMi(pano[i]) || !BosMu(pano[i])) continue;
            pano[i] = Yap(Gizli, pano[i][1], Imlec);
            return;
        }
    }

    /// <summary>Fills the next empty box with the letter and moves the cursor to the box after it.</summary>
    public static void Yaz(string[] pano, char harf)
    {
        var yazildi = false;
        for (var i = 0; i < pano.Length; i++)
        {
            if (!GizliMi(pano[i]) || !BosMu(pano[i])) continue;
            if (yazildi)
            {
                pano[i] = Yap(Gizli, pano[i][1], Imlec);
                return;
            }
            pano[i] = Yap(Gizli, pano[i][1], harf);
            yazildi = true;
        }
    }

    /// <summary>Empties the last typed box and puts the cursor there; with nothing typed only the cursor moves back.</summary>
    public static void Sil(string[] pano)
    {
        for (var i = pano.Length - 1; i >= 0; i--)
        {
            if (!GizliMi(pano[i])) continue;
            if (pano[i][2] == Imlec) pano[i] = Yap(Gizli, pano[i][1], BosKutu);
            if (BosMu(pano[i])) continue;
            pano[i] = Yap(Gizli, pano[i][1], BosKutu);
            break;
        }
        ImleciKoy(pano);
    }

    /// <summary>Every hidden box empty again: typed letters and the cursor gone.</summary>
    public static void Temizle(string[] pano)
    {
        for (var i = 0; i < pano.Length; i++)
            if (GizliMi(pano[i]) && pano[i][2] != BosKutu) pano[i] = Yap(Gizli, pano[i][1], BosKutu);
    }

    /// <summary>Turns every hidden cell visible.</summary>
    public static void HepsiniAc(string[] pano)
    {
        for (var i = 0; i < pano.Length; i++)
            if (GizliMi(pano[i])) pano[i] = Yap(Acik, pano[i][1], BosKutu);
    }

    /// <summary>
    /// The boxes typed wrongly, or -1 when a box is still empty. With <paramref name="katla"/> (one player) the
    /// confusable pairs count as right.
    /// </summary>
    public static int YanlisSay(string[] pano, bool katla)
    {
        var yanlis = 0;
        for (var i = 0; i < pano.Length; i++)
        {
            var h = pano[i];
            if (!GizliMi(h)) continue;
            if (BosMu(h)) return -1;
            if (h[1] != h[2] && !(katla && KatlanirMi(h[1], h[2]))) yanlis++;
        }
        return yanlis;
    }

    public static bool KatlanirMi(char cevap, char yazilan)
    {
        for (var k = 0; k + 1 < KatlamaCiftleri.Length; k++)
            if (KatlamaCiftleri[k] == cevap && KatlamaCiftleri[k + 1] == yazilan) return true;
        return false;
    }
}
