using System.Collections.Generic;

namespace Motor.Scene;

/// <summary>
/// The root of a scene: the portrait reference canvas. It keeps the components, starts them once and hands
/// the fixed tick to those that want it.
/// </summary>
public sealed class SceneRoot : SceneObject
{
    public const float CanvasWidth = 720;
    public const float CanvasHeight = 1280;

    private readonly List<Component> _pending = new();
    private readonly HashSet<Component> _known = new();
    private readonly List<IFixedTick> _tickers = new();

    public SceneRoot() : base("Canvas", CanvasWidth, CanvasHeight) { }

    /// <summary>
    /// Canvas units below the canvas's lower edge that the window shows too, for a strip the layout keeps at the
    /// foot of the screen (an advert banner's); 0 shows the canvas alone.
    /// </summary>
    public float FootHeight { get; set; }

    /// <summary>Background colour drawn behind the canvas; the letterbox bars are a darker shade of it.</summary>
    public Color32 Background { get; set; } = new(30, 20, 60);

    internal void Register(Component c)
    {
        if (_known.Add(c)) _pending.Add(c);
    }

    /// <summary>Registers components of objects that were built before they were attached to the root.</summary>
    public void Adopt()
    {
        var all = new List<Component>();
        CollectComponents(all);
        foreach (var c in all) Register(c);
    }

    /// <summary>Starts components added since the last call. Cheap when there are none.</summary>
    public void StartPending()
    {
        if (_pending.Count == 0) return;
        var batch = _pending.ToArray();
        _pending.Clear();
        foreach (var c in batch)
        {
            c.Start();
            if (c is IFixedTick t) _tickers.Add(t);
        }
    }

    public void FixedTick()
    {
        for (var i = 0; i < _tickers.Count; i++) _tickers[i].FixedTick();
    }
}
