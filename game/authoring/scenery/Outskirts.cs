/*
 * Places houses, plants, furniture and boats outside the course, spending less on cells further
 * from it. Fill sorts the visible cells by their steps from the course and makes four passes:
 * seats and lamps along the sides, houses, plants, and things afloat. The passes share _taken, so
 * an earlier one has first claim on a cell and their order must stay. Choices rest on the site's
 * rolls, with a separate number for each kind of decision.
 */
using Engine.Rendering;

namespace Vantor.Larkspur.Authoring;

/// <summary>
/// Fills the town and the water around a course by its theme: richly at the fence, where the camera looks, and thinly beyond.
/// </summary>
internal sealed class Outskirts(Site site)
{
    private const int SeenFromCourse = 6;

    private readonly HashSet<Cell> _taken = [];
    /// <summary>
    /// Counted outwards from the cells that are neither town nor water. Fill looks up the area's
    /// cells here directly, so they all need an entry.
    /// </summary>
    private readonly Dictionary<Cell, int> _stepsFromCourse =
        site.Map.StepsFrom(
            site.Map.Bounds.Cells().Where(cell => site.Map[cell] is not (Tile.Town or Tile.Water)), site.Area.Contains);

    private LevelMap Map => site.Map;

    public void Fill()
    {
        // Nearest first, so that where two plots overlap the one closer to the course wins.
        var seen = site.Area.Cells().Where(IsSeen).OrderBy(cell => _stepsFromCourse[cell]).ToList();
        // Only cells beside the course: where it lies straight ahead or behind, X is 0.
        foreach (var cell in seen.Where(cell => _stepsFromCourse[cell] == 1 && TowardsCourse(cell).X != 0))
            LineCourse(cell);
        foreach (var cell in seen)
            TryBuild(cell);
        // IsFree is asked as the loop reaches a cell, so it sees what the houses and the fence
        // have taken.
        foreach (var cell in seen.Where(IsFree))
            Plant(cell);
        foreach (var cell in seen.Where(cell => Map[cell] == Tile.Water && Outline.IsWhole(Map, cell)))
            Float(cell);
    }

    // Beyond the van the finish camera sees a wedge that widens into the distance.
    private bool IsSeen(Cell cell) => _stepsFromCourse[cell] <= SeenFromCourse
        || (cell.Z > Map.Van.Z && cell.Z < Map.Van.Z + 20 && Math.Abs(cell.X - Map.Van.X) < 6 + (cell.Z - Map.Van.Z) / 3);

    private bool IsFree(Cell cell) => Map[cell] == Tile.Town && !_taken.Contains(cell) && Outline.IsWhole(Map, cell);

    /// <summary>Whether something tall here would stand between the camera and a runner further on.</summary>
    private bool WouldHide(Cell cell) => !Map[cell.Moved(0, 1)].IsOffCourse() || !Map[cell.Moved(0, 2)].IsOffCourse();

    /// <summary>
    /// A unit vector to the neighbour with the fewest steps. Neighbours without an entry count as
    /// furthest, and in a tie the first of Cell.Sides wins.
    /// </summary>
    private Vector2 TowardsCourse(Cell cell) =>
        Cell.Sides.MinBy(side => _stepsFromCourse.GetValueOrDefault(cell + side, int.MaxValue)).Center.Normalized();

    /// <summary>Seats beside a pitch, and elsewhere a lamp now and then.</summary>
    private void LineCourse(Cell cell)
    {
        var towards = TowardsCourse(cell);
        if (Map.Ground(Cell.At(cell.Center + towards * Cell.Size)) == Tile.Pitch && IsFree(cell))
        {
            // Halving Z gives pairs of rows one style, as 4 and 5 both give 2, and Math.Abs keeps
            // the index from going negative.
            site.Stand(Furniture.Stand(Math.Abs(cell.Z / 2) % TownColors.Styles), cell.Center - towards * 0.7f,
                Border.Heading(-towards));
            // The cell behind is taken too, so that no house or plant comes up against the stand.
            _taken.UnionWith([cell, Cell.At(cell.Center - towards * Cell.Size)]);
        }
        else if (site.Theme != Theme.Beach && cell.Z % (site.Theme == Theme.Dusk ? 3 : 5) == 0 && IsFree(cell))
        {
            site.StandLamp(cell.Center + towards * 0.2f);
            _taken.Add(cell);
        }
    }

    private void TryBuild(Cell cell)
    {
        // The plot is two cells by two and grows away from column 0: cell (-5, 10) gives columns
        // -6 and -5, cell (5, 10) gives 5 and 6.
        var (away, steps) = (cell.X < 0 ? -1 : 0, _stepsFromCourse[cell]);
        var plot = new Plot(cell.Moved(away, 0), cell.Moved(away + 1, 1));
        // Beyond three steps the density is quartered, so dusk drops from 0.75 to about 0.19. On a
        // beach the first two steps stay without houses and the third has 0.2.
        var density = site.Theme switch { Theme.Dusk => 0.75f, Theme.Park => 0.4f, _ => steps < 3 ? 0 : 0.2f };
        if (site.Roll(cell, 3) >= (steps <= 3 ? density : density / 4)
            || !plot.Cells().All(part => IsFree(part) && !WouldHide(part)))
            return;

        // The low sun would lay the shadow of a tall house at the fence right across the course.
        var storeys = site.Theme == Theme.Dusk && (steps > 2 || TowardsCourse(cell).X <= 0) && site.Roll(cell, 4) < 0.7f ? 2 : 1;
        // Heading 0 faces the camera. Otherwise the house turns a quarter towards the course,
        // unless that lies straight ahead or behind, where X is 0 and so is the heading.
        var heading = site.Roll(cell, 5) < 0.5f ? 0 : -90 * TowardsCourse(cell).X;
        site.Stand(Buildings.House(new(3, 3), storeys, site.Style(cell)), plot.Center, heading);
        _taken.UnionWith(plot.Cells());

        // The front garden stays low, so that the door shows.
        foreach (var garden in new Plot(plot.Min.Moved(0, -1), plot.Min.Moved(1, -1)).Cells().Where(IsFree))
        {
            site.Scatter(
                site.Theme == Theme.Beach ? Plants.Tuft : Plants.Flowers(TownColors.Accent(site.Style(garden))), garden, 0.4f);
            _taken.Add(garden);
        }
    }

    private void Plant(Cell cell)
    {
        var (roll, steps, style) = (site.Roll(cell, 6), _stepsFromCourse[cell], site.Style(cell));
        // Roll 7 belongs to this cell and not to the neighbour, so one draw decides whether taken
        // neighbours matter at all. Raise takes its cell, which in turn holds back tall things
        // beside it.
        var mayBeTall = !WouldHide(cell) && !Cell.Sides.Any(side => _taken.Contains(cell + side) && site.Roll(cell, 7) < 0.75f);
        if (steps > 3)
        {
            if (mayBeTall && roll < 0.2f)
                Raise(site.Theme == Theme.Beach ? Plants.Palm : roll < 0.1f ? Plants.Pine : Plants.FarTree);
        }
        else if (site.Theme == Theme.Beach)
        {
            if (mayBeTall && roll < 0.3f)
                Raise(Plants.Palm);
            else if (mayBeTall && roll < 0.42f)
                Raise(Furniture.Parasol(style));
            else if (mayBeTall && roll < 0.55f)
                Raise(Buildings.BeachHut(style), upright: true);
            else if (roll < 0.9f)
                site.Scatter(BeachClutter(site.Roll(cell, 10), style), cell, 0.15f);
        }
        else if (mayBeTall && roll < 0.5f)
        {
            Raise(style switch { 0 => Plants.CherryTree, 1 => Plants.FruitTree, 2 => Plants.Pine, _ => Plants.Tree });
        }
        else if (steps == 1 && roll > 0.88f)
        {
            site.Stand(Furniture.Bench, cell.Center, Border.Heading(-TowardsCourse(cell)));
        }
        else if (roll < 0.9f - 0.15f * steps)
        {
            // The limit falls from 0.75 at the fence to 0.45 at the third step. There, rolls below
            // 0.5 go to trees where tall things may stand, so shrubs appear only where they may
            // not.
            site.Scatter(style % 2 == 0 ? Plants.Bush : Plants.Flowers(TownColors.Accent(style + (int)(roll * 10))), cell, 0.25f);
        }

        void Raise(Mesh model, bool upright = false)
        {
            // Set back, so that no crown overhangs the runner at the fence.
            var at = site.Spot(cell, 0.15f) - TowardsCourse(cell) * 0.45f;
            site.Stand(model, at, upright ? 0 : site.Heading(cell), upright ? 1 : 0.85f + site.Roll(cell, 11) * 0.3f);
            _taken.Add(cell);
        }
    }

    private static Mesh BeachClutter(float roll, int style) => roll switch
    {
        < 0.28f => Furniture.Towel(style),
        < 0.38f => Furniture.RubberRing(style),
        < 0.52f => Furniture.Rocks,
        _ => Plants.Tuft,
    };

    private void Float(Cell cell)
    {
        var (roll, style) = (site.Roll(cell, 8), site.Style(cell));
        // A boat needs at least three sides of open water, and never lies right at the course.
        var hasRoom = _stepsFromCourse[cell] > 1
            && Cell.Sides.Count(side => Map[cell + side] == Tile.Water && !_taken.Contains(cell + side)) >= 3;
        // The arms are tried in order, and a roll that fails a condition falls through: 0.03
        // without room gives a duck at dusk two steps out, but a rubber ring on a beach.
        var model = roll switch
        {
            < 0.06f when hasRoom && (roll < 0.02f || _stepsFromCourse[cell] < 4) => Furniture.Boat(style),
            < 0.1f when site.Theme == Theme.Beach && _stepsFromCourse[cell] < 3 => Furniture.RubberRing(style),
            _ when site.Theme == Theme.Beach || _stepsFromCourse[cell] > 3 => null,
            < 0.1f => Furniture.Duck,
            < 0.22f => Furniture.Lily,
            < 0.34f when site.Theme == Theme.Dusk => Furniture.FloatingLantern,
            _ => null,
        };
        if (model is null)
            return;

        var at = site.Spot(cell, 0.15f).AtHeight(Site.WaterLevel);
        // Rolls from 0 to 1 give headings of 50 to 130 degrees, or the opposite for odd styles, so
        // things lie more or less across the view.
        site.Afloat.Add(model, at, 50 + site.Roll(cell, 9) * 80 + style % 2 * 180);
        if (model == Furniture.FloatingLantern)
            site.Lamplight.Add(Furniture.PoolOfLight, at + Vectors.Up * 0.1f, scale: new(0.4f));
        _taken.Add(cell);
    }
}
