namespace Kodlama;

public sealed partial class Oyun
{
    /// <summary>The privacy button opens the policy panel and closes it again.</summary>
    public void GizlilikPolitika() => goGizlilikPolitika.SetActive(!goGizlilikPolitika.ActiveSelf);
}
