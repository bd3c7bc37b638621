using Motor.Input;
using Raylib_cs;

namespace HarfCarki.Ekran;

/// <summary>
/// Gathers one frame of mouse and keyboard into a single reused <see cref="InputFrame"/>: the pointer in canvas
/// coordinates, every press and release of the left button in order, typed characters as Unicode (so Turkish
/// letters arrive as they are typed) and the keys the engine knows by name. The window polls several times a
/// frame and every poll is gathered here.
/// </summary>
public sealed class Girdi
{
    private readonly bool _kancali;

    /// <param name="kancali">The button changes come from <see cref="FareKancasi"/>, else from Raylib's state.</param>
    public Girdi(bool kancali) => _kancali = kancali;

    public InputFrame Kare { get; } = new();

    /// <summary>The window manager asked the window to close (its close button, Alt+F4, a logout).</summary>
    public bool KapatmaIstendi { get; private set; }

    /// <summary>Starts a new frame.</summary>
    public void Temizle() => Kare.Clear();

    /// <summary>Adds what the last event poll brought.</summary>
    public void Biriktir(Tuval tuval)
    {
        if (_kancali)
        {
            foreach (var (basildi, yer) in FareKancasi.Olaylar)
                Kare.Buttons.Add(new ButtonEdge(basildi, tuval.TuvaleCevir(yer), tuval.Icinde(yer)));
            FareKancasi.Olaylar.Clear();
        }
        Kare.HasFocus = Raylib.IsWindowFocused();
        var fare = Raylib.GetMousePosition();
        Kare.Pointer = tuval.TuvaleCevir(fare);
        Kare.PointerInside = Raylib.IsCursorOnScreen() && tuval.Icinde(fare);
        if (!_kancali)
        {
            // one state a poll: a press and release within the same poll are not seen
            if (Raylib.IsMouseButtonPressed(MouseButton.Left)) Kare.Press();
            if (Raylib.IsMouseButtonReleased(MouseButton.Left)) Kare.Release();
        }

        for (var c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed()) Karakter(c);
        for (var k = Raylib.GetKeyPressed(); k != 0; k = Raylib.GetKeyPressed())
        {
            var tus = Esle((KeyboardKey)k);
            if (tus != Key.None) Kare.Keys.Add(tus);
        }
        // a held Backspace keeps deleting, as in any text box
        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace)) Kare.Keys.Add(Key.Backspace);
        // the window library tells of a close request once, on the poll that brought it
        if (Raylib.WindowShouldClose()) KapatmaIstendi = true;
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
