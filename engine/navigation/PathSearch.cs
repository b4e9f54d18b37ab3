/*
 * Finds a path in two stages: Search runs A* from triangle to triangle and leaves its trail in
 * _visits, then Find walks that trail back to list the edges crossed, and PullString turns them
 * into corners. The buffers are reused by each call, so an instance can run only one search at a
 * time. _visits is sized for the mesh given at construction.
 */
namespace Engine.Navigation;

/// <summary>Finds short ways over a mesh: a search over its triangles, and then a string pulled taut through them.</summary>
internal sealed class PathSearch(NavMesh mesh)
{
    private readonly Visit[] _visits = new Visit[mesh.TriangleCount];
    private readonly PriorityQueue<int, float> _open = new();
    private readonly List<(Vector2 Right, Vector2 Left)> _portals = [];

    /// <summary>Lists the corners of the way, its end included. For a goal out of reach, it ends at the nearest spot.</summary>
    public void Find(MeshPoint start, MeshPoint goal, List<Vector2> corners)
    {
        var last = Search(start, goal);
        var end = mesh.NearestIn(last, goal.At);
        _portals.Clear();
        _portals.Add((end, end));
        // The trail leads from the end back to the start, hence the reversal below. Edges run
        // anticlockwise, so to someone leaving the triangle an edge's first corner is on the
        // right.
        for (var triangle = last; triangle != start.Triangle; triangle = _visits[triangle].From)
            _portals.Add(mesh.Edge(_visits[triangle].From, _visits[triangle].Edge));
        _portals.Reverse();
        PullString(start.At, corners);
        corners.Add(end);
    }

    private int Search(MeshPoint start, MeshPoint goal)
    {
        Array.Fill(_visits, new() { Cost = float.MaxValue });
        _visits[start.Triangle] = new() { Entry = start.At };
        _open.Clear();
        _open.Enqueue(start.Triangle, 0);
        var (nearest, nearestGap) = (start.Triangle, float.MaxValue);
        while (_open.TryDequeue(out var triangle, out _))
        {
            if (triangle == goal.Triangle)
                return triangle;

            ref var visit = ref _visits[triangle];
            if (visit.Closed)
                continue;

            visit.Closed = true;
            // Kept for a goal that cannot be reached: the queue then runs dry, and the closest
            // triangle seen is the answer.
            if (Vector2.DistanceSquared(mesh.NearestIn(triangle, goal.At), goal.At) is var gap && gap < nearestGap)
                (nearest, nearestGap) = (triangle, gap);
            for (var edge = 0; edge < 3; edge++)
            {
                var next = mesh.Neighbour(triangle, edge);
                var entry = NavMesh.NearestOnEdge(mesh.Edge(triangle, edge), visit.Entry);
                var cost = visit.Cost + Vector2.Distance(visit.Entry, entry);
                if (next == NavMesh.NoNeighbour || _visits[next].Closed || cost >= _visits[next].Cost)
                    continue;

                _visits[next] = new() { From = triangle, Edge = edge, Entry = entry, Cost = cost };
                // A triangle reached again at a lower cost is queued twice; the Closed check drops
                // the later copy.
                _open.Enqueue(next, cost + Vector2.Distance(entry, goal.At));
            }
        }

        return nearest;
    }

    /// <summary>Narrows a funnel portal by portal; where one side crosses the other, the way has a corner.</summary>
    private void PullString(Vector2 apex, List<Vector2> corners)
    {
        corners.Clear();
        var (right, left, rightAt, leftAt) = (apex, apex, -1, -1);
        for (var i = 0; i < _portals.Count; i++)
        {
            var portal = _portals[i];
            // Side is 0 while the funnel has no width, so the first portal after a turn passes
            // this test.
            if (NavMesh.Side(apex, right, portal.Right) >= 0)
            {
                if (NavMesh.Side(apex, left, portal.Right) > 0)
                {
                    // With apex (0, 0) and left (-1, 2), a right corner at (-2, 2) gives Side = 2:
                    // it has crossed over, so the way bends at left.
                    i = TurnAt(left, leftAt);
                    continue;
                }

                (right, rightAt) = (portal.Right, i);
            }

            if (NavMesh.Side(apex, left, portal.Left) > 0)
                continue;

            if (NavMesh.Side(apex, right, portal.Left) < 0)
                i = TurnAt(right, rightAt);
            else
                (left, leftAt) = (portal.Left, i);
        }

        int TurnAt(Vector2 corner, int portal)
        {
            // The scan resumes just after the portal that set this corner, since later ones were
            // judged from the old apex.
            corners.Add(apex = right = left = corner);
            return rightAt = leftAt = portal;
        }
    }

    private struct Visit
    {
        public int From;
        public int Edge;
        public Vector2 Entry;
        public float Cost;
        public bool Closed;
    }
}
