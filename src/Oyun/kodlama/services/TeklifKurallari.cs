namespace Kodlama;

/// <summary>
/// The rewarded offers' amounts, the watch button's countdown values and the guards of the offer operations.
/// Callers: the offer operations in <c>OdulluTeklifler.cs</c>, the reward grant and <see cref="ReklamKod"/>.
/// </summary>
public static class TeklifKurallari
{
    /// <summary>What one token video pays, in thousandths of a JETON.</summary>
    public const int JetonOdulu = 5 * Jeton.Birim;
    /// <summary>Seconds of final-round time one video adds.</summary>
    public const float EkSure = 46;

    /// <summary>The watch button comes back once its countdown falls below this.</summary>
    public const float IzleGorunmeSiniri = 2;
    /// <summary>The countdown after a rewarded request, ready or not: the button is back about 2 s later.</summary>
    public const float IstekGeriSay = 4;
    /// <summary>The countdown after a token reward: the button is back 43 s later.</summary>
    public const float JetonOdulGeriSay = 45;
    /// <summary>The countdown a question change in a one-player game starts.</summary>
    public const float SoruDegistirGeriSay = 5;

    /// <summary>The question-change button works once it has grown past this scale.</summary>
    public const float SoruDegistirOlcekSiniri = 0.8f;
    /// <summary>The scale it shrinks to once pressed.</summary>
    public const float SoruDegistirKucukX = 0.3f, SoruDegistirKucukY = 0.5f;

    /// <summary>The life video is offered at these life counts, once per count and game.</summary>
    public static bool CanTeklifiMi(int can, int sonTeklifCani) => can is 1 or 3 && can != sonTeklifCani;

    /// <summary>The offers made during a turn (unlock, life, free bonus): a life left and waiting for a spin or a letter.</summary>
    public static bool OyunIciTeklifMi(int can, OyunModu mod) => can >= 1 && mod is OyunModu.Bekle or OyunModu.HarfBekle;

    /// <summary>
    /// The watch-and-win request: in the menu or on the virtual world screen whatever the lives; in a game only
    /// during a turn and while the floating button shows.
    /// </summary>
    public static bool IzleKazanIstenirMi(int can, OyunModu mod, bool izleButonuGorunur, bool dunyaGorunur) =>
        (OyunIciTeklifMi(can, mod) && izleButonuGorunur) || dunyaGorunur || mod == OyunModu.Menu;

    /// <summary>Which free bonus a <see cref="OdulTuru.Bedava"/> reward gives: the waiting life, else the joker, else a letter.</summary>
    public static Bonus BedavaOdul(float bedavaCanDurumu, float bedavaJokerDurumu) =>
        bedavaCanDurumu == BedavaBekliyor ? Bonus.Can : bedavaJokerDurumu == BedavaBekliyor ? Bonus.Joker : Bonus.Harf;

    /// <summary>The free-offer states: none this game, an offer waits, given.</summary>
    public const float BedavaYok = 0, BedavaBekliyor = 1, BedavaVerildi = 2;
}
