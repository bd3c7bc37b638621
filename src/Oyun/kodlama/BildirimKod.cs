using System;
using Motor.Scene;
using Motor.Services;

namespace Kodlama;

/// <summary>
/// The reminder scheduler: at the first launch of each calendar day it withdraws the game's reminders and sets
/// three new ones, counted from that launch (<see cref="HatirlatmaTakvimi"/>). With reminders turned off (the
/// option or the stored switch) it withdraws them and sets none.
/// </summary>
public sealed class BildirimKod : Component
{
    public Oyun oyunKod = null!;

    private INotifications Zamanlayici => oyunKod.Motor.Platform.Notifications;

    public override void Start()
    {
        oyunKod = OyunBulucu.Bul(Scene)!;
        try
        {
            var ayar = oyunKod.Motor.Settings;
            if (oyunKod.Secenek.BildirimKapali || ayar.GetInt(Anahtar.BildirimKapali, Anahtar.BildirimKapaliVarsayilan) == 1)
            {
                Zamanlayici.CancelAll();
                return;
            }
            var bugun = oyunKod.Bugun();
            if (!HatirlatmaTakvimi.KurulmaliMi(ayar.GetString(Anahtar.BildirimTarihi, Anahtar.BildirimTarihiVarsayilan), bugun))
                return;
            ayar.SetString(Anahtar.BildirimTarihi, bugun);
            Zamanlayici.CancelAll();
            var simdi = oyunKod.Motor.Clock.LocalNow;
            Zamanlayici.ScheduleOnce(HatirlatmaTakvimi.Baslik, HatirlatmaTakvimi.Metin, HatirlatmaTakvimi.Birinci(simdi));
            Zamanlayici.ScheduleOnce(HatirlatmaTakvimi.Baslik, HatirlatmaTakvimi.Metin, HatirlatmaTakvimi.Ikinci(simdi));
            Zamanlayici.ScheduleRepeating(HatirlatmaTakvimi.Baslik, HatirlatmaTakvimi.Metin,
                HatirlatmaTakvimi.TekrarBaslangici(simdi), HatirlatmaTakvimi.TekrarAraligi);
        }
        catch (Exception e)
        {
            oyunKod.Log("Bildirim HATASI: " + e.Message);
        }
    }

    /// <summary>One reminder after the given time; nothing when that is not after now.</summary>
    public void BildirimTek(string baslik, string mesaj, int saat, int dakika, int saniye)
    {
        if (HatirlatmaTakvimi.TekGecikmesi(saat, dakika, saniye) is not { } gecikme) return;
        Zamanlayici.ScheduleOnce(baslik, mesaj, oyunKod.Motor.Clock.LocalNow + gecikme);
    }

    /// <summary>A repeating reminder; nothing when the first is not after now or the interval is under an hour.</summary>
    public void BildirimTekrar(string baslik, string mesaj, int saat_sonra, int tekrar_saat_sanra)
    {
        if (!HatirlatmaTakvimi.TekrarUygunMu(saat_sonra, tekrar_saat_sanra))
        {
            if (saat_sonra > 0) oyunKod.Log($"Tekrarlı bildirim kurulmadı: {tekrar_saat_sanra} saat aralık bir saatten kısa");
            return;
        }
        var simdi = oyunKod.Motor.Clock.LocalNow;
        Zamanlayici.ScheduleRepeating(baslik, mesaj, simdi.AddHours(saat_sonra), TimeSpan.FromHours(tekrar_saat_sanra));
    }
}
