using Motor.Input;
using Raylib_cs;

namespace HarfCarki.Ekran;

/// <summary>
/// Gathers one frame of mouse and keyboard into a single reused <see cref="InputFrame"/>: the pointer in canvas
/// coordinates, the left button, typed characters as Unicode (so Turkish letters arrive as they are typed) and
/// the keys the engine knows by name.
/// </summary>
public sealed class Girdi
{
    public InputFrame Kare { get; } = new();

    public void Topla(Tuval tuval)
    {
        Kare.Clear();
        var fare = Raylib.GetMousePosition();
        Kare.Pointer = tuval.TuvaleCevir(fare);
        Kare.PointerInside = Raylib.IsCursorOnScreen() && tuval.Icinde(fare);
        Kare.Pressed = Raylib.IsMouseButtonPressed(MouseButton.Left);
        Kare.Released = Raylib.IsMouseButtonReleased(MouseButton.Left);

        for (var c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed()) Karakter(c);
        for (var k = Raylib.GetKeyPressed(); k != 0; k = Raylib.GetKeyPressed())
        {
            var tus = Esle((KeyboardKey)k);
            if (tus != Key.None) Kare.Keys.Add(tus);
        }
        // a held Backspace keeps deleting, as in any text box
        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace)) Kare.Keys.Add(Key.Backspace);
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
