using Motor.Scene;

namespace Kodlama;

public sealed partial class Oyun
{
    /// <summary>The 21 Turkish consonants and Q, W, X: the letters a spin's points can buy.</summary>
    public const string SessizHarfler = "BCÇDFGĞHJKLMNPRSŞTVYZQWX";

    public static readonly Color32 RenkBos = new(100, 75, 175, 175);
    public static readonly Color32 RenkGizli = new(225, 225, 255, 225);
    public static readonly Color32 RenkImlec = new(255, 200, 0, 250);
    public static readonly Color32 RenkYazilan = new(255, 215, 100, 250);
    public static readonly Color32 RenkAcik = new(255, 255, 255, 250);

    public static bool SessizMi(char c) => SessizHarfler.Contains(c, System.StringComparison.Ordinal);

    /// <summary>Redraws the tiles from their codes and the labels around the board: scores, badges, lives, consonants.</summary>
    public void PanoGuncelle()
    {
        iSszSay = 0;
        for (var p = 0; p < 3; p++)
        {
            SayiYaz(txTurPuan[p], iTurPuan[p]);
            if (p == iHangiOyuncu) goOyuncu[p].MoveTo(0, 79);
            else if (p == (iHangiOyuncu + 1) % 3) goOyuncu[p].MoveTo(-176, 79);
            else if (p == (iHangiOyuncu + 2) % 3) goOyuncu[p].MoveTo(176, 79);
        }
        var can = YaziParcasi(goCan);
        if (iCan > 0) SayiYaz(can, iCan);
        else can.Label = "";

        for (var i = 0; i < goPano.Length && i < sPano.Length; i++)
        {
            var tas = goPano[i];
            if (tas == null) continue;
            var kod = sPano[i] ?? "";
            var yazi = YaziParcasi(tas);
            var resim = tas.Image ??= new ImagePart();
            if (kod.Length != 3 || (kod[0] != '-' && kod[0] != '+'))
            {
                resim.Color = RenkBos;
                yazi.Label = "";
            }
            else if (kod[0] == '+')
            {
                resim.Color = RenkAcik;
                HarfYaz(yazi, kod[1]);
            }
            else
            {
                if (SessizMi(kod[1])) iSszSay++;
                if (kod[2] == '*') { resim.Color = RenkGizli; yazi.Label = ""; }
                else if (kod[2] == '~') { resim.Color = RenkImlec; yazi.Label = ""; }
                else { resim.Color = RenkYazilan; HarfYaz(yazi, kod[2]); }
            }
        }
        SayiYaz(txSesizSay, iSszSay);
    }

    /// <summary>Sets a one-letter text without building a new string when the letter is already there.</summary>
    private static void HarfYaz(SceneObject yazi, char harf)
    {
        var eski = yazi.Label;
        if (eski.Length == 1 && eski[0] == harf) return;
        yazi.Label = harf.ToString();
    }

    /// <summary>Writes a number into a label, building the text only when the number shown changes.</summary>
    private static void SayiYaz(SceneObject yazi, int sayi)
    {
        var eski = yazi.Label;
        if (eski.Length > 0 && int.TryParse(eski, System.Globalization.NumberStyles.AllowLeadingSign,
                System.Globalization.CultureInfo.InvariantCulture, out var n) && n == sayi)
            return;
        yazi.Label = sayi.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
