namespace Kodlama;

/// <summary>
/// What the game is doing; the tick runs the step of the mode it is in (<c>ModAdim</c>). Each mode keeps its
/// fixed number, which is what a log line or a test message shows.
/// </summary>
public enum OyunModu
{
    Menu = 10,
    Giris = 11,
    SanalDunya = 15,
    SiraGecer = 18,
    RozetlerBuyur = 19,
    Bekle = 20,
    CarkDonuyor = 21,
    CarkDurdu = 22,
    HarfBekle = 23,
    HarfAc = 24,
    TurSonu = 29,
    TurArasi = 30,
    OyunBitti = 39,
    JetonSay = 40,
    OyunSonu = 41,
}
