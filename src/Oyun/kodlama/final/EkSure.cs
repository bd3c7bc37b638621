namespace Kodlama;

/// <summary>
/// The extra-time offer at the end of the final round's countdown. While it is shown the countdown stands still;
/// its watch button is the rewarded offer `IzleEkSureKazan`, whose reward adds the extra time; declining or
/// closing it lets the time run out.
/// </summary>
public sealed partial class Oyun
{
    /// <summary>The offer's decline button, and the close control while the offer is shown.</summary>
    public void EkSureReddet()
    {
        if (!panelEkSureKazan.ActiveInHierarchy) return;
        panelEkSureKazan.SetActive(false);
        Cal(asButon);
    }
}
