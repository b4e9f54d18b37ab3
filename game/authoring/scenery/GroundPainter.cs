/*
 * Builds the ground and water meshes of a level from the tiles of the site's map. Paint first
 * measures how far the water cells lie from land, then walks the area once: it fills a cell as one
 * square or hands it to PaintQuarters, and adds water where IsWet holds. Both ground routes end in
 * Fill, which picks surface and colour and leaves the triangles to Flat, with Between first
 * cutting boards into planks. In the Vector2 points used here, Y holds the course's z.
 */
using Engine.Rendering;
using static Vantor.Larkspur.Authoring.TownColors;

namespace Vantor.Larkspur.Authoring;

/// <summary>Lays the ground and the water of a level, patterned so that movement shows, and with nothing drawn twice.</summary>
internal sealed class GroundPainter(Site site)
{
    private const float Half = Cell.Size / 2;
    private const int PlanksInCell = 4;

    public void Paint()
    {
        var map = site.Map;
        var shore = site.Area.Cells().Where(cell => map[cell] != Tile.Water);
        var offshore = map.StepsFrom(shore, cell => site.Area.Contains(cell) && map[cell] == Tile.Water);
        foreach (var cell in site.Area.Cells())
        {
            if (Outline.IsWhole(map, cell) && map.Ground(cell) != Tile.Boards)
                Fill(map.Ground(cell), cell, cell.Center - new Vector2(Half), cell.Center + new Vector2(Half, -Half),
                    cell.Center + new Vector2(Half), cell.Center + new Vector2(-Half, Half));
            else
                PaintQuarters(cell);

            if (IsWet(cell))
                PaintWater(cell, offshore);
        }
    }

    // The water reaches a cell's width under the land, as far as one can see beneath a bridge.
    private bool IsWet(Cell cell) => site.Map[cell] == Tile.Water || Cell.Sides.Any(side => site.Map[cell + side] == Tile.Water);

    private void PaintQuarters(Cell cell)
    {
        var (ground, middle) = (site.Map.Ground(cell), cell.Center);
        foreach (var (x, z) in (ReadOnlySpan<(int, int)>)[(1, 1), (1, -1), (-1, 1), (-1, -1)])
        {
            var (beside, ahead, corner) = (middle + new Vector2(x * Half, 0), middle + new Vector2(0, z * Half),
                middle + new Vector2(x, z) * Half);
            // Where the ground at the corner differs, the quarter is cut from beside to ahead: the
            // inner triangle keeps the cell's ground and the outer one takes the corner's, so a
            // stepped outline becomes a slant.
            var cornerGround = Outline.GroundAtCorner(site.Map, cell, x, z);
            if (cornerGround == ground)
            {
                Fill(ground, cell, middle, beside, corner, ahead);
                continue;
            }

            Fill(ground, cell, middle, beside, ahead);
            Fill(cornerGround, cell, beside, corner, ahead);
        }
    }

    private void Fill(Tile ground, Cell cell, params ReadOnlySpan<Vector2> corners)
    {
        // Water is drawn by PaintWater alone, so here it only leaves a hole in the ground.
        if (ground == Tile.Water)
            return;

        var mesh = site.Ground.At(cell.Center);
        var isGrass = ground is Tile.Lawn or Tile.Pitch or Tile.FlowerBed || (ground == Tile.Town && site.Theme != Theme.Beach);
        mesh.In(isGrass ? Surface.Foliage : ground == Tile.Paving ? Surface.Slabs : Surface.Paint);
        if (ground != Tile.Boards)
        {
            Flat(mesh, Shade(ground, cell), corners);
            return;
        }

        const float Plank = Cell.Size / PlanksInCell, Gap = 0.05f;
        for (var i = 0; i < PlanksInCell; i++)
        {
            // A plank is two cells long, and its ends are staggered against its neighbours'.
            var plank = new Cell((cell.X + i % 2) >> 1, cell.Z * PlanksInCell + i);
            // Strips are measured from the cell, not from the polygon, so planks line up across
            // the quarters. The key above names a board shared by two cells: for an even i,
            // columns 4 and 5 both give 2, and for an odd i, columns 3 and 4 do.
            var near = cell.Center.Y - Half + i * Plank;
            Flat(mesh, Wood.Darker(0.18f), Between(corners, near, near + Gap));
            Flat(mesh, Wood.Lighter(0.12f + site.Roll(plank) * 0.2f), Between(corners, near + Gap, near + Plank));
        }
    }

    private Color Shade(Tile ground, Cell cell)
    {
        // The bit test also gives 0 or 1 for negative cells: -3 & 1 is 1, where -3 % 2 would be -1
        // and turn the shading round.
        var (stripe, square) = (cell.Z & 1, (cell.X + cell.Z) & 1);
        return ground switch
        {
            Tile.Paving => site.Level.Paving,
            Tile.Lawn => Grass.Darker(square * 0.05f),
            Tile.Pitch => Turf.Lighter(stripe * 0.1f),
            Tile.Sand => Sand,
            Tile.Road => Asphalt.Lighter(stripe * 0.015f),
            Tile.Track => Cinder.Lighter(stripe * 0.03f),
            Tile.FlowerBed => Undergrowth,
            _ => site.Theme == Theme.Beach ? Dune : Meadow.Darker(stripe * 0.03f),
        };
    }

    private void PaintWater(Cell cell, Dictionary<Cell, int> offshore)
    {
        var mesh = site.Water.At(cell.Center);
        var (a, b, c, d) = (Corner(-1, -1), Corner(1, -1), Corner(1, 1), Corner(-1, 1));
        mesh.Triangle(a, b, c);
        mesh.Triangle(a, c, d);

        int Corner(int x, int z)
        {
            // The mean of the four cells that meet at this corner. Neighbouring cells reach the
            // same mean, so the colour runs on without a seam: depths 0, 0, 1 and 1 give 0.5,
            // which is 0.28 of the way to Deep.
            var depth = (Depth(0, 0) + Depth(x, 0) + Depth(0, z) + Depth(x, z)) / 4f;
            var at = cell.Center + new Vector2(x, z) * Half;
            return mesh.Corner(at.AtHeight(Site.WaterLevel), Vectors.Up, Color.Lerp(Shallows, Deep, Maths.Clamp01(depth / 1.8f)));
        }

        // The indexer throws for a cell without an entry, so neighbours outside the area are first
        // brought back to its nearest cell.
        int Depth(int x, int z) => offshore[site.Area.Nearest(cell.Moved(x, z))];
    }

    private static void Flat(MeshBuilder mesh, Color color, ReadOnlySpan<Vector2> corners)
    {
        // A fan round the first corner, so the polygon must be convex and its corners in order.
        // Five corners give three triangles; none give nothing, as when a plank misses the
        // polygon.
        var first = 0;
        for (var i = 0; i < corners.Length; i++)
        {
            var index = mesh.Corner(corners[i].AtHeight(0), Vectors.Up, color);
            if (i == 0)
                first = index;
            else if (i > 1)
                mesh.Triangle(first, index - 1, index);
        }
    }

    /// <summary>What lies of a convex polygon between two lines across the course.</summary>
    private static Vector2[] Between(ReadOnlySpan<Vector2> corners, float near, float far)
    {
        var kept = new List<Vector2>();
        for (var i = 0; i < corners.Length; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % corners.Length]);
            if (MathF.Max(from.Y, to.Y) <= near || MathF.Min(from.Y, to.Y) >= far)
                continue;

            foreach (var end in (ReadOnlySpan<Vector2>)[from, to])
            {
                // Both ends are slid along the edge into the band: from Y 0 to 2 with a band of
                // 0.5 to 1, they land at 0.25 and 0.5 of the way. A level edge is kept as it is,
                // since the division would be by zero.
                var point =
                    from.Y == to.Y ? end : Vector2.Lerp(from, to, (Math.Clamp(end.Y, near, far) - from.Y) / (to.Y - from.Y));
                // Successive edges share an end, which must be kept only once.
                if (!kept.Contains(point))
                    kept.Add(point);
            }
        }

        return [.. kept];
    }
}
