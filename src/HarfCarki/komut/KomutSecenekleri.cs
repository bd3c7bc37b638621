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
    /// <summary>No adverts at all: the banner stays away and the video offers find none.</summary>
    public bool Reklamsiz { get; set; }
    /// <summary>Every advert load fails, to see each failure path.</summary>
    public bool ReklamHata { get; set; }
    /// <summary>Counted as online whatever the network, with nothing sent out (for trying the online paths).</summary>
    public bool CevrimiciSay { get; set; }
    /// <summary>Print a line for every drawn frame (to see that a still screen is left undrawn).</summary>
    public bool KareSay { get; set; }
}
