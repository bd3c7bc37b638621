using Motor.Services;
using Raylib_cs;

namespace HarfCarki.Servis;

/// <summary>Sharing on the desktop: the text goes on the system clipboard, to be pasted wherever the player likes.</summary>
public sealed class PanoPaylasimi : IShare
{
    public bool ShareText(string subject, string text)
    {
        Raylib.SetClipboardText(text);
        return true;
    }
}
