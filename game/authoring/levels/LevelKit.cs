namespace Vantor.Larkspur.Authoring;

/// <summary>Turns a level file into the template from which its rounds are played.</summary>
public static class LevelKit
{
    private const float QuickPace = 1.07f;

    public static Template Template(LevelFile level) => new($"Level {level.Number}", () =>
    {
        var map = level.Map;
        List<SceneObject> enemies = [.. Enemies(Tile.Enemy, 1), .. Enemies(Tile.QuickEnemy, QuickPace)];
        var walkable = new Rect(map.Bounds.Center - map.Bounds.Size / 2, map.Bounds.Size);
        return LevelRoot.Build(walkable, Actors.Runner(Vector2.Zero), Actors.Finish(map.Van.Center, enemies.Count), enemies)
            .Holding(Barriers.Build(map), Props.Build(map), Town.Of(level).Build(), DistanceBarLayout.Build());

        IEnumerable<SceneObject> Enemies(Tile kind, float pace) =>
            map.CellsOf(kind).Select(cell => Actors.Enemy(cell.Center, Watching(map, cell), level.EnemyPace * pace));
    });

    /// <summary>The heading of an enemy: down the course, or from behind cover towards the open side.</summary>
    private static float Watching(LevelMap map, Cell cell) =>
        map[cell.Moved(0, -1)].IsOpen() ? 180 : Room(map, cell, 1) > Room(map, cell, -1) ? 110 : -110;

    private static int Room(LevelMap map, Cell cell, int side) =>
        Enumerable.Range(1, map.Bounds.Columns).TakeWhile(step => map[cell.Moved(side * step, 0)].IsOpen()).Count();
}
