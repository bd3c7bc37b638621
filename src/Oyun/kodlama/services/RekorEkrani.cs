using System.Globalization;
using System.Text;
using Motor.Scene;
using Motor.Services;

namespace Kodlama;

/// <summary>
/// The leaderboard screen of a games service kept on this computer: each board's best figure with the day it was
/// reached and its latest results. The service asks for it; the close control closes it.
/// </summary>
public sealed partial class Oyun
{
    public SceneObject goRekorEkrani = null!;
    public SceneObject[] txRekorEnIyi = new SceneObject[4];
    public SceneObject[] txRekorTarih = new SceneObject[4];
    public SceneObject[] txRekorSon = new SceneObject[4];

    public const string RekorYok = "Henüz skor yok";

    public void RekorEkraniAc()
    {
        if (_motor.Platform.Games is not ILeaderboardStandings tablolar) return;
        for (var i = 0; i < RekorTablolari.Adlar.Length; i++)
        {
            var durum = tablolar.Standing(RekorTablolari.Kimlik(RekorTablolari.Adlar[i]));
            txRekorEnIyi[i].Label = durum.Best is { } enIyi ? $"{enIyi.Score} {RekorTablolari.Birimler[i]}" : RekorYok;
            txRekorTarih[i].Label = durum.Best is { } e
                ? e.At.ToString("dd.MM.yyyy", CultureInfo.InvariantCulture) + " tarihinde ulaşıldı"
                : "";
            txRekorSon[i].Label = SonSonuclar(durum);
        }
        goRekorEkrani.SetActive(true);
        Cal(asButon);
    }

    /// <summary>"Son sonuçlar: 12 • 11 • 9", newest first, five to a line.</summary>
    private static string SonSonuclar(LeaderboardStanding durum)
    {
        if (durum.Recent.Count == 0) return "";
        var sb = new StringBuilder("Son sonuçlar: ");
        for (var i = 0; i < durum.Recent.Count; i++)
        {
            if (i == 5) sb.Append('\n');
            else if (i > 0) sb.Append(" • ");
            sb.Append(durum.Recent[i].Score.ToString(CultureInfo.InvariantCulture));
        }
        return sb.ToString();
    }

    /// <summary>The close control's first duty while the screen is up; false when it was not open.</summary>
    private bool RekorEkraniniKapat()
    {
        if (!goRekorEkrani.ActiveSelf) return false;
        goRekorEkrani.SetActive(false);
        Cal(asButon);
        return true;
    }
}
