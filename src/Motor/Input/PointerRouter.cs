using System;
using System.Numerics;
using Motor.Scene;

namespace Motor.Input;

/// <summary>
/// Finds what the pointer is over and turns a press and release on the same button into a click. The topmost
/// object that catches the pointer wins: a button (interactable or not), a text field, a drop-down, or a panel
/// that blocks input. So a click never reaches anything beneath an open panel.
/// </summary>
public sealed class PointerRouter
{
    private readonly SceneRoot _root;
    private SceneObject? _hover;
    private SceneObject? _pressed;
    private SceneObject? _openDropdown;
    private SceneObject? _focusedField;

    public PointerRouter(SceneRoot root) => _root = root;

    public SceneObject? Hovered => _hover;
    public SceneObject? FocusedField => _focusedField is { } f && f.ActiveInHierarchy ? f : null;
    public SceneObject? OpenDropdown => _openDropdown;

    /// <summary>The topmost object that catches the pointer at a canvas point, or null.</summary>
    public SceneObject? HitTest(Vector2 p) => Hit(_root, p);

    private static SceneObject? Hit(SceneObject o, Vector2 p)
    {
        if (!o.ActiveSelf) return null;
        var kids = o.Children;
        for (var i = kids.Count - 1; i >= 0; i--)
        {
            var h = Hit(kids[i], p);
            if (h != null) return h;
        }
        var catches = o.Button != null || o.InputField != null || o.Dropdown != null || o.BlocksInput;
        return catches && o.Contains(p) ? o : null;
    }

    /// <summary>Index of the option row of an open drop-down under the point, or -1.</summary>
    public static int OptionAt(SceneObject dropdown, Vector2 p)
    {
        var d = dropdown.Dropdown!;
        if (!Matrix3x2.Invert(dropdown.WorldMatrix, out var inv)) return -1;
        var local = Vector2.Transform(p, inv);
        if (MathF.Abs(local.X) > dropdown.Size.X / 2) return -1;
        var below = -dropdown.Size.Y / 2 - local.Y;
        if (below < 0) return -1;
        var row = (int)(below / d.RowHeight);
        return row < d.Options.Count ? row : -1;
    }

    /// <summary>
    /// Takes the frame's presses and releases in order, each at its own point, so a press and release that came
    /// in one frame are a whole click on what was under the pointer; then the hover follows the pointer.
    /// </summary>
    public void Process(InputFrame input)
    {
        if (_openDropdown != null && !_openDropdown.ActiveInHierarchy) Close();
        foreach (var e in input.Buttons)
        {
            var at = e.Inside ? HitTest(e.Pointer) : null;
            if (e.Down) Press(at, e.Pointer);
            else Release(at);
        }
        SetHover(input.PointerInside ? HitTest(input.Pointer) : null);
    }

    private void Press(SceneObject? target, Vector2 p)
    {
        if (_openDropdown != null)
        {
            var row = OptionAt(_openDropdown, p);
            if (row >= 0) _openDropdown.Dropdown!.Selected = row;
            var wasSelf = target == _openDropdown;
            Close();
            if (row >= 0 || wasSelf) return;
        }
        _pressed = target;
        if (target?.Button != null) target.Button.Pressed = target.Button.Interactable;
        Focus(target?.InputField != null ? target : null);
    }

    private void Release(SceneObject? target)
    {
        var pressed = _pressed;
        _pressed = null;
        if (pressed?.Button != null) pressed.Button.Pressed = false;
        if (pressed == null || pressed != target) return;
        if (pressed.Dropdown != null) { pressed.Dropdown.IsOpen = true; _openDropdown = pressed; return; }
        if (pressed.Button is { Interactable: true } b) b.Clicked?.Invoke();
    }

    private void SetHover(SceneObject? target)
    {
        if (target == _hover) return;
        if (_hover?.Button != null) _hover.Button.Hovered = false;
        _hover = target;
        if (target?.Button != null) target.Button.Hovered = true;
    }

    private void Focus(SceneObject? field)
    {
        if (_focusedField?.InputField != null) _focusedField.InputField.Focused = false;
        _focusedField = field;
        if (field?.InputField != null) field.InputField.Focused = true;
    }

    /// <summary>Gives a text field the keyboard, as a click on it would.</summary>
    public void FocusField(SceneObject? field) => Focus(field);

    private void Close()
    {
        if (_openDropdown?.Dropdown != null) _openDropdown.Dropdown.IsOpen = false;
        _openDropdown = null;
    }
}
