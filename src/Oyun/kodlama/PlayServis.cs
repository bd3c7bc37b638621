using System;
using Motor.Scene;
using Motor.Services;

namespace Kodlama;

/// <summary>
/// The games-service component: signs the player in automatically during the first three launches only, turns a
/// board's short name into its identifier and reports scores. Every failure is silent.
/// </summary>
public sealed class PlayServis : Component
{
    /// <summary>Launches that try the automatic sign-in.</summary>
    public const int OtomatikBaglanmaSayisi = 3;

    public Oyun oyunKod = null!;
    public bool baglandiMi;

    private IGamesService Servis => oyunKod.Motor.Platform.Games;

    public override void Start()
    {
        try
        {
            oyunKod = OyunBulucu.Bul(Scene)!;
            if (Servis is ILeaderboardStandings ekran) ekran.ShowRequested += oyunKod.RekorEkraniAc;
            var ayar = oyunKod.Motor.Settings;
            var a = ayar.GetInt(Anahtar.Baglan, Anahtar.BaglanVarsayilan);
            if (a >= OtomatikBaglanmaSayisi) return;
            ayar.SetInt(Anahtar.Baglan, a + 1);
            Servis.SignIn(ProcessAuthentication);
        }
        catch (Exception)
        {
            // the games service is never worth a word to the player
        }
    }

    public void ProcessAuthentication(bool basarili) => baglandiMi = basarili;

    public void RekorYaz(string tabloID, long deger)
    {
        try
        {
            oyunKod.Log($"RekorYaz({tabloID}, {deger})");
            var kimlik = RekorTablolari.Kimlik(tabloID);
            if (Servis.IsSignedIn) Servis.ReportScore(kimlik, RekorTablolari.Sinirla(deger));
        }
        catch (Exception)
        {
            // a rejected report is dropped; the figures go again at the next save
        }
    }

    /// <summary>The leaderboard button: signed in, the figures go first and the screen opens; else a new sign-in.</summary>
    public void RekorGoster()
    {
        try
        {
            oyunKod.Log("RekorGoster()");
            if (baglandiMi)
            {
                oyunKod.RekorlariYolla();
                Servis.ShowLeaderboards();
            }
            else Servis.SignIn(ProcessAuthentication);
        }
        catch (Exception)
        {
            // as above: silent
        }
    }
}
