namespace Motor.Services;

/// <summary>Hands a text to whatever the platform shares with; false when it could not.</summary>
public interface IShare
{
    bool ShareText(string subject, string text);
}

public sealed class NoShare : IShare
{
    public bool ShareText(string subject, string text) => false;
}
