/*
 * Serves grid code as one value type for cells and sizes, working on each component separately and
 * widening implicitly to the float vectors.
 */
using Quillon.Common.Extensions;

namespace Quillon.Common;

/// <summary>A pair of whole numbers: a place in a grid, a size or a range. Its arithmetic wraps and never fails.</summary>
public record struct Int2(int x, int y)
{
    public static Int2 zero => new(0, 0);
    public static Int2 right => new(1, 0);
    public static Int2 up => new(0, 1);
    public static Int2 one => new(1, 1);

    public static Int2 operator -(Int2 a) => new(-a.x, -a.y);
    public static Int2 operator +(Int2 a, Int2 b) => new(a.x + b.x, a.y + b.y);
    public static Int2 operator -(Int2 a, Int2 b) => new(a.x - b.x, a.y - b.y);
    public static Int2 operator *(Int2 a, Int2 b) => new(a.x * b.x, a.y * b.y);
    public static Int2 operator /(Int2 a, Int2 b) => new(Divide(a.x, b.x), Divide(a.y, b.y));
    public static Int2 operator *(Int2 a, int n) => new(a.x * n, a.y * n);
    public static Vector2 operator *(Int2 a, Vector2 v) => new(a.x * v.X, a.y * v.Y);

    public static implicit operator Vector2(Int2 a) => new(a.x, a.y);
    public static implicit operator Vector3(Int2 a) => new(a.x, a.y, 0);

    /// <summary>A random place within a grid of this size.</summary>
    public readonly Int2 GetRandom() => new(Chance.Range(0, x), Chance.Range(0, y));

    /// <summary>
    /// Negating int.MinValue wraps back to itself, so that one component value stays negative here.
    /// </summary>
    public readonly Int2 Abs() => new(x < 0 ? -x : x, y < 0 ? -y : y);

    /// <summary>
    /// The bounds are a size and so exclusive: in a grid of 3 by 2, (2, 1) lies inside and (3, 1)
    /// does not.
    /// </summary>
    public readonly bool CheckIfInBounds(Int2 bounds) => x >= 0 && x < bounds.x && y >= 0 && y < bounds.y;

    public readonly bool CheckIfInBounds<T>(T[,] grid) => CheckIfInBounds(grid.GetSize());

    /// <summary>
    /// The product wraps too: 65536 by 65536 gives 0.
    /// </summary>
    public readonly int GetAmount() => x * y;

    public override readonly string ToString() => $"(<color=red><b>{x}</b></color>:<color=#00db03><b>{y}</b></color>)";

    public readonly string ToStringRaw() => $"({x}:{y})";

    /// <summary>
    /// A zero divisor yields 0 instead of an exception. The division runs in long because
    /// int.MinValue / -1 does not fit an int and would throw; the cast then wraps it to
    /// int.MinValue.
    /// </summary>
    private static int Divide(int a, int b) => b == 0 ? 0 : (int)((long)a / b);
}
