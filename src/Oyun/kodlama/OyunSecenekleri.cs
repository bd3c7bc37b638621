namespace Kodlama;

/// <summary>What the program tells the game at start: where its data lives and which bank and test answer to use.</summary>
public sealed class OyunSecenekleri
{
    /// <summary>The bank document; null takes the one shipped inside the game.</summary>
    public string? BankaMetni { get; init; }
    /// <summary>The file the bank came from, for the log; null for the shipped one.</summary>
    public string? BankaAdi { get; init; }
    /// <summary>A test answer of six or more characters replaces every drawn question.</summary>
    public string TestCevap { get; init; } = "";
    public string VeriDizini { get; init; } = "";
    /// <summary>No reminders: those set before are withdrawn and none are set.</summary>
    public bool BildirimKapali { get; init; }
    /// <summary>The makers' addresses and other games.</summary>
    public Yapimci Yapimci { get; init; } = new();
}
