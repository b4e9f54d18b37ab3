namespace Vantor.Larkspur.Authoring;

/// <summary>Something solid on a course, with the footprint that its model and its collider share.</summary>
public sealed record Obstacle(Tile Kind, Plot Plot)
{
    private const float Margin = 0.15f;

    /// <summary>A round one is as wide as it is deep.</summary>
    public Vector2 Size =>
        (Kind.IsRound() ? new Vector2(MathF.Min(Plot.Size.X, Plot.Size.Y)) : Plot.Size) - new Vector2(2 * Margin);

    public static IEnumerable<Obstacle> AllOf(LevelMap map) =>
        from kind in Enum.GetValues<Tile>()
        where kind.IsObstacle()
        from plot in kind is Tile.Tree or Tile.Parasol ? map.CellsOf(kind).Select(cell => new Plot(cell, cell)) : map.PlotsOf(kind)
        select new Obstacle(kind, plot);
}
