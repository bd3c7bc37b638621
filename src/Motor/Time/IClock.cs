using System;

namespace Motor.Time;

/// <summary>The local wall clock, for dates and once-a-day rules.</summary>
public interface IClock
{
    DateTime LocalNow { get; }
}

public sealed class SystemClock : IClock
{
    public DateTime LocalNow => DateTime.Now;
}

/// <summary>A clock that a test sets by hand.</summary>
public sealed class ManualClock : IClock
{
    public ManualClock(DateTime start) => LocalNow = start;
    public DateTime LocalNow { get; set; }
}
