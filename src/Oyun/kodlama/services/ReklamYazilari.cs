namespace Kodlama;

/// <summary>What the advert warning panel and the message line say when a video cannot be played.</summary>
public static class ReklamYazilari
{
    public const string InternetYok =
        "İNTERNET BAĞLANTISI YOK !\n\nİzle Kazan Videosu Yüklenemiyor\n\nLütfen internet bağlantınızı kontrol ediniz,\nkapalıysa açınız";
    public const string VideoYuklenemedi = "VİDEO YÜKLENEMEDİ !\n\nLütfen kısa bir süre bekleyip tekrar deneyin";
    /// <summary>The message line when a video was not ready.</summary>
    public const string TekrarDeneyin = "Reklam yüklenemedi !\nTekrar deneyin";
    /// <summary>The message line when a request itself went wrong.</summary>
    public const string DahaSonra = "Reklam yüklenemedi !\nDaha sonra tekrar deneyin";
    public const string CarkDonuyor = "Lütfen! Çarkın Durmasını Bekle";
}
