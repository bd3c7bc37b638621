namespace Kodlama;

public sealed partial class Oyun
{
    /// <summary>The sound switch: flips the sound, shows the off mark and stores the choice.</summary>
    public void SesButon()
    {
        sesKapaliMi = !sesKapaliMi;
        goSesKapali.SetActive(sesKapaliMi);
        _motor.Settings.SetInt(Anahtar.SesKapali, sesKapaliMi ? 1 : 0);
        // Off means off at once: what plays stops and a fanfare waiting to start never comes.
        if (sesKapaliMi)
            foreach (var ses in _motor.Audio.All) ses.Stop();
        Cal(asButon);
    }
}
