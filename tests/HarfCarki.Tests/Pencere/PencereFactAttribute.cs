using System;
using Xunit;

namespace HarfCarki.Tests.Pencere;

/// <summary>A test that needs an X display (./test.sh runs these under Xvfb); skipped with a reason when there is none.</summary>
public sealed class PencereFactAttribute : FactAttribute
{
    public PencereFactAttribute()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            Skip = "DISPLAY yok: pencere testleri bir X ekranında (./test.sh ile Xvfb altında) koşar";
    }
}
