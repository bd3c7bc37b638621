namespace Kodlama;

/// <summary>
/// The final round: five envelopes, a prize, six drawn and four chosen letters opened on a fresh phrase, and a
/// countdown to type it. It runs beside the ordinary mode, which waits in Bekle until the round hands over to the
/// game end.
/// </summary>
public sealed partial class Oyun
{
    /// <summary>One step of the final round, before the ordinary mode's step. ZarfBekle waits for an envelope
    /// button; Yok and Bitti have no step.</summary>
    private void FinalAdim()
    {
        switch (finalModu)
        {
            case FinalModu.Kurulum: FinalKurulumAdim(); break;
            case FinalModu.ZarflarGelir: ZarflarGelirAdim(); break;
            case FinalModu.ZarfAcilir: ZarfAcilirAdim(); break;
            case FinalModu.HarfCek: HarfCekAdim(); break;
            case FinalModu.SessizSec: SessizSecAdim(); break;
            case FinalModu.SesliSec: SesliSecAdim(); break;
            case FinalModu.HarflerAcilir: HarflerAcilirAdim(); break;
            case FinalModu.GeriSayim: GeriSayimAdim(); break;
            case FinalModu.YanlisTahmin: YanlisTahminAdim(); break;
            case FinalModu.Kazandi: KazandiAdim(); break;
            case FinalModu.PuanSay: PuanSayAdim(); break;
            case FinalModu.Son: FinalSonAdim(); break;
        }
    }

    /// <summary>Moves each component of the scale a share of the way to the target.</summary>
    private static void Yaklas(Motor.Scene.SceneObject o, float x, float y, float z, float pay)
    {
        var s = o.LocalScale;
        o.ScaleTo(s.X + (x - s.X) * pay, s.Y + (y - s.Y) * pay, s.Z + (z - s.Z) * pay);
    }
}
