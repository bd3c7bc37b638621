using System;

namespace Kodlama;

/// <summary>
/// The house advert's rotation over the other games and when the rating request is made. Called by
/// OyunReklami.cs (the menu's advert) and DestekIstegi.cs (the request and its answers).
/// </summary>
public static class TanitimKurallari
{
    /// <summary>The other games the menu advertises, numbered 1 to 3.</summary>
    public const int DigerOyunSayisi = 3;
    /// <summary>The request is made after the 2nd, 5th, 8th … finished game.</summary>
    public const int SoruAraligi = 3;
    public const int SoruKalani = 2;
    /// <summary>The request is made while the stored counter is at most this.</summary>
    public const int EnFazlaSayac = 2;
    /// <summary>What a rating sets the counter to at least: one more request may follow in a later launch.</summary>
    public const int PuanSayaci = 2;

    /// <summary>The game advertised after the stored one; any stored number, even a damaged one, gives 1 to 3.</summary>
    public static int SonrakiOyun(int saklanan) =>
        ((saklanan % DigerOyunSayisi) + DigerOyunSayisi) % DigerOyunSayisi + 1;

    /// <summary>Whether the rating request is made now.</summary>
    public static bool DestekSorulurMu(int bitirmeSayisi, int kisiSayisi, bool kazandiMi, bool sorulduMu,
        int sayac, bool agVarMi) =>
        bitirmeSayisi % SoruAraligi == SoruKalani && (kisiSayisi > 1 || kazandiMi) && !sorulduMu
        && sayac <= EnFazlaSayac && agVarMi;

    /// <summary>
    /// The counter after a rating. It always grows, so a second rating ends the requests: the support reward
    /// that comes with a rating is paid at most twice, not after every third game for ever.
    /// </summary>
    public static int PuanSonrasi(int sayac) => Math.Max(sayac + 1, PuanSayaci);

    /// <summary>The counter after "remind me later".</summary>
    public static int SonraHatirlatSonrasi(int sayac) => sayac + 1;
}
