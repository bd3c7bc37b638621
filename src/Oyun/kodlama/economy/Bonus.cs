namespace Kodlama;

/// <summary>
/// One of the three bonuses of a single-player turn: its price, its button's label and row, and what the message
/// line says when it cannot be bought. Callers: <see cref="Oyun.CanAlButon"/>, <see cref="Oyun.JokerAl"/>,
/// <see cref="Oyun.HarfAlButon"/> and the layout of the bonus buttons.
/// </summary>
public sealed record Bonus(int Fiyat, string Dugme, float Y, string Yetersiz, string CarkDonerken)
{
    public static readonly Bonus Can = new(5000, "+1 CAN\n5 JETON", -40,
        "Yetersiz JETON !\n+1 CAN Bonusu için \"5 JETON\" gerekli",
        "Çark Dönerken +1 CAN Bonusu Alamazsın !");

    public static readonly Bonus Joker = new(7000, "JOKER\n7 JETON", -95,
        "Yetersiz JETON !\nJOKER Bonusu için \"7 JETON\" gerekli",
        "Çark Dönerken JOKER Bonusu Alamazsın !");

    public static readonly Bonus Harf = new(9000, "HARF AÇ\n9 JETON", 15,
        "Yetersiz JETON !\nHarf Açma Bonusu için \"9 JETON\" gerekli",
        "Çark Dönerken Harf Aç Bonusu Alamazsın !");
}
