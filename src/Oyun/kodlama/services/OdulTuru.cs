namespace Kodlama;

/// <summary>What a rewarded video pays; each keeps the number the advert controller logs for it.</summary>
public enum OdulTuru
{
    /// <summary>5 JETON, from the watch-and-win buttons.</summary>
    Jeton = 0,
    /// <summary>The question change of the current question unlocked.</summary>
    SoruDegistir = 1,
    /// <summary>One life more.</summary>
    Can = 2,
    /// <summary>46 seconds more for the final round.</summary>
    EkSure = 3,
    /// <summary>The free bonus that waits: a life, else the joker, else one letter.</summary>
    Bedava = 4,
}
