using static Vantor.Larkspur.Content.ContentFiles;

namespace Vantor.Larkspur.Authoring;

/// <summary>
/// The plan of a level, drawn as rows of <see cref="Tile"/> symbols with a blank between them, the finish at the top. It has
/// no edge: water that touches the border runs on to the horizon, and the rest is town.
/// </summary>
public sealed class LevelMap
{
    private const int SquareReach = 2;
    private const int RowsToVan = 7;

    private readonly Dictionary<Cell, Tile> _tiles;
    private readonly Dictionary<Cell, Tile> _groundUnderPieces = [];
    private readonly Plot _drawn;

    private LevelMap(Dictionary<Cell, Tile> tiles, Plot drawn, Cell wayToVan)
    {
        (_tiles, _drawn) = (tiles, drawn);
        Van = wayToVan.Moved(0, RowsToVan);
        Square = new(wayToVan.Moved(-SquareReach, 1), Van.Moved(SquareReach, 3));
        Bounds = new(drawn.Min with { X = Math.Min(drawn.Min.X, Square.Min.X) },
            Square.Max with { X = Math.Max(drawn.Max.X, Square.Max.X) });

        foreach (var (cell, _) in tiles.Where(entry => entry.Value.Rank() < 0))
            _groundUnderPieces[cell] = FloorAround(cell);
        var floor = Ground(wayToVan) == Tile.Boards ? Tile.Boards : Tile.Paving;
        foreach (var cell in Square.Cells())
            tiles[cell] = floor;
    }

    public Cell Van { get; }

    /// <summary>The open square before the van, where the queue forms.</summary>
    public Plot Square { get; }

    /// <summary>Holds the whole course, the square included.</summary>
    public Plot Bounds { get; }

    public Tile this[Cell cell] => _tiles.TryGetValue(cell, out var tile) ? tile : Beyond(cell);

    /// <summary>Reads the rows of a content file, which it refuses unless they make a course that can be run.</summary>
    public static LevelMap Parse(IReadOnlyList<string?> rows)
    {
        var symbols = new Dictionary<Cell, Tile>();
        var columns = rows.Select(row => ((row?.Length ?? 0) + 1) / 2).DefaultIfEmpty().Max();
        for (var row = 0; row < rows.Count; row++)
        {
            foreach (var (place, symbol) in (rows[row] ?? "").PadRight(columns * 2).Index())
            {
                Require(Enum.IsDefined((Tile)symbol), $"map row {row + 1}: '{symbol}' stands for nothing");
                Require(place % 2 == 0 || symbol == ' ',
                    $"map row {row + 1}: '{symbol}' is out of line; every second place is a blank");
                symbols.TryAdd(new(place / 2, -row), (Tile)symbol);
            }
        }

        var (start, wayToVan) = (TheOnly(Tile.Runner), TheOnly(Tile.WayToVan));
        Require(wayToVan.Z == 0, "the 'V' must be in the top row of the map");
        var shift = new Cell(-start.X, -start.Z);
        var map = new LevelMap(
            symbols.ToDictionary(entry => entry.Key + shift, entry => entry.Value),
            new(new Cell(0, 1 - rows.Count) + shift, new Cell(columns - 1, 0) + shift),
            wayToVan + shift);
        Require(map.StepsFrom([map.Van], cell => map[cell].IsOpen()).ContainsKey(default), "no way leads from the 'R' to the 'V'");
        return map;

        Cell TheOnly(Tile tile)
        {
            var found = symbols.Where(entry => entry.Value == tile).ToList();
            Require(found.Count == 1, $"the map needs exactly one '{(char)tile}', but has {found.Count}");
            return found[0].Key;
        }
    }

    /// <summary>The ground of a cell, whatever stands on it.</summary>
    public Tile Ground(Cell cell) => _groundUnderPieces.TryGetValue(cell, out var ground) ? ground : this[cell];

    public IEnumerable<Cell> CellsOf(Tile tile) => Bounds.Cells().Where(cell => this[cell] == tile);

    /// <summary>The cells of one kind, joined into rectangles: as wide as they go, then as deep.</summary>
    public IEnumerable<Plot> PlotsOf(Tile tile)
    {
        var left = CellsOf(tile).ToHashSet();
        foreach (var first in CellsOf(tile).Where(left.Contains))
        {
            var last = first;
            while (left.Contains(last.Moved(1, 0)))
                last = last.Moved(1, 0);
            while (new Plot(first with { Z = last.Z + 1 }, last.Moved(0, 1)).Cells().All(left.Contains))
                last = last.Moved(0, 1);

            var plot = new Plot(first, last);
            left.ExceptWith(plot.Cells());
            yield return plot;
        }
    }

    /// <summary>For each cell that can be reached, the number of steps from the nearest origin.</summary>
    public Dictionary<Cell, int> StepsFrom(IEnumerable<Cell> origins, Func<Cell, bool> passable)
    {
        var steps = origins.ToDictionary(cell => cell, _ => 0);
        var frontier = new Queue<Cell>(steps.Keys);
        while (frontier.TryDequeue(out var cell))
        {
            foreach (var side in Cell.Sides)
            {
                if (passable(cell + side) && steps.TryAdd(cell + side, steps[cell] + 1))
                    frontier.Enqueue(cell + side);
            }
        }

        return steps;
    }

    private Tile Beyond(Cell cell)
    {
        var endsAtSea = cell.Z > _drawn.Max.Z && IsWater(_drawn.Max) && IsWater(_drawn.Max with { X = _drawn.Min.X });
        return endsAtSea || IsWater(_drawn.Nearest(cell)) ? Tile.Water : Tile.Town;

        bool IsWater(Cell border) => _tiles[border] == Tile.Water;
    }

    /// <summary>
    /// The floor that runs on through a cell, along the course or else across it; failing that, the commonest near it.
    /// </summary>
    private Tile FloorAround(Cell cell) =>
        FloorThrough(cell, 0, 1) ?? FloorThrough(cell, 1, 0) ?? Plot.Around(cell, 2).Cells()
            .Where(near => this[near].IsFloor())
            .GroupBy(near => this[near], near => 1 / Vector2.DistanceSquared(near.Center, cell.Center))
            .MaxBy(votes => votes.Sum())?.Key ?? Tile.Paving;

    private Tile? FloorThrough(Cell cell, int x, int z)
    {
        var (one, other) = (FirstGround(1), FirstGround(-1));
        return one == other && one.IsFloor() ? one : null;

        Tile FirstGround(int way) =>
            Enumerable.Range(1, int.MaxValue).Select(step => this[cell.Moved(x * way * step, z * way * step)])
                .First(tile => tile.Rank() >= 0);
    }
}
