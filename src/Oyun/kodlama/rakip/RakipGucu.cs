namespace Kodlama;

/// <summary>How well a computer opponent plays; the entry screen shows the names as they are written here.</summary>
public enum RakipGucu
{
    Kolay,
    Orta,
    Zor,
}
