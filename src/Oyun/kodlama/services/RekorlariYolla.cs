namespace Kodlama;

/// <summary>The four figures of the player's progress, reported to the leaderboards after every save.</summary>
public sealed partial class Oyun
{
    /// <summary>The games-service component, handed over by the layout.</summary>
    public PlayServis gps = null!;

    private readonly long[] _rekorDegerleri = new long[4];

    public void RekorlariYolla()
    {
        if (!_motor.Platform.Games.IsSignedIn) return;
        RekorTablolari.Degerler(iCozulmusSayisi, iPara, iRekor, dunyaModu, _rekorDegerleri);
        for (var i = 0; i < RekorTablolari.Adlar.Length; i++) gps.RekorYaz(RekorTablolari.Adlar[i], _rekorDegerleri[i]);
    }
}
