using System;

namespace Motor.Services;

/// <summary>Local reminder notifications.</summary>
public interface INotifications
{
    void ScheduleOnce(string title, string text, DateTime at);
    void ScheduleRepeating(string title, string text, DateTime first, TimeSpan every);
    void CancelAll();
}

/// <summary>No notifier: nothing is scheduled.</summary>
public sealed class NoNotifications : INotifications
{
    public void ScheduleOnce(string title, string text, DateTime at) { }
    public void ScheduleRepeating(string title, string text, DateTime first, TimeSpan every) { }
    public void CancelAll() { }
}
