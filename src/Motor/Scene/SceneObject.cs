using System;
using System.Collections.Generic;
using System.Numerics;

namespace Motor.Scene;

/// <summary>
/// A node of the scene tree. Children are drawn after their parent, later siblings on top. Positions are in canvas
/// units with y up and the origin at the parent's centre; the object's rectangle is <see cref="Size"/> centred there.
/// </summary>
public class SceneObject
{
    private readonly List<SceneObject> _children = new();
    private readonly List<Component> _components = new();
    private SceneObject? _parent;

    public SceneObject(string name, float width = 0, float height = 0)
    {
        Name = name;
        Size = new Vector2(width, height);
    }

    public string Name { get; }
    public bool ActiveSelf { get; private set; } = true;
    public Vec3 LocalPosition { get; set; }
    public Vec3 LocalScale { get; set; } = Vec3.One;
    /// <summary>Rotation about z in degrees, counter-clockwise.</summary>
    public float Rotation { get; set; }
    public Vector2 Size { get; set; }

    public ImagePart? Image { get; set; }
    public TextPart? Text { get; set; }
    public ButtonPart? Button { get; set; }
    public InputFieldPart? InputField { get; set; }
    public DropdownPart? Dropdown { get; set; }
    public ParticlePart? Particles { get; set; }
    /// <summary>A panel that catches every click on its rectangle, so nothing beneath it gets one.</summary>
    public bool BlocksInput { get; set; }
    /// <summary>
    /// The object's turn, scale and colours change only as decoration: a window that leaves unchanged frames
    /// undrawn may show those changes at a lower frame rate than the rest of the scene.
    /// </summary>
    public bool Decorative { get; set; }

    public SceneObject? Parent => _parent;
    public IReadOnlyList<SceneObject> Children => _children;
    public IReadOnlyList<Component> Components => _components;

    public SceneRoot Root
    {
        get
        {
            var o = this;
            while (o._parent != null) o = o._parent;
            return o as SceneRoot ?? throw new InvalidOperationException($"'{Name}' is not in a scene");
        }
    }

    public bool ActiveInHierarchy
    {
        get
        {
            for (var o = this; o != null; o = o._parent)
                if (!o.ActiveSelf) return false;
            return true;
        }
    }

    public void SetActive(bool active) => ActiveSelf = active;

    /// <summary>The text of the object's text part; setting it adds one when there is none.</summary>
    public string Label
    {
        get => Text?.Text ?? "";
        set => (Text ??= new TextPart()).Text = value;
    }

    /// <summary>Position, keeping depth: the game moves objects in x and y only.</summary>
    public void MoveTo(float x, float y, float z = 0) => LocalPosition = new Vec3(x, y, z);

    public void ScaleTo(float x, float y, float z = 1) => LocalScale = new Vec3(x, y, z);

    public T Add<T>(T child) where T : SceneObject
    {
        if (child._parent != null) throw new InvalidOperationException($"'{child.Name}' already has a parent");
        child._parent = this;
        _children.Add(child);
        return child;
    }

    public T AddComponent<T>(T component) where T : Component
    {
        component.Owner = this;
        _components.Add(component);
        if (TryGetRoot() is { } root) root.Register(component);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in _components)
            if (c is T t) return t;
        return null;
    }

    /// <summary>The first descendant (depth first, in draw order) with this name, or null.</summary>
    public SceneObject? Find(string name)
    {
        foreach (var c in _children)
        {
            if (c.Name == name) return c;
            var found = c.Find(name);
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>Like <see cref="Find"/>, but a missing name is a layout fault.</summary>
    public SceneObject Get(string name) =>
        Find(name) ?? throw new InvalidOperationException($"'{Name}' has no object '{name}'");

    /// <summary>Local to canvas transform (the canvas has its origin at the centre, y up).</summary>
    public Matrix3x2 WorldMatrix
    {
        get
        {
            var m = LocalMatrix;
            for (var p = _parent; p != null; p = p._parent) m *= p.LocalMatrix;
            return m;
        }
    }

    public Matrix3x2 LocalMatrix =>
        Matrix3x2.CreateScale(LocalScale.X, LocalScale.Y)
        * Matrix3x2.CreateRotation(Rotation * MathF.PI / 180f)
        * Matrix3x2.CreateTranslation(LocalPosition.X, LocalPosition.Y);

    /// <summary>Whether a canvas point lies on this object's rectangle.</summary>
    public bool Contains(Vector2 canvasPoint)
    {
        if (!Matrix3x2.Invert(WorldMatrix, out var inv)) return false;
        var p = Vector2.Transform(canvasPoint, inv);
        return MathF.Abs(p.X) <= Size.X / 2 && MathF.Abs(p.Y) <= Size.Y / 2;
    }

    internal SceneRoot? TryGetRoot()
    {
        var o = this;
        while (o._parent != null) o = o._parent;
        return o as SceneRoot;
    }

    internal void CollectComponents(List<Component> into)
    {
        into.AddRange(_components);
        foreach (var c in _children) c.CollectComponents(into);
    }

    public override string ToString() => Name;
}
