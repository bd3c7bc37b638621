using System.Globalization;

namespace Kodlama;

public sealed partial class Oyun
{
    /// <summary>Today's local date as the once-a-day rules store and compare it, e.g. "22 / 12 / 2026".</summary>
    public string Bugun() =>
        _motor.Clock.LocalNow.ToString("dd' / 'MM' / 'yyyy", CultureInfo.InvariantCulture);
}
