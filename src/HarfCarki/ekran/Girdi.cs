using Motor.Input;
using Raylib_cs;

namespace HarfCarki.Ekran;

/// <summary>
/// Gathers one frame of mouse and keyboard into a single reused <see cref="InputFrame"/>: the pointer in canvas
/// coordinates, the left button, typed characters as Unicode (so Turkish letters arrive as they are typed) and
/// the keys the engine knows by name. The window polls several times a frame and every poll is gathered here,
/// so a click whose press and release fall between two frames still counts.
/// </summary>
public sealed class Girdi
{
    private bool _ertelenenBasma;
    private bool _ertelenenBirakma;

    public InputFrame Kare { get; } = new();

    /// <summary>Starts a new frame; a press that came after this frame's release waits for it.</summary>
    public void Temizle()
    {
        Kare.Clear();
        Kare.Pressed = _ertelenenBasma;
        Kare.Released = _ertelenenBirakma;
        _ertelenenBasma = _ertelenenBirakma = false;
    }

    /// <summary>Adds what the last event poll brought.</summary>
    public void Biriktir(Tuval tuval)
    {
        // the pointer stays where the button went down or up in this frame, so a quick move after a release
        // cannot carry the click away from its button
        if (!Kare.Pressed && !Kare.Released)
        {
            var fare = Raylib.GetMousePosition();
            Kare.Pointer = tuval.TuvaleCevir(fare);
            Kare.PointerInside = Raylib.IsCursorOnScreen() && tuval.Icinde(fare);
        }
        if (Raylib.IsMouseButtonPressed(MouseButton.Left))
        {
            // a frame holds one press and then one release; a press after the release goes to the next frame
            if (Kare.Released) _ertelenenBasma = true;
            else Kare.Pressed = true;
        }
        if (Raylib.IsMouseButtonReleased(MouseButton.Left))
        {
            if (_ertelenenBasma) _ertelenenBirakma = true;
            else Kare.Released = true;
        }

        for (var c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed()) Karakter(c);
        for (var k = Raylib.GetKeyPressed(); k != 0; k = Raylib.GetKeyPressed())
        {
            var tus = Esle((KeyboardKey)k);
            if (tus != Key.None) Kare.Keys.Add(tus);
        }
        // a held Backspace keeps deleting, as in any text box
        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace)) Kare.Keys.Add(Key.Backspace);
        // the window's close button is the game's close control, like Esc
        if (Raylib.WindowShouldClose() && !Basildi(Key.Escape)) Kare.Keys.Add(Key.Escape);
    }

    public bool Basildi(Key tus) => Kare.Keys.Contains(tus);

    private void Karakter(int kod)
    {
        if (kod < 0x10000)
        {
            Kare.Typed.Add((char)kod);
            return;
        }
        kod -= 0x10000;
        Kare.Typed.Add((char)(0xD800 + (kod >> 10)));
        Kare.Typed.Add((char)(0xDC00 + (kod & 0x3FF)));
    }

    public static Key Esle(KeyboardKey k) => k switch
    {
        KeyboardKey.Escape => Key.Escape,
        KeyboardKey.Enter or KeyboardKey.KpEnter => Key.Enter,
        KeyboardKey.Backspace => Key.Backspace,
        KeyboardKey.Space => Key.Space,
        KeyboardKey.Left => Key.Left,
        KeyboardKey.Right => Key.Right,
        KeyboardKey.Up => Key.Up,
        KeyboardKey.Down => Key.Down,
        KeyboardKey.Tab => Key.Tab,
        KeyboardKey.F11 => Key.F11,
        _ => Key.None,
    };
}
