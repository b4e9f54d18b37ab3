using Vantor.Larkspur.Authoring;

namespace Tests;

/// <summary>A course as a player sees it, worked out from its map alone: where one can stand, and how far it is to the van from there.</summary>
internal sealed class CourseSurvey
{
    private const float Grain = 0.5f;
    private const float Elbowroom = 0.5f;

    private static readonly (int X, int Z)[] Steps = [(1, 0), (0, 1), (-1, 0), (0, -1), (1, 1), (-1, 1), (-1, -1), (1, -1)];

    private readonly LevelMap _map;
    private readonly List<Obstacle> _obstacles;
    private readonly Dictionary<(int X, int Z), float> _distances = [];

    public CourseSurvey(LevelMap map)
    {
        _map = map;
        _obstacles = [.. Obstacle.AllOf(map)];

        var frontier = new PriorityQueue<(int X, int Z), float>([(NodeAt(map.Van.Center), 0)]);
        while (frontier.TryDequeue(out var node, out var distance))
        {
            if (_distances.ContainsKey(node) || !HasRoom(new Vector2(node.X, node.Z) * Grain))
                continue;

            _distances[node] = distance;
            foreach (var (x, z) in Steps)
                frontier.Enqueue((node.X + x, node.Z + z), distance + new Vector2(x, z).Length() * Grain);
        }
    }

    /// <summary>Whether all within a radius of a point is ground to run on, with no obstacle on it.</summary>
    public bool IsClear(Vector2 point, float radius) =>
        Array.TrueForAll(Steps, step => IsClear(point + new Vector2(step.X, step.Z).Normalized() * radius));

    /// <summary>The length of the shortest way to the van, or null where the runner has no room.</summary>
    public float? DistanceToVan(Vector2 point) => _distances.TryGetValue(NodeAt(point), out var distance) ? distance : null;

    /// <summary>The direction in which the shortest way sets off.</summary>
    public Vector2 WayToVan(Vector2 point)
    {
        var (node, best, least) = (NodeAt(point), Vector2.UnitY, float.MaxValue);
        foreach (var (x, z) in Steps)
        {
            if (_distances.TryGetValue((node.X + x, node.Z + z), out var distance) && distance + new Vector2(x, z).Length() * Grain * 0.9f is var total && total < least)
                (best, least) = (new Vector2(x, z).Normalized(), total);
        }

        return best;
    }

    private static (int X, int Z) NodeAt(Vector2 point) => ((int)MathF.Round(point.X / Grain), (int)MathF.Round(point.Y / Grain));

    private bool HasRoom(Vector2 point) =>
        IsClear(point, Elbowroom) && Array.TrueForAll(Steps, step => _map[Cell.At(point + new Vector2(step.X, step.Z) * Elbowroom)] != Tile.Goal);

    private bool IsClear(Vector2 point)
    {
        var cell = Cell.At(point);
        var offset = point - cell.Center;
        var inCorner = MathF.Abs(offset.X) + MathF.Abs(offset.Y) > Cell.Size / 2;
        var ground = inCorner ? Outline.GroundAtCorner(_map, cell, offset.X < 0 ? -1 : 1, offset.Y < 0 ? -1 : 1) : _map.Ground(cell);
        return ground.IsFloor() && (_map[cell].IsOpen() || !_obstacles.Exists(obstacle => obstacle.Kind.IsRound()
            ? Vector2.Distance(point, obstacle.Plot.Center) < obstacle.Size.X / 2
            : Vector2.LessThanAll(Vector2.Abs(point - obstacle.Plot.Center), obstacle.Size / 2)));
    }
}
