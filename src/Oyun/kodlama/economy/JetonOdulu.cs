namespace Kodlama;

public sealed partial class Oyun
{
    /// <summary>Tokens given as a reward: credited up to the cap, stored at once, shown with a burst of coins.</summary>
    public void JetonOdulu(int miktar)
    {
        iPara = Jeton.Ekle(iPara, miktar);
        _motor.Settings.SetInt(Anahtar.Jeton, iPara);
        ParaGuncelle();
        psJetonKazan.Particles?.Play();
    }
}
