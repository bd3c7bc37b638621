namespace Motor.Scene;

/// <summary>A position or scale in canvas units; y points up, z is depth and only kept.</summary>
public readonly record struct Vec3(float X, float Y, float Z = 0)
{
    public static readonly Vec3 Zero = new(0, 0, 0);
    public static readonly Vec3 One = new(1, 1, 1);
}
