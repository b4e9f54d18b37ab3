namespace Vantor.Larkspur.Authoring;

/// <summary>A stretch of the border of a region, at the side where one of its cells meets one that is outside.</summary>
/// <param name="Inner">The cell inside.</param>
/// <param name="Outer">The cell outside.</param>
/// <param name="Before">The <see cref="Point"/> of the stretch before; the region lies to the left of the way.</param>
/// <param name="After">That of the stretch after.</param>
public readonly record struct Border(Cell Inner, Cell Outer, Vector2 Before, Vector2 After)
{
    private const float BendReach = 0.68f;

    public Vector2 Point => (Inner.Center + Outer.Center) / 2;

    public bool IsStraight => Vector2.Dot((Point - Before).Normalized(), (After - Point).Normalized()) > 0.99f;

    /// <summary>
    /// From halfway after the stretch before to halfway to the next, with the corner rounded; each point with the way out.
    /// </summary>
    public List<(Vector2 At, Vector2 Outward)> Path()
    {
        var (into, onward) = ((Point - Before).Normalized(), (After - Point).Normalized());
        List<(Vector2, Vector2)> path = [((Before + Point) / 2, RightOf(into))];
        if (!IsStraight)
        {
            foreach (var t in (ReadOnlySpan<float>)[0.15f, 0.5f, 0.85f])
                path.Add((Point + (onward * t * t - into * (1 - t) * (1 - t)) * BendReach,
                    RightOf(Vector2.Lerp(into, onward, t).Normalized())));
        }

        path.Add(((Point + After) / 2, RightOf(onward)));
        return path;
    }

    public static Vector2 RightOf(Vector2 way) => new(way.Y, -way.X);

    /// <summary>The turn about the vertical that takes +z onto a way.</summary>
    public static float Heading(Vector2 way) => MathF.Atan2(way.X, way.Y) * Maths.RadiansToDegrees;
}

/// <summary>
/// Traces the regions of a map through the middles of their cells' sides. That cuts every corner, so that a staircase of cells
/// becomes a straight slant, along which the runner slides.
/// </summary>
public static class Outline
{
    /// <summary>The border of all ground of a rank or higher, as far as it lies in an area.</summary>
    public static IEnumerable<Border> Of(LevelMap map, Tile lowest, Plot area)
    {
        var rank = lowest.Rank();
        foreach (var cell in area.Cells().Where(Inside))
        {
            for (var side = 0; side < 4; side++)
            {
                var outer = cell + Cell.Sides[side];
                if (!Inside(outer))
                    yield return new(cell, outer, Next(cell, outer, Cell.Sides[(side + 3) % 4]),
                        Next(cell, outer, Cell.Sides[(side + 1) % 4]));
            }
        }

        bool Inside(Cell cell) => map.Ground(cell).Rank() >= rank;

        Vector2 Next(Cell inner, Cell outer, Cell along)
        {
            var (a, b) = Inside(outer + along) ? (outer + along, outer)
                : Inside(inner + along) ? (inner + along, outer + along)
                : (inner, inner + along);
            return (a.Center + b.Center) / 2;
        }
    }

    /// <summary>
    /// The ground in the triangle that the outlines cut off a cell, at its corner towards (x, z), each 1 or -1.
    /// </summary>
    public static Tile GroundAtCorner(LevelMap map, Cell cell, int x, int z)
    {
        var (beside, ahead) = (Rank(x, 0), Rank(0, z));
        var highestAround = Math.Max(Math.Max(beside, ahead), Rank(x, z));
        return Tiles.Grounds[Math.Max(Math.Min(Rank(0, 0), highestAround), Math.Min(beside, ahead))];

        int Rank(int dx, int dz) => map.Ground(cell.Moved(dx, dz)).Rank();
    }

    /// <summary>Whether no corner is cut off a cell.</summary>
    public static bool IsWhole(LevelMap map, Cell cell)
    {
        var ground = map.Ground(cell);
        return GroundAtCorner(map, cell, 1, 1) == ground && GroundAtCorner(map, cell, 1, -1) == ground
            && GroundAtCorner(map, cell, -1, 1) == ground && GroundAtCorner(map, cell, -1, -1) == ground;
    }
}
