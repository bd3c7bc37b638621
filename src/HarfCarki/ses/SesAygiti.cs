using Motor.Audio;
using Motor.Logging;
using Raylib_cs;

namespace HarfCarki.Ses;

/// <summary>Opens the sound device; with none, the game runs silent and the log says so once.</summary>
public static class SesAygiti
{
    public static IAudioOutput Ac(Log log)
    {
        Raylib.InitAudioDevice();
        if (Raylib.IsAudioDeviceReady()) return new RaylibSesCikisi();
        log.Write("Ses aygıtı yok; oyun sessiz çalışacak");
        return new SilentAudioOutput();
    }

    public static void Kapat(IAudioOutput cikis)
    {
        if (cikis is RaylibSesCikisi r) r.Dispose();
        if (Raylib.IsAudioDeviceReady()) Raylib.CloseAudioDevice();
    }
}
