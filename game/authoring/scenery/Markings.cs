/*
 * Adds flat detail to the ground meshes of a level, reading the map but changing none of it. Paint
 * goes row by row for the road and the track, then lays rosettes, the pitch and the strewn things.
 * Roads and lanes both get their middle line from Stretch, which works from the columns that
 * Columns finds in three neighbouring rows. Painted strokes go through Line, which lays them just
 * above the ground.
 */
using Engine.Rendering;
using static Vantor.Larkspur.Authoring.TownColors;

namespace Vantor.Larkspur.Authoring;

/// <summary>What is painted or strewn on the ground: road markings, lanes, the lines of a pitch, ripples, daisies.</summary>
internal sealed class Markings(Site site)
{
    /// <summary>
    /// The ground is at height 0, and paint at the same height would flicker against it. Rosettes
    /// use twice this lift and so lie over the lines.
    /// </summary>
    private const float Lift = 0.015f;
    private const float Chalk = 0.14f;
    private const int RowsBetweenCrossings = 12;

    private LevelMap Map => site.Map;

    public void Paint()
    {
        for (var row = Map.Bounds.Min.Z; row <= Map.Bounds.Max.Z; row++)
        {
            PaintRoad(row);
            PaintLanes(row);
        }

        PaintRosette(Map.Van.Center, 3.9f, Mint);
        PaintRosette(Vector2.Zero, 1.25f, Butter);
        foreach (var landmark in Obstacle.AllOf(Map).Where(obstacle => obstacle.Kind is Tile.Fountain or Tile.Carousel))
            PaintRosette(landmark.Plot.Center, landmark.Size.X / 2 + 1.2f, landmark.Kind == Tile.Fountain ? Sky : Lilac);

        // The first and last cell are taken as opposite corners, so the pitch must be a single
        // rectangle, and its cells must be listed from the lowest to the highest.
        var pitch = Map.Bounds.Cells().Where(cell => Map[cell] == Tile.Pitch).ToList();
        if (pitch.Count > 0)
            PaintPitch(new(pitch[0], pitch[^1]));

        var nearby = new Plot(Map.Bounds.Min.Moved(-4, -4), Map.Bounds.Max.Moved(4, 8));
        foreach (var cell in nearby.Cells().Where(cell => Outline.IsWhole(Map, cell)))
            Strew(cell);
    }

    private void PaintRoad(int row)
    {
        if (Stretch(Tile.Road, row) is not var (from, to))
            return;

        // A crossing where the road runs straight, with the dashes left out before and after it.
        var (columns, rowsFromCrossing) = (Columns(Tile.Road, row), Math.Abs(row % RowsBetweenCrossings - 2));
        // Row 14 gives 14 % 12 - 2 = 0 and may have a crossing; rows 13 and 15 give 1 and stay
        // bare. Where the road shifts or changes width beside row 14, the test fails and the row
        // gets an ordinary dash.
        if (rowsFromCrossing == 0 && columns.SequenceEqual(Columns(Tile.Road, row - 1))
            && columns.SequenceEqual(Columns(Tile.Road, row + 1)))
        {
            // Columns are centred on x times Cell.Size, so the stripes start 0.4 left of the first
            // column's middle. They are 0.52 wide with gaps of 0.44.
            for (var x = columns[0] * Cell.Size - 0.4f; x < columns[^1] * Cell.Size + 0.6f; x += 0.96f)
                Line(White, new(x, from.Y), new(x, to.Y), 0.52f);
        }
        else if (rowsFromCrossing != 1)
        {
            Line(Cream, Vector2.Lerp(from, to, 0.22f), Vector2.Lerp(from, to, 0.78f), 0.2f);
        }
    }

    private void PaintLanes(int row)
    {
        if (Stretch(Tile.Track, row) is not var (from, to))
            return;

        foreach (var lane in (float[])[-1, 1])
            Line(White, from + new Vector2(lane, 0), to + new Vector2(lane, 0), 0.1f);
    }

    /// <summary>Rays of two colours, inlaid round a place that matters.</summary>
    private void PaintRosette(Vector2 center, float radius, Color color)
    {
        const int Rays = 24;
        // The whole rosette goes into the mesh at its centre, even where its rays reach over other
        // cells.
        var (mesh, middle) = (site.Ground.At(center), center.AtHeight(2 * Lift));
        // The number of rays must stay even, or two of the same colour would meet where the circle
        // closes.
        for (var ray = 0; ray < Rays; ray++)
        {
            var (a, b) = (Modelling.Around(ray, Rays, radius), Modelling.Around(ray + 1, Rays, radius));
            mesh.Face(ray % 2 == 0 ? White : color.Lighter(0.55f), Vectors.Up, middle, middle + a, middle + b);
        }

        mesh.Add(Shapes.Disc(radius + 0.22f, Rays, radius), color.Lighter(0.2f), middle);
    }

    private void PaintPitch(Plot pitch)
    {
        // The margin is 0.6 at the sides and nearly two cells at the ends.
        var (middle, half) = (pitch.Center, pitch.Size / 2 - new Vector2(0.6f, 2 * Cell.Size - 0.15f));
        Frame(middle - half, middle + half);
        Line(White, middle - half with { Y = 0 }, middle + half with { Y = 0 }, Chalk);
        site.Ground.Add(Shapes.Disc(2.8f, 32, 2.8f - Chalk), middle.AtHeight(Lift), tint: White);
        // The sign mirrors the two boxes: both start on the goal line at end * half.Y and reach 5
        // and 2 towards the middle.
        foreach (var end in (int[])[-1, 1])
        {
            Frame(middle + new Vector2(-5, end * half.Y), middle + new Vector2(5, end * (half.Y - 5)));
            Frame(middle + new Vector2(-3.4f, end * half.Y), middle + new Vector2(3.4f, end * (half.Y - 2)));
        }

        void Frame(Vector2 a, Vector2 c)
        {
            Vector2[] corners = [a, new(c.X, a.Y), c, new(a.X, c.Y)];
            for (var i = 0; i < 4; i++)
                Line(White, corners[i], corners[(i + 1) % 4], Chalk);
        }
    }

    private void Strew(Cell cell)
    {
        // One roll decides for the whole cell, so the order of the branches matters: sand beside a
        // parasol gets a towel below 0.6, and starfish and ripples share what is left.
        var (ground, roll) = (Map.Ground(cell), site.Roll(cell, 2));
        // Town is treated as sand or lawn, but the towel's test reads the map itself, so towels
        // lie only on real sand.
        if (ground == Tile.Town)
            ground = site.Theme == Theme.Beach ? Tile.Sand : Tile.Lawn;

        if (ground == Tile.Paving && roll < 0.22f)
        {
            for (var i = 0; i < 3; i++)
                site.Ground.Add(Plants.FallenLeaf, site.Spot(cell, 0.6f, i).AtHeight(Lift), site.Heading(cell, i),
                    tint: Litter(site.Style(cell) + i));
        }
        else if (ground == Tile.Lawn && roll < 0.3f)
        {
            for (var i = 0; i < 2; i++)
                site.Ground.Add(Plants.Bloom(White), site.Spot(cell, 0.7f, i).AtHeight(Lift), site.Heading(cell, i), new(0.6f));
        }
        else if (Map[cell] == Tile.Sand && roll < 0.6f && Cell.Sides.Any(side => Map[cell + side] == Tile.Parasol))
        {
            // Rolls from 0 to 0.6 turn the towel from -30 to 30 degrees.
            site.Ground.Add(Furniture.Towel(site.Style(cell)), cell.Center.AtHeight(0), roll * 100 - 30);
        }
        else if (ground == Tile.Sand && roll < 0.1f)
        {
            var at = site.Spot(cell, 0.5f).AtHeight(Lift);
            site.Ground.Add(Furniture.Starfish, at, site.Heading(cell), tint: Accent(site.Style(cell)));
        }
        else if (ground == Tile.Sand && roll < 0.7f)
        {
            var at = site.Spot(cell, 0.35f);
            for (var i = 0; i < 6; i++)
                Line(Color.Lerp(Dune, WetSand, Map[cell] == Tile.Town ? 0.8f : 0.3f), at + Ripple(i), at + Ripple(i + 1), 0.09f);
        }

        Color Litter(int style) => site.Theme == Theme.Park ? Grass.Darker(style % 2 * 0.1f) : Accent(style);

        // Steps 0 to 6 run from -0.6 to 0.6, and 6 * 1.05 is about two pi, so a ripple is one full
        // wave.
        static Vector2 Ripple(int step) => new(step * 0.2f - 0.6f, MathF.Sin(step * 1.05f) * 0.08f);
    }

    /// <summary>The middle line of a way through a row, if the way goes on at both ends.</summary>
    private (Vector2 From, Vector2 To)? Stretch(Tile way, int row)
    {
        var (before, here, after) = (Columns(way, row - 1), Columns(way, row), Columns(way, row + 1));
        // Middle and PaintRoad index the first column, so an empty row must end here.
        if (before.Count == 0 || here.Count == 0 || after.Count == 0)
            return null;

        // The ends are halfway between the middles of two rows, so the next row starts where this
        // one stops. With middles 3.5 and 4.5 both compute 4, and the line stays unbroken round a
        // bend.
        return (new Vector2((Middle(before) + Middle(here)) / 2, row - 0.5f) * Cell.Size,
            new Vector2((Middle(here) + Middle(after)) / 2, row + 0.5f) * Cell.Size);

        static float Middle(List<int> columns) => (columns[0] + columns[^1]) / 2f;
    }

    /// <summary>
    /// The columns come in ascending order, on which Middle relies for the two edges of the way.
    /// </summary>
    private List<int> Columns(Tile way, int row) =>
        [.. Enumerable.Range(Map.Bounds.Min.X, Map.Bounds.Columns).Where(x => Map.Ground(new(x, row)) == way)];

    private void Line(Color color, Vector2 from, Vector2 to, float width) =>
        site.Ground.At((from + to) / 2).Line(color, from, to, width, Lift);
}
