/*
 * Hangs decorations over the map once its layout is known. Hang sets balloons along both sides of
 * the van's square, puts one string across its far end, and then tries the rows before it one by
 * one. TrySpan decides whether a row suits and hangs the string itself; its answer tells Hang how
 * far to skip. String builds the posts, the sagging cord and the flags or lights.
 */
using static Vantor.Larkspur.Authoring.TownColors;

namespace Vantor.Larkspur.Authoring;

/// <summary>
/// Decks the town out: strings of flags, or at dusk of lights, high over the streets, and balloons round the van's square.
/// </summary>
internal sealed class Festoons(Site site)
{
    private const float Height = 4.4f;
    private const float Sag = 0.6f;
    private const int FirstRow = 10;
    private const int RowsBetween = 9;
    private const int LongestSpan = 7;

    private LevelMap Map => site.Map;

    public void Hang()
    {
        var (square, half) = (Map.Square, Map.Square.Size / 2 + new Vector2(0.25f));
        for (var row = square.Min.Z + 1; row < square.Max.Z; row += 2)
        {
            foreach (var side in (int[])[-1, 1])
                site.Stand(
                    Furniture.Balloons((row + side) % Styles), new(square.Center.X + side * half.X, row * Cell.Size), row * 50);
        }

        String(square.Center + half with { X = -half.X }, square.Center + half);
        for (var row = FirstRow; row < square.Min.Z - 3; row++)
        {
            if (TrySpan(row))
                row += RowsBetween;
        }
    }

    private bool TrySpan(int row)
    {
        // Takes the cells of the row that are on the course. The row must exist within the bounds,
        // or First throws.
        var street = Map.Bounds.Strips().First(strip => strip.Min.Z == row).Cells().Where(cell => !Map[cell].IsOffCourse())
            .ToList();
        // Needs at least two cells, at most seven columns from first to last, and no obstacle or
        // goal among them.
        if (street is not [var first, .., var last] || last.X - first.X >= LongestSpan
            || !street.TrueForAll(cell => Map[cell].IsOpen()))
            return false;

        // Dusk suits any ground; otherwise the middle cell decides, and it must be paving or
        // boards.
        var isFestive = site.Theme == Theme.Dusk || Map.Ground(street[street.Count / 2]) is Tile.Paving or Tile.Boards;
        if (isFestive)
            String(first.Center - new Vector2(1.3f, 0), last.Center + new Vector2(1.3f, 0));
        return isFestive;
    }

    private void String(Vector2 from, Vector2 to)
    {
        var mesh = site.Standing.At((from + to) / 2);
        foreach (var end in (Vector2[])[from, to])
            mesh.Post(White, 0.08f, Height + 1, end.AtHeight(-1)).Ball(Butter, 0.15f, end.AtHeight(Height + 0.1f), 6);

        // Rounds down, so links are at least 0.7 long: a distance of 6 gives 8 links of 0.75. Ends
        // closer than 0.7 get posts but no cord.
        var links = (int)(Vector2.Distance(from, to) / 0.7f);
        for (var i = 0; i < links; i++)
        {
            // At dusk the previous round left the surface on glass, so paint is set again for the
            // cord.
            mesh.In(Surface.Paint).Bar(site.Theme == Theme.Dusk ? Slate : White, Cord(i), Cord(i + 1), 0.03f);
            if (site.Theme == Theme.Dusk)
                mesh.In(Surface.Glass)
                    .Ball(i % 2 == 0 ? Color.White : Accent(i / 2).Lighter(0.3f), 0.12f, Cord(i + 0.5f) - Vectors.Up * 0.12f, 6);
            else
                mesh.Face(Accent(i), -Vectors.Forward, Cord(i + 0.14f), Cord(i + 0.86f),
                    Cord(i + 0.5f) - new Vector3(0, 0.42f, 0.22f));
        }

        // Half a sine wave: the cord is at 4.4 at both ends and at 3.8 in the middle. Fractions of
        // a link are allowed, which places flags and lights between the joints.
        Vector3 Cord(float link) => Vector2.Lerp(from, to, link / links).AtHeight(Height - float.SinPi(link / links) * Sag);
    }
}
