using System.Collections.Generic;
using System.Numerics;

namespace Motor.Input;

/// <summary>
/// What the host saw of mouse and keyboard in one frame, in canvas coordinates (origin at the centre, y up).
/// The host keeps one instance and clears it every frame, so nothing is allocated.
/// </summary>
public sealed class InputFrame
{
    public Vector2 Pointer { get; set; }
    /// <summary>False while the pointer is outside the window.</summary>
    public bool PointerInside { get; set; }
    public bool Pressed { get; set; }
    public bool Released { get; set; }
    public List<char> Typed { get; } = new(16);
    public List<Key> Keys { get; } = new(8);

    public void Clear()
    {
        Pressed = false;
        Released = false;
        Typed.Clear();
        Keys.Clear();
    }
}
