namespace Motor.Scene;

/// <summary>
/// Behaviour attached to a scene object. The scene calls <see cref="Start"/> once, before the first tick,
/// in the order the components were added; <see cref="IFixedTick"/> components then get every fixed tick.
/// </summary>
public abstract class Component
{
    public SceneObject Owner { get; internal set; } = null!;
    public SceneRoot Scene => Owner.Root;

    public virtual void Start() { }
}

/// <summary>A component that runs on every fixed tick.</summary>
public interface IFixedTick
{
    void FixedTick();
}
