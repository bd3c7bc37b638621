namespace Kodlama;

/// <summary>
/// The makers' addresses and the other games the menu advertises. Every default lies under the reserved
/// ".example" names, so a build that nobody configured never reaches anyone's server; the message board's
/// address can be given on the command line.
/// </summary>
public sealed class Yapimci
{
    public const string VarsayilanWebAdresi = "https://harfcarki.example";
    public const string VarsayilanMesajAdresi = VarsayilanWebAdresi + "/2024/kx_android";
    public const string VarsayilanMagazaAdresi = VarsayilanWebAdresi + "/store/apps/details?id=";
    public const string BuOyununPaketi = "com.harfcarki.oyun";
    /// <summary>This game's store page, which the share text carries.</summary>
    public const string BuOyununSayfasi = VarsayilanMagazaAdresi + BuOyununPaketi;

    /// <summary>The message board text, fetched once per launch.</summary>
    public string MesajAdresi { get; init; } = VarsayilanMesajAdresi;
    /// <summary>Where the message link points until a message brings its own.</summary>
    public string WebAdresi { get; init; } = VarsayilanWebAdresi;
    /// <summary>A store page is this address followed by the game's package name.</summary>
    public string MagazaAdresi { get; init; } = VarsayilanMagazaAdresi;
    /// <summary>Package names by game number: 0 this game, 1 to 3 the other three.</summary>
    public string[] Paketler { get; init; } =
        [BuOyununPaketi, "example.sayiavi", "example.zarustasi", "example.merakkutusu"];
    /// <summary>The house advert's captions by game number; this game has none.</summary>
    public string[] OyunIsimleri { get; init; } =
        ["", "Sayı Avı\nBeyin Sporu", "Zar Ustası\nNostaljik Oyun", "Merak Kutusu\nBilgi ve Kelime Oyunu"];

    /// <summary>The store page of a game, or null for a number that names none.</summary>
    public string? MagazaSayfasi(int oyun) =>
        oyun >= 0 && oyun < Paketler.Length ? MagazaAdresi + Paketler[oyun] : null;
}
