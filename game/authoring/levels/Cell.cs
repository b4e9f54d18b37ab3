namespace Vantor.Larkspur.Authoring;

/// <summary>A square of a level's map, counted from the one on which the runner starts.</summary>
public readonly record struct Cell(int X, int Z)
{
    /// <summary>The side of a cell, in metres.</summary>
    public const float Size = 2;

    /// <summary>The steps to the four neighbours, anticlockwise from the right.</summary>
    public static readonly IReadOnlyList<Cell> Sides = [new(1, 0), new(0, 1), new(-1, 0), new(0, -1)];

    public Vector2 Center => new(X * Size, Z * Size);

    public static Cell operator +(Cell a, Cell b) => new(a.X + b.X, a.Z + b.Z);

    public static Cell At(Vector2 point) => new((int)MathF.Round(point.X / Size), (int)MathF.Round(point.Y / Size));

    public Cell Moved(int x, int z) => new(X + x, Z + z);
}

/// <summary>A rectangle of cells, both corners included.</summary>
public readonly record struct Plot(Cell Min, Cell Max)
{
    public int Columns => Max.X - Min.X + 1;
    public int Rows => Max.Z - Min.Z + 1;
    public Vector2 Center => (Min.Center + Max.Center) / 2;
    public Vector2 Size => new Vector2(Columns, Rows) * Cell.Size;

    public static Plot Around(Cell cell, int reach) => new(cell.Moved(-reach, -reach), cell.Moved(reach, reach));

    public bool Contains(Cell cell) => cell.X >= Min.X && cell.X <= Max.X && cell.Z >= Min.Z && cell.Z <= Max.Z;

    public Cell Nearest(Cell cell) => new(Math.Clamp(cell.X, Min.X, Max.X), Math.Clamp(cell.Z, Min.Z, Max.Z));

    /// <summary>Each row as a plot of its own.</summary>
    public IEnumerable<Plot> Strips()
    {
        for (var z = Min.Z; z <= Max.Z; z++)
            yield return new(Min with { Z = z }, Max with { Z = z });
    }

    /// <summary>Every cell, row by row from the near left.</summary>
    public IEnumerable<Cell> Cells()
    {
        for (var z = Min.Z; z <= Max.Z; z++)
        {
            for (var x = Min.X; x <= Max.X; x++)
                yield return new(x, z);
        }
    }
}
