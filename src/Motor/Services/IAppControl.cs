namespace Motor.Services;

/// <summary>Leaving the program, and keeping the screen awake while it runs.</summary>
public interface IAppControl
{
    void Quit();
    void KeepScreenOn(bool on);
    bool QuitRequested { get; }
}

public sealed class AppControl : IAppControl
{
    public bool QuitRequested { get; private set; }
    public bool ScreenKeptOn { get; private set; }
    public void Quit() => QuitRequested = true;
    public void KeepScreenOn(bool on) => ScreenKeptOn = on;
}
