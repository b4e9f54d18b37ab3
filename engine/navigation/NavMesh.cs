using NetTopologySuite.Geometries;
using NetTopologySuite.Operation.OverlayNG;
using NetTopologySuite.Triangulate.Polygon;

namespace Engine.Navigation;

/// <summary>A point of the ground plan together with the triangle that holds it.</summary>
internal readonly record struct MeshPoint(Vector2 At, int Triangle);

/// <summary>The walkable ground as triangles. Edge e of a triangle runs anticlockwise from its corner e.</summary>
internal sealed class NavMesh
{
    public const int NoNeighbour = -1;

    private const int OutlinesInStretch = 32;

    private readonly Vector2[] _corners;
    private readonly int[] _neighbours;
    private readonly List<int> _reached = [];
    private (Vector2 Asked, MeshPoint Found)? _lastNearest;

    private NavMesh(Vector2[] corners)
    {
        _corners = corners;
        var edges = corners.Select((_, i) => Edge(i / 3, i % 3)).ToList();
        var owners = new Dictionary<(Vector2, Vector2), int>();
        foreach (var (i, edge) in edges.Index())
            owners[edge] = i / 3;
        _neighbours = [.. edges.Select(edge => owners.GetValueOrDefault((edge.To, edge.From), NoNeighbour))];
    }

    public int TriangleCount => _corners.Length / 3;

    /// <summary>Cuts the outlines of obstacles out of an area.</summary>
    public static NavMesh Build(Rect area, IEnumerable<IEnumerable<Vector2>> obstacles)
    {
        var ground = Outline([area.Min, new(area.Max.X, area.Y), area.Max, new(area.X, area.Max.Y)]);

        // Joining the outlines is most of the work, so each stretch of the ground is joined on a core of its own.
        List<Geometry> blocked =
        [
            .. obstacles.Select(Outline).OrderBy(outline => outline.Coordinate.Y).Chunk(OutlinesInStretch).ToArray()
                .AsParallel().AsOrdered().Select(stretch => OverlayNGRobust.Union(stretch)),
        ];
        var free = blocked.Count == 0 ? ground : OverlayNGRobust.Overlay(ground, OverlayNGRobust.Union(blocked), OverlayNG.DIFFERENCE);

        var triangles = ConstrainedDelaunayTriangulator.Triangulate(free);
        var corners = new List<Vector2>();
        for (var i = 0; i < triangles.NumGeometries; i++)
        {
            var ring = Array.ConvertAll(triangles.GetGeometryN(i).Coordinates, at => new Vector2((float)at.X, (float)at.Y));
            if (ring is [var a, var b, var c, ..])
                corners.AddRange(Side(a, b, c) >= 0 ? [a, b, c] : [a, c, b]);
        }

        return new([.. corners]);
    }

    /// <summary>Positive when a point is to the left of the line from one point to another.</summary>
    public static float Side(Vector2 from, Vector2 to, Vector2 point) => Vector2.Cross(to - from, point - from);

    public static Vector2 NearestOnEdge((Vector2 From, Vector2 To) edge, Vector2 point)
    {
        var along = edge.To - edge.From;
        return edge.From + along * Maths.Clamp01(Vector2.Dot(point - edge.From, along) / MathF.Max(along.LengthSquared(), 1e-12f));
    }

    public (Vector2 From, Vector2 To) Edge(int triangle, int edge) =>
        (_corners[triangle * 3 + edge], _corners[triangle * 3 + (edge + 1) % 3]);

    public int Neighbour(int triangle, int edge) => _neighbours[triangle * 3 + edge];

    public Vector2 NearestIn(int triangle, Vector2 point)
    {
        Vector2? nearest = null;
        for (var e = 0; e < 3; e++)
        {
            var edge = Edge(triangle, e);
            if (Side(edge.From, edge.To, point) > 0)
                continue;

            var candidate = NearestOnEdge(edge, point);
            if (nearest is not { } best || Vector2.DistanceSquared(candidate, point) < Vector2.DistanceSquared(best, point))
                nearest = candidate;
        }

        return nearest ?? point;
    }

    /// <summary>The walkable point nearest to any point. The last answer is kept, since a crowd asks for the same one.</summary>
    public MeshPoint Nearest(Vector2 point)
    {
        if (_lastNearest is var (asked, found) && asked == point)
            return found;

        var best = new MeshPoint(NearestIn(0, point), 0);
        for (var triangle = 1; triangle < TriangleCount && best.At != point; triangle++)
            best = Better(best, triangle, point);
        _lastNearest = (point, best);
        return best;
    }

    /// <summary>Takes a short step, sliding along the edge of the mesh where the step would leave it.</summary>
    public MeshPoint Slide(MeshPoint from, Vector2 step)
    {
        var (target, reach) = (from.At + step, step.Length() + 1e-3f);
        var best = from;
        _reached.Clear();
        _reached.Add(from.Triangle);
        for (var i = 0; i < _reached.Count && best.At != target; i++)
        {
            var triangle = _reached[i];
            best = Better(best, triangle, target);
            for (var e = 0; e < 3; e++)
            {
                if (Neighbour(triangle, e) is not NoNeighbour and var next && !_reached.Contains(next)
                    && Vector2.Distance(NearestOnEdge(Edge(triangle, e), from.At), from.At) <= reach)
                    _reached.Add(next);
            }
        }

        return best;
    }

    /// <summary>Whether the straight way between two points stays on the mesh.</summary>
    public bool IsClear(MeshPoint from, MeshPoint to)
    {
        var triangle = from.Triangle;
        for (var hops = 0; hops < TriangleCount && triangle != NoNeighbour && triangle != to.Triangle; hops++)
        {
            var next = NoNeighbour;
            for (var e = 0; e < 3; e++)
            {
                var (right, left) = Edge(triangle, e);
                if (Side(from.At, to.At, right) <= 0 && Side(from.At, to.At, left) > 0)
                    next = Neighbour(triangle, e);
            }

            triangle = next;
        }

        return triangle == to.Triangle;
    }

    /// <summary>Snapped to a fine grid, so that faces that are meant to be flush are so exactly.</summary>
    private static Geometry Outline(IEnumerable<Vector2> points)
    {
        var ring = points.Select(point => Vector2.Round(point * 256) / 256).Select(point => new Coordinate(point.X, point.Y)).ToList();
        return new Polygon(new LinearRing([.. ring, ring[0]]));
    }

    private MeshPoint Better(MeshPoint best, int triangle, Vector2 target)
    {
        var at = NearestIn(triangle, target);
        return Vector2.DistanceSquared(at, target) < Vector2.DistanceSquared(best.At, target) ? new(at, triangle) : best;
    }
}
