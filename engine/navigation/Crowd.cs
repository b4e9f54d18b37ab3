namespace Engine.Navigation;

/// <summary>The agents of one surface, filed by where they stand so that each finds its neighbours at a fixed cost.</summary>
internal sealed class Crowd
{
    private const int Squares = 32;

    private readonly int[] _firstInSquare = new int[Squares * Squares];
    private readonly List<(NavAgent Agent, Vector2 At, int Next)> _filed = [];
    private float _squareSize;

    public Roster<NavAgent> Agents { get; } = new();

    public void Move(float seconds)
    {
        _squareSize = 0.1f;
        foreach (var agent in Agents)
            _squareSize = MathF.Max(_squareSize, 2 * agent.Radius);

        _filed.Clear();
        Array.Fill(_firstInSquare, -1);
        foreach (var agent in Agents)
        {
            var at = agent.Transform.Position.Xz();
            ref var first = ref _firstInSquare[Square(at, 0, 0)];
            _filed.Add((agent, at, first));
            first = _filed.Count - 1;
        }

        for (var i = 0; i < _filed.Count; i++)
        {
            if (_filed[i].Agent.Steer(seconds) is var step && step != Vector2.Zero)
                _filed[i].Agent.Take(step, Jostle(i), seconds);
        }
    }

    /// <summary>The move that would take an agent half way out of each neighbour that it overlaps.</summary>
    private Vector2 Jostle(int index)
    {
        var (agent, at, _) = _filed[index];
        var push = Vector2.Zero;
        for (var square = 0; square < 9; square++)
        {
            for (var i = _firstInSquare[Square(at, square % 3 - 1, square / 3 - 1)]; i >= 0; i = _filed[i].Next)
            {
                var away = at - _filed[i].At;
                var overlap = agent.Radius + _filed[i].Agent.Radius - away.Length();
                if (i != index && overlap > 0)
                    push += (away == Vector2.Zero ? Vector2.UnitX * Math.Sign(index - i) : away.Normalized()) * overlap / 2;
            }
        }

        return push;
    }

    /// <summary>The grid wraps round: agents far apart may share a square, and are told apart by their distance.</summary>
    private int Square(Vector2 at, int dx, int dy) => Line(at.X, dx) * Squares + Line(at.Y, dy);

    private int Line(float coordinate, int shift) => ((int)MathF.Floor(coordinate / _squareSize) + shift) & (Squares - 1);
}
