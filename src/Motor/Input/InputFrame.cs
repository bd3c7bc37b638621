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
    /// <summary>Whether the window has the keyboard focus; kept from frame to frame, not cleared.</summary>
    public bool HasFocus { get; set; } = true;
    /// <summary>Presses and releases of the button in the order they came, each where the pointer was then.</summary>
    public List<ButtonEdge> Buttons { get; } = new(8);
    public List<char> Typed { get; } = new(16);
    public List<Key> Keys { get; } = new(8);

    public void Press() => Buttons.Add(new ButtonEdge(true, Pointer, PointerInside));

    public void Release() => Buttons.Add(new ButtonEdge(false, Pointer, PointerInside));

    public void Clear()
    {
        Buttons.Clear();
        Typed.Clear();
        Keys.Clear();
    }
}

/// <summary>The button going down or up, at a canvas point.</summary>
public readonly record struct ButtonEdge(bool Down, Vector2 Pointer, bool Inside);
