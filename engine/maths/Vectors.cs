namespace Engine;

/// <summary>Directions and small operations on vectors: x is right, y is up, z is forward.</summary>
public static class Vectors
{
    public static Vector3 Right => Vector3.UnitX;
    public static Vector3 Up => Vector3.UnitY;
    public static Vector3 Forward => Vector3.UnitZ;

    /// <summary>The unit vector along this one, or zero when it is too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 v) => v.LengthSquared() > 1e-12f ? Vector3.Normalize(v) : Vector3.Zero;

    /// <inheritdoc cref="Normalized(Vector3)"/>
    public static Vector2 Normalized(this Vector2 v) => v.LengthSquared() > 1e-12f ? Vector2.Normalize(v) : Vector2.Zero;

    public static Vector3 ClampedTo(this Vector3 v, float maxLength) =>
        v.LengthSquared() > maxLength * maxLength ? v.Normalized() * maxLength : v;

    public static Vector2 Xy(this Vector3 v) => new(v.X, v.Y);

    /// <summary>The vector as seen from above.</summary>
    public static Vector2 Xz(this Vector3 v) => new(v.X, v.Z);

    /// <summary>The point of space at this point of the ground plan.</summary>
    public static Vector3 AtHeight(this Vector2 v, float y) => new(v.X, y, v.Y);
}
