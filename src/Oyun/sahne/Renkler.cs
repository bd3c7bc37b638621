using Motor.Scene;

namespace Sahne;

/// <summary>The palette: warm, strong colours on a deep purple night.</summary>
internal static class Renkler
{
    public static readonly Color32 Gece = new(34, 16, 66);
    public static readonly Color32 Mor = new(74, 38, 128);
    public static readonly Color32 MorAcik = new(112, 66, 178);
    public static readonly Color32 MorKoyu = new(24, 10, 48);
    public static readonly Color32 Perde = new(18, 8, 38, 236);
    public static readonly Color32 Kart = new(58, 28, 104);
    public static readonly Color32 Altin = new(255, 198, 44);
    public static readonly Color32 AltinKoyu = new(214, 140, 20);
    public static readonly Color32 Turuncu = new(255, 128, 36);
    public static readonly Color32 Pembe = new(232, 58, 128);
    public static readonly Color32 Kirmizi = new(220, 50, 60);
    public static readonly Color32 Yesil = new(46, 178, 108);
    public static readonly Color32 Turkuaz = new(30, 170, 180);
    public static readonly Color32 Mavi = new(60, 120, 220);
    public static readonly Color32 Krem = new(255, 246, 226);
    public static readonly Color32 Soluk = new(200, 186, 230);
    public static readonly Color32 Koyu = new(40, 20, 60);

    // Board tiles, by cell kind
    public static readonly Color32 PanoBos = new(100, 75, 175, 175);
    public static readonly Color32 PanoGizli = new(225, 225, 255, 225);
    public static readonly Color32 PanoHarfYazi = new(40, 24, 80);

    // Token counter status, as the token task paints it online
    public static readonly Color32 Internet = new(165, 105, 205);
}
