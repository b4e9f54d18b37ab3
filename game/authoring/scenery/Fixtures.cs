/*
 * Turns the fixed parts of a map into models on the site. The parameterless Stand goes through
 * obstacles, vault walls and flower beds in turn; the private overload picks a model for one
 * obstacle, and PlantBed fills one cell of a bed. Styles are asked of the site by map position,
 * and sizes come from the plots.
 */
using static Vantor.Larkspur.Authoring.TownColors;

namespace Vantor.Larkspur.Authoring;

/// <summary>
/// Stands up the models of what a level's map names and what never moves: obstacles, vault walls and flower beds.
/// </summary>
internal sealed class Fixtures(Site site)
{
    public void Stand()
    {
        foreach (var obstacle in Obstacle.AllOf(site.Map))
            Stand(obstacle);

        // A wall several rows deep is split into strips, and each gets a model of its own.
        foreach (var plot in site.Map.PlotsOf(Tile.VaultWall).SelectMany(plot => plot.Strips()))
            site.Stand(PropModels.VaultWall(PropModels.VaultSize(plot)), plot.Center);

        foreach (var cell in site.Map.CellsOf(Tile.FlowerBed))
            PlantBed(cell);
    }

    private void Stand(Obstacle obstacle)
    {
        var (plot, size, radius, style) = (obstacle.Plot, obstacle.Size, obstacle.Size.X / 2, site.Style(obstacle.Plot.Min));
        if (obstacle.Kind == Tile.House && site.Theme == Theme.Beach)
        {
            // On the beach a house plot becomes a row of huts, one per cell, with the style moving
            // on by one from hut to hut.
            foreach (var (index, cell) in plot.Cells().Index())
                site.Stand(Buildings.BeachHut((style + index) % Styles), cell.Center);
        }
        else if (obstacle.Kind == Tile.Car)
        {
            // The car model is long in Z, so a plot that is wider than deep turns it and swaps the
            // sides before scaling. A plot of 4 by 2 gives a heading of 90 and scales of about
            // 1.18 across and 1.08 along.
            var (heading, footprint) = size.X > size.Y ? (90, new Vector2(size.Y, size.X)) : (0, size);
            site.Standing.Add(
                Furniture.Car(style), plot.Center.AtHeight(0), heading, new(footprint.X / 1.7f, 1, footprint.Y / 3.7f));
        }
        else
        {
            // The last arm takes whatever kind is not named above it, so a new obstacle needs its
            // own arm or it appears as a carousel. The radius is half the width of the plot.
            site.Stand(
                obstacle.Kind switch
                {
                    Tile.Hedge => Plants.Hedge(size),
                    Tile.House => Buildings.House(size, 1, style),
                    Tile.Stall => Buildings.Stall(size, style),
                    Tile.Tree => Plants.TubTree,
                    Tile.Parasol => Furniture.Parasol(style),
                    Tile.Sandcastle => Landmarks.Sandcastle(radius),
                    Tile.Fountain => Landmarks.Fountain(radius),
                    Tile.Windmill => Landmarks.Windmill(radius),
                    Tile.Lighthouse => Landmarks.Lighthouse(radius),
                    _ => Landmarks.Carousel(radius),
                },
                plot.Center);
        }
    }

    private void PlantBed(Cell cell)
    {
        // Only a bed cell with no bed beside it gets a lamp.
        if (!Cell.Sides.Any(side => site.Map[cell + side] == Tile.FlowerBed))
            site.StandLamp(cell.Center);

        foreach (var (x, z) in (ReadOnlySpan<(int, int)>)[(1, 1), (1, -1), (-1, 1), (-1, -1)])
        {
            // Flowers spread to 0.44 where the bed continues round the corner, and draw in to 0.24
            // where other ground begins. Of the four bunches, only the one at (1, -1) is white.
            var reach = Outline.GroundAtCorner(site.Map, cell, x, z) == Tile.FlowerBed ? 0.44f : 0.24f;
            var petals = x != z && x > 0 ? White : Accent(site.Style(cell));
            // The number x + 3 * z is 4, -2, 2 or -4, so the four corners ask for headings with
            // different values.
            site.Stand(Plants.Flowers(petals), cell.Center + new Vector2(x, z) * reach, site.Heading(cell, x + 3 * z));
        }
    }
}
