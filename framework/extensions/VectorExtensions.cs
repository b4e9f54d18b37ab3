namespace Quillon.Common.Extensions;

/// <summary>Comparison and draws on 2-D vectors.</summary>
public static class Vector2Extension
{
    public static bool ApproxEq(this Vector2 a, Vector2 b, float sigma) =>
        MathF.Abs(a.X - b.X) <= sigma && MathF.Abs(a.Y - b.Y) <= sigma;

    /// <summary>A number between the vector's x and its y.</summary>
    public static float RandomInRange(this Vector2 range) => Chance.Range(range.X, range.Y);
}

/// <summary>Comparison and component picks of 3-D vectors.</summary>
public static class Vector3Extension
{
    public static bool ApproxEq(this Vector3 a, Vector3 b, float sigma) =>
        a.Xy().ApproxEq(b.Xy(), sigma) && MathF.Abs(a.Z - b.Z) <= sigma;

    public static Vector2 GetXZ(this Vector3 v) => v.Xz();

    public static Vector3 GetX0Z(this Vector3 v) => v with { Y = 0 };

    public static Vector3 GetXY0(this Vector3 v) => v with { Z = 0 };
}
