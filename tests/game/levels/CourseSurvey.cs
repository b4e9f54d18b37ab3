using Vantor.Larkspur.Authoring;

namespace Tests;

/// <summary>
/// A course as a player sees it, worked out from its map alone: where one can stand, and how far it is to the van from there.
/// </summary>
internal sealed class CourseSurvey
{
    private const float Grain = 0.5f;
    private const float Elbowroom = 0.5f;

    private static readonly Vector2[] Steps =
        [new(1, 0), new(0, 1), new(-1, 0), new(0, -1), new(1, 1), new(-1, 1), new(-1, -1), new(1, -1)];

    private readonly LevelMap _map;
    private readonly List<Obstacle> _obstacles;
    private readonly Vector2 _origin;
    private readonly (float? Distance, Vector2 Way)[,] _nodes;

    public CourseSurvey(LevelMap map)
    {
        _map = map;
        _obstacles = [.. Obstacle.AllOf(map)];
        var size = map.Bounds.Size + new Vector2(2 * Cell.Size);
        _origin = map.Bounds.Center - size / 2;
        _nodes = new (float?, Vector2)[(int)(size.X / Grain), (int)(size.Y / Grain)];

        // Spreads out from the van. A node without room learns the way out, but passes nothing on.
        var frontier = new PriorityQueue<(Vector2 At, Vector2 Way), float>([((map.Van.Center, Vector2.UnitY), 0)]);
        while (frontier.TryDequeue(out var next, out var distance))
        {
            ref var node = ref NodeAt(next.At);
            if (node.Way != Vector2.Zero)
                continue;

            node = (HasRoom(next.At) ? distance : null, next.Way);
            foreach (var step in node.Distance is null ? [] : Steps)
                frontier.Enqueue((next.At + step * Grain, -step.Normalized()), distance + step.Length() * Grain);
        }
    }

    /// <summary>Whether all within a radius of a point is ground to run on, with no obstacle on it.</summary>
    public bool IsClear(Vector2 point, float radius) =>
        Array.TrueForAll(Steps, step => IsClear(point + step.Normalized() * radius));

    /// <summary>The length of the shortest way to the van, or null where the runner has no room.</summary>
    public float? DistanceToVan(Vector2 point) => NodeAt(point).Distance;

    /// <summary>The direction in which the shortest way sets off.</summary>
    public Vector2 WayToVan(Vector2 point) => NodeAt(point).Way;

    private ref (float? Distance, Vector2 Way) NodeAt(Vector2 point) =>
        ref _nodes[(int)((point.X - _origin.X) / Grain + 0.5f), (int)((point.Y - _origin.Y) / Grain + 0.5f)];

    private bool HasRoom(Vector2 point) =>
        IsClear(point, Elbowroom) && Array.TrueForAll(Steps, step => _map[Cell.At(point + step * Elbowroom)] != Tile.Goal);

    private bool IsClear(Vector2 point)
    {
        var cell = Cell.At(point);
        var offset = point - cell.Center;
        var inCorner = MathF.Abs(offset.X) + MathF.Abs(offset.Y) > Cell.Size / 2;
        var ground =
            inCorner ? Outline.GroundAtCorner(_map, cell, offset.X < 0 ? -1 : 1, offset.Y < 0 ? -1 : 1) : _map.Ground(cell);
        return ground.IsFloor() && (_map[cell].IsOpen() || !_obstacles.Exists(obstacle => obstacle.Kind.IsRound()
            ? Vector2.Distance(point, obstacle.Plot.Center) < obstacle.Size.X / 2
            : Vector2.LessThanAll(Vector2.Abs(point - obstacle.Plot.Center), obstacle.Size / 2)));
    }
}
