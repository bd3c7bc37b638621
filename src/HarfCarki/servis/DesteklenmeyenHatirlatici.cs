using System;
using Motor.Logging;
using Motor.Services;

namespace HarfCarki.Servis;

/// <summary>Reminders where the game has no scheduler yet (Windows, macOS): one line in the log, nothing set.</summary>
public sealed class DesteklenmeyenHatirlatici(Log log) : INotifications
{
    private bool _yazildi;

    public void ScheduleOnce(string title, string text, DateTime at) => Yaz();
    public void ScheduleRepeating(string title, string text, DateTime first, TimeSpan every) => Yaz();
    public void CancelAll() => Yaz();

    private void Yaz()
    {
        if (_yazildi) return;
        _yazildi = true;
        log.Write("Hatırlatmalar bu işletim sisteminde henüz desteklenmiyor");
    }
}
