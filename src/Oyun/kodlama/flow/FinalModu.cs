namespace Kodlama;

/// <summary>
/// Where the final round stands; <see cref="Yok"/> outside it. Each step keeps its fixed number, which is what a
/// log line or a test message shows.
/// </summary>
public enum FinalModu
{
    Yok = 0,
    Kurulum = 1,
    ZarflarGelir = 2,
    ZarfBekle = 3,
    ZarfAcilir = 4,
    HarfCek = 5,
    SessizSec = 6,
    SesliSec = 7,
    HarflerAcilir = 8,
    GeriSayim = 9,
    YanlisTahmin = 10,
    Kazandi = 11,
    PuanSay = 12,
    Son = 13,
    Bitti = 99,
}
