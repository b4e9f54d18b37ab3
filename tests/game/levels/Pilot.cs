using Vantor.Larkspur.Authoring;
using Vantor.Larkspur.Components;
using Vantor.Larkspur.DataContainers;

namespace Tests;

/// <summary>
/// Plays as a careful person does: imagines a few swerves a moment ahead, with the enemies running straight at the runner, and
/// takes the one that gains most ground without a close shave. It reads all speeds from the level, so tuning does not upset it.
/// </summary>
internal sealed class Pilot(LevelMap map)
{
    private const float Tick = 0.05f;
    private const int TicksAhead = 32;
    private const int Headings = 20;
    private const float Heeded = 16;
    private const float Comfort = 1.9f;
    private const float Touch = 2 * Actors.Radius + 0.1f;

    private static readonly (int Ticks, float Turn)[] Swerves = [(4, 0), (9, 0), (16, 0), (6, 70), (6, -70), (12, 80), (12, -80)];

    private readonly CourseSurvey _course = new(map);
    private readonly List<Mover> _enemies = [];
    private readonly List<Mover> _imagined = [];

    /// <summary>A pilot for a shipped level, numbered from 1.</summary>
    public static Pilot For(int level) => new(LevelFile.Read(GameContent.Shipped, level).Map);

    /// <summary>Steers until the round is decided or a minute has gone, and gives the seconds that it took.</summary>
    public float Play(TestGame game, double reactionTime = 0.1)
    {
        var (level, start) = (game.Level, Time.Now);
        while (!level.Finished.Value && !level.Caught.Value && Time.Now - start < 60)
            game.Hold(Steer(level), reactionTime);
        return Time.Now - start;
    }

    /// <summary>Where to push the joystick now.</summary>
    public Vector2 Steer(LevelData level)
    {
        var player = level.player;
        var runner =
            new Mover(player.Transform.Position.Xz(), player.Transform.Forward.Xz(), player.MoveForce, player.RunTurnRate, 0);
        _enemies.Clear();
        foreach (var enemy in level.EnemiesOnLvl.Where(enemy => enemy.distToPlayer < Heeded * Heeded))
        {
            var wait = enemy.State switch
            {
                EEnemyState.Chasing => 0,
                EEnemyState.Alerted => enemy.alertedTime,
                _ => enemy.alertTime + Tick * TicksAhead / 2,
            };
            _enemies.Add(new(enemy.Tr.Position.Xz(), enemy.Tr.Forward.Xz(), enemy.moveSpeed, enemy.rotationSpeed, wait));
        }

        var (best, least) = (Vector2.UnitY, float.MaxValue);
        for (var heading = 0; heading < Headings; heading++)
        {
            var way = Turned(Vector2.UnitY, 360f * heading / Headings);
            foreach (var (ticks, turn) in Swerves)
            {
                if (Imagine(runner, way, ticks, turn, least) is var cost && cost < least)
                    (best, least) = (way, cost);
            }
        }

        return best;
    }

    private static Vector2 Turned(Vector2 way, float degrees) =>
        Vector2.Transform(way, Matrix3x2.CreateRotation(degrees * Maths.DegreesToRadians));

    /// <summary>The cost of running one way for some ticks, then perhaps of cutting back, then of making for the van.</summary>
    private float Imagine(Mover runner, Vector2 way, int ticks, float turn, float costToBeat)
    {
        _imagined.Clear();
        _imagined.AddRange(_enemies);
        var (risk, distance, cutBack) = (0f, float.MaxValue, Turned(way, turn));
        for (var tick = 0; tick < TicksAhead && distance > 1 && risk < costToBeat; tick++)
        {
            var next = runner.Towards(tick < ticks ? way : turn != 0 && tick < ticks + 8 ? cutBack : _course.WayToVan(runner.At));
            if (_course.DistanceToVan(next.At) is { } left)
                (runner, distance) = (next, left);
            else
                (runner, risk) = (next with { At = runner.At }, risk + 1);

            for (var i = 0; i < _imagined.Count; i++)
            {
                var enemy = _imagined[i] = _imagined[i].Towards((runner.At - _imagined[i].At).Normalized());
                var gap = Vector2.Distance(enemy.At, runner.At);
                var intrusion = MathF.Max(0, Comfort - gap);
                risk += (intrusion * intrusion * 5 + (gap < Touch ? 25 : 0)) * (TicksAhead + 2 - tick) / TicksAhead;
            }
        }

        return distance + risk;
    }

    private readonly record struct Mover(Vector2 At, Vector2 Facing, float Speed, float TurnRate, float Wait)
    {
        public Mover Towards(Vector2 way)
        {
            if (Wait > 0)
                return this with { Wait = Wait - Tick };

            var angle = MathF.Atan2(Facing.X * way.Y - Facing.Y * way.X, Vector2.Dot(Facing, way)) * Maths.RadiansToDegrees;
            var facing = Turned(Facing, Math.Clamp(angle, -TurnRate * Tick, TurnRate * Tick));
            return this with { At = At + (Facing + facing).Normalized() * Speed * Tick, Facing = facing };
        }
    }
}
