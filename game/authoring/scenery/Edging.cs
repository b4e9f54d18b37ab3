/*
 * Draws the edges of the ground by sweeping cross-sections along the borders that Outline finds on
 * the map. Lay takes the banks at the water first, then the fences against the town, the walls of
 * flower beds, and the kerbs and seams of the floors. Bank and Fence choose sections by ground and
 * theme, and add posts at Middle or pickets at the places from Spaced. Sweep makes the strips for
 * all of them in whichever batch of the site it is given. Sections must run from the inside out,
 * because Sweep derives its normals from that direction.
 */
using Engine.Rendering;
using static Vantor.Larkspur.Authoring.TownColors;

namespace Vantor.Larkspur.Authoring;

/// <summary>What runs along the borders between kinds of ground: kerbs, banks, railings and the fence round the course.</summary>
internal sealed class Edging(Site site)
{
    // Cross-sections, from the inside out, as (distance outward, height).
    private static readonly Vector2[] Kerb = [new(-0.2f, 0), new(-0.14f, 0.07f), new(0.14f, 0.07f), new(0.2f, 0)];
    /// <summary>
    /// Flat and 0.02 above the ground, so that it doesn't share a plane with it.
    /// </summary>
    private static readonly Vector2[] Seam = [new(-0.16f, 0.02f), new(0.16f, 0.02f)];
    private static readonly Vector2[] BedWall = [new(-0.14f, 0), new(-0.1f, 0.3f), new(0.2f, 0.3f), new(0.24f, 0)];
    private static readonly Vector2[] Coping = [new(-0.22f, 0), new(-0.18f, 0.14f), new(0.3f, 0.14f), new(0.3f, -0.08f)];
    /// <summary>
    /// Continues Coping from its last height of -0.08, but set back by 0.06 so that the coping juts
    /// out over it.
    /// </summary>
    private static readonly Vector2[] QuayWall = [new(0.24f, -0.08f), new(0.3f, -0.7f)];
    private static readonly Vector2[] Strand = [new(-0.25f, 0.01f), new(0.22f, 0.01f), new(0.9f, -0.6f)];
    private static readonly Vector2[] GardenWall = [new(0.1f, 0), new(0.1f, 0.5f), new(0.46f, 0.5f), new(0.46f, 0)];
    /// <summary>
    /// Starts at 0.5, the top of GardenWall, and overhangs it by 0.05 on both sides.
    /// </summary>
    private static readonly Vector2[] WallCap = [new(0.05f, 0.5f), new(0.08f, 0.6f), new(0.48f, 0.6f), new(0.51f, 0.5f)];

    private static readonly Mesh Picket = new MeshBuilder()
        .Add(Shapes.Prism(0.06f, new(-0.1f, 0), new(0.1f, 0), new(0.1f, 0.68f), new(0, 0.82f), new(-0.1f, 0.68f)), White).Build();

    private LevelMap Map => site.Map;

    public void Lay()
    {
        foreach (var border in Outline.Of(Map, Tile.Town, site.Area))
            Bank(border);

        foreach (var border in Outline.Of(Map, Tile.FlowerBed, Map.Bounds).Where(border => Map[border.Outer] == Tile.Town))
            Fence(border);

        foreach (var border in Outline.Of(Map, Tiles.LowestFloor, Map.Bounds).Where(border => Map[border.Outer] == Tile.FlowerBed))
            Sweep(site.Standing, border, White, BedWall);

        // An outline encloses a floor together with the higher ranks, so the filter on the inner
        // cell leaves only the borders that this floor itself carries. Without it, a border of a
        // higher floor would also be drawn in the style of the lower ones.
        foreach (var floor in Tiles.Grounds.Where(Tiles.IsFloor))
        {
            var (color, section) = floor switch
            {
                Tile.Boards => (DarkWood.Lighter(0.2f), Kerb),
                Tile.Sand => (Sand, Seam),
                Tile.Track => (White, Seam),
                Tile.Pitch => (Turf.Darker(0.1f), Seam),
                _ => (White, Kerb),
            };
            foreach (var border in Outline.Of(Map, floor, Map.Bounds).Where(border => Map.Ground(border.Inner) == floor))
                Sweep(site.Ground, border, color, section);
        }
    }

    private void Bank(Border border)
    {
        // Ground is asked rather than the tile itself, since an obstacle may stand at the edge and
        // the bank depends on what lies beneath it.
        var land = Map.Ground(border.Inner);
        if (land == Tile.Boards)
        {
            Sweep(site.Standing, border, DarkWood.Lighter(0.15f), Coping);
            Sweep(site.Standing, border, White, Rail(0.1f, 0.72f, 0.06f));
            var (at, outward) = Middle(border);
            // The pile starts below the water's edge at -0.7: the thick post ends at 0.16, just
            // above the coping, and the thin one at 0.8, inside the ball.
            var foot = (at + outward * 0.1f).AtHeight(-0.7f);
            site.Standing.At(at).Post(DarkWood, 0.17f, 0.86f, foot).Post(White, 0.09f, 1.5f, foot)
                .Ball(White, 0.14f, foot with { Y = 0.88f }, 6);
        }
        else if (land == Tile.Sand || (land == Tile.Town && site.Theme == Theme.Beach))
        {
            Sweep(site.Ground, border, WetSand, Strand);
            Sweep(site.Water, border, White, Foam(0.6f, 1.1f));
        }
        else
        {
            Sweep(site.Ground, border, Stone.Lighter(0.4f), Coping);
            Sweep(site.Ground, border, Stone.Darker(0.22f), QuayWall);
            Sweep(site.Water, border, Shallows.Lighter(0.65f), Foam(0.2f, 0.48f));
        }
    }

    private void Fence(Border border)
    {
        // The posts and piers below come once per border piece, at its middle, while pickets are
        // spread along the whole piece.
        var (at, outward) = Middle(border);
        switch (site.Theme)
        {
            case Theme.Park:
                Sweep(site.Standing, border, White, Rail(0.3f, 0.45f, 0.04f));
                foreach (var (place, facing) in Spaced(border, 0.48f))
                    site.Stand(Picket, place + facing * 0.24f, Border.Heading(facing));
                break;

            case Theme.Beach:
                Sweep(site.Standing, border, White, Rail(0.25f, 0.58f, 0.04f));
                Sweep(site.Standing, border, Sky, Rail(0.25f, 0.3f, 0.04f));
                site.Standing.At(at).Post(DarkWood.Lighter(0.2f), 0.13f, 0.8f, (at + outward * 0.25f).AtHeight(0), 7);
                break;

            // Serves the themes other than Park and Beach. The pier is centred at 0.28, the middle
            // of a wall that runs from 0.1 to 0.46, and rises above its cap.
            default:
                Sweep(site.Standing, border, Roof(4).Lighter(0.15f), GardenWall);
                Sweep(site.Standing, border, Cream, WallCap);
                site.Standing.At(at).Block(Cream, new(0.52f, 0.78f, 0.52f), (at + outward * 0.28f).AtHeight(0));
                break;
        }
    }

    /// <summary>
    /// Gives three faces, inner, top and outer, and leaves the underside open. Rail(0.3, 0.45,
    /// 0.04) spans 0.26 to 0.34 outward and 0.41 to 0.49 in height.
    /// </summary>
    private static Vector2[] Rail(float offset, float height, float radius) =>
    [
        new(offset - radius, height - radius), new(offset - radius, height + radius),
        new(offset + radius, height + radius), new(offset + radius, height - radius),
    ];

    private static Vector2[] Foam(float from, float to) => [new(from, Site.WaterLevel + 0.03f), new(to, Site.WaterLevel + 0.03f)];

    /// <summary>
    /// A bent border takes the third point of its path, so such a path needs at least three.
    /// </summary>
    private static (Vector2 At, Vector2 Outward) Middle(Border border) =>
        border.IsStraight ? (border.Point, border.Path()[0].Outward) : border.Path()[2];

    /// <summary>
    /// Fits a whole number of places to the piece and stretches the spacing to suit. A length of 2
    /// at 0.48 rounds to 4 places, at 0.25, 0.75, 1.25 and 1.75; the half gaps at the ends let
    /// adjoining pieces carry on the rhythm. A piece shorter than half the spacing gets none.
    /// </summary>
    private static IEnumerable<(Vector2 At, Vector2 Outward)> Spaced(Border border, float spacing)
    {
        var path = border.Path();
        var lengths = path.Zip(path.Skip(1), (a, b) => Vector2.Distance(a.At, b.At)).ToList();
        var count = (int)MathF.Round(lengths.Sum() / spacing);
        for (var i = 0; i < count; i++)
        {
            // Walks along the legs until the remaining distance falls within one. The distance is
            // below the total, so the walk ends on the last leg at the latest.
            var (leg, along) = (0, lengths.Sum() * (i + 0.5f) / count);
            while (along > lengths[leg])
                along -= lengths[leg++];
            var t = along / lengths[leg];
            yield return (Vector2.Lerp(path[leg].At, path[leg + 1].At, t),
                Vector2.Lerp(path[leg].Outward, path[leg + 1].Outward, t));
        }
    }

    /// <summary>
    /// Makes one strip along the path for each edge of the section. Strips have corners of their
    /// own, which keeps the edges between them sharp. Neighbouring points of a section must differ,
    /// or the direction across has no length to normalize.
    /// </summary>
    private static void Sweep(StaticBatch batch, Border border, Color color, Vector2[] section)
    {
        var (mesh, path) = (batch.At(border.Point), border.Path());
        for (var i = 1; i < section.Length; i++)
        {
            var across = (section[i] - section[i - 1]).Normalized();
            foreach (var (step, (at, outward)) in path.Index())
            {
                // The section's direction turned by a quarter: a level edge faces up, a rising one
                // inward and a falling one outward. A section listed from the outside in would
                // therefore face the wrong way.
                var normal = (outward * -across.Y).AtHeight(across.X);
                var inner = mesh.Corner((at + outward * section[i - 1].X).AtHeight(section[i - 1].Y), normal, color);
                var outer = mesh.Corner((at + outward * section[i].X).AtHeight(section[i].Y), normal, color);
                if (step == 0)
                    continue;

                // Corners are added in pairs, so minus 2 reaches the same corner at the previous
                // step. Nothing else may add corners to this mesh within the loop.
                mesh.Triangle(inner - 2, outer - 2, outer);
                mesh.Triangle(inner - 2, outer, inner);
            }
        }
    }
}
