namespace Motor.Input;

/// <summary>Keys the engine passes on by name; letters and other characters come as typed text.</summary>
public enum Key { None, Escape, Enter, Backspace, Space, Left, Right, Up, Down, Tab, F11 }
