namespace Motor.Services;

/// <summary>Opens a web address in the user's browser; false when it was refused or failed.</summary>
public interface IUrlOpener
{
    bool Open(string url);
}

public sealed class NoUrlOpener : IUrlOpener
{
    public bool Open(string url) => false;
}
