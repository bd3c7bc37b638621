using System;

namespace Motor.Scene;

/// <summary>Makes the object clickable. A button catches the pointer even when it is not interactable.</summary>
public sealed class ButtonPart
{
    public bool Interactable { get; set; } = true;
    public Action? Clicked { get; set; }
    /// <summary>Set by the engine each frame for the renderer: the pointer is over it / holds it down.</summary>
    public bool Hovered { get; internal set; }
    public bool Pressed { get; internal set; }
}
