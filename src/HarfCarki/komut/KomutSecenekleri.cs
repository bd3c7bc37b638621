namespace HarfCarki.Komut;

/// <summary>What the command line asked for.</summary>
public sealed class KomutSecenekleri
{
    public bool Yardim { get; set; }
    public string? VeriDizini { get; set; }
    public bool Cevrimdisi { get; set; }
    /// <summary>No reminders: those set before are withdrawn.</summary>
    public bool Bildirimsiz { get; set; }
    public string TestCevap { get; set; } = "";
    public int? Tohum { get; set; }
    public string? Banka { get; set; }
    public string? BankaDogrula { get; set; }
    /// <summary>The message board's address in place of the makers' default.</summary>
    public string? MesajAdresi { get; set; }
    /// <summary>Print the time from process start to the first drawn frame, then leave.</summary>
    public bool IlkKareOlc { get; set; }
    /// <summary>Print a line for every drawn frame (to see that a still screen is left undrawn).</summary>
    public bool KareSay { get; set; }
}
