using System.Collections.Generic;

namespace Motor.Scene;

/// <summary>A drop-down list. A click opens it; the options then stand below the object, one row each.</summary>
public sealed class DropdownPart
{
    public List<string> Options { get; } = new();
    public int Selected { get; set; }
    public bool IsOpen { get; internal set; }
    /// <summary>Height of one option row while open, in canvas units.</summary>
    public float RowHeight { get; set; } = 56;
}
