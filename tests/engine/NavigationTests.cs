/*
 * Sends agents over a navigation surface and checks where they end up, how long they take and what
 * they keep clear of. Each test places its walls under the surface's object, calls Build and only
 * then adds agents, which set out for Goal unless told otherwise. The host then advances time, and
 * positions are read from the transforms.
 */
using System.Runtime.CompilerServices;
using Engine.Navigation;
using Engine.Physics;

namespace Tests;

public sealed class NavigationTests : IDisposable
{
    private static readonly Vector3 Goal = new(0, 0, 10);

    private readonly HeadlessHost _host = new();
    private readonly NavSurface _surface = Scene.Create("level").Add(new NavSurface { Area = new(-20, -20, 40, 40) });

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_agent_leaves_a_U_by_its_mouth_to_reach_its_goal(bool velocityGiven)
    {
        // The U opens towards negative z, away from the goal at z 10, so the agent must first walk
        // backwards.
        Collider[] walls =
            [Wall(new(8, 2, 1), new(0, 1, 3)), Wall(new(1, 2, 8), new(-4, 1, -0.5f)), Wall(new(1, 2, 8), new(4, 1, -0.5f))];
        _surface.Build();
        var agent = Agent(Vector3.Zero);

        // The condition doubles as a probe: whenever it is evaluated it steers the agent, if asked
        // to, and checks its clearance from the walls before it tests for arrival.
        var seconds = _host.WaitUntil(() =>
        {
            // This velocity points straight at the goal, through the closed end of the U, yet the
            // agent must still take the way round.
            if (velocityGiven)
                agent.Velocity = (Goal - agent.Transform.Position).Normalized() * 5;
            var at = agent.Transform.Position;
            // Clamping a point to a box yields the box's nearest point, so this measures the
            // distance to the wall's surface.
            Assert.All(walls, wall => Assert.True(Vector3.Distance(at, Vector3.Clamp(at, wall.Bounds.Min, wall.Bounds.Max)) > 0.45f));
            return Vector3.Distance(at, Goal) < 0.2f;
        });

        // The taut way is some 23 m.
        Assert.InRange(seconds, 4.2, 5.6);
    }

    [Fact]
    public void Agents_cross_a_field_of_overlapping_obstacles_wherever_there_is_a_way()
    {
        for (var i = 0; i < 80; i++)
        {
            var size = new Vector3(Chance.Range(0.5f, 2), 2, Chance.Range(0.5f, 2));
            // A box of at most 2 by 2 reaches 1.42 from its centre however it is turned, so
            // obstacles stay within z -15.42 to 8.42, clear of the starts at -18 and the goal at
            // 10.
            Wall(size, new(Chance.Range(-19f, 19f), 1, Chance.Range(-14f, 7f)), Chance.Range(0f, 90f));
        }

        _surface.Build();

        for (var x = -18; x <= 18; x += 4)
        {
            var agent = Agent(new(x, 0, -18));
            _host.WaitUntil(() => Vector3.Distance(agent.Transform.Position, Goal) < 0.2f, timeout: 14);
            // Removed before the next one starts, so that an agent resting on the goal does not
            // keep others from it.
            agent.SceneObject.DestroyNow();
        }
    }

    [Fact]
    public void A_goal_that_is_cut_off_draws_an_agent_to_the_nearest_bank()
    {
        // The wall is 50 wide on a surface of 40, which leaves no way round. Its near face is at z
        // 4, and the agent halts half a metre before it, at 3.5.
        Wall(new(50, 2, 2), new(0, 1, 5));
        _surface.Build();
        var agent = Agent(new(9, 0, -5));

        _host.Wait(6);

        Assert.Equal(0, Vector3.Distance(new(0, 0, 3.5f), agent.Transform.Position), 0.15f);
    }

    [Fact]
    public void A_crowd_keeps_apart_and_at_velocity_zero_nobody_moves_or_turns()
    {
        _surface.Build();
        // Ten agents start on exactly the same point, twice over, so they have to push apart from
        // zero distance.
        var crowd = Enumerable.Range(0, 20).Select(i => Agent(new(i % 2, 0, 0))).ToList();
        _host.Wait(8);
        Assert.All(crowd, one => Assert.All(crowd.Except([one]), other =>
            Assert.InRange(Vector3.Distance(one.Transform.Position, other.Transform.Position), 0.45f, 7)));

        // A velocity of zero is still a command: it outweighs the new destination, and the poses
        // must stay exactly equal.
        crowd.ForEach(agent => (agent.Velocity, agent.Destination) = (Vector3.Zero, -Goal));
        var poses = crowd.ConvertAll(agent => agent.Transform.LocalToWorld);
        _host.Wait(2);

        Assert.Equal(poses, crowd.ConvertAll(agent => agent.Transform.LocalToWorld));
    }

    [Fact]
    public void An_agent_that_is_moved_from_outside_goes_on_from_there()
    {
        _surface.Build();
        var agent = Agent(Vector3.Zero);
        _host.Wait(0.5);

        agent.Transform.Position = new(15, 0, 10);
        _host.Wait(1);

        // One second at speed 5 covers 5 m of the way from x 15 towards x 0.
        Assert.Equal(0, Vector3.Distance(new(10, 0, 10), agent.Transform.Position), 0.2f);
    }

    [Fact]
    public void A_destroyed_level_leaves_no_surface_or_agent_behind()
    {
        var remains = WalkedLevel();
        _host.Step(3);

        GC.Collect();

        Assert.All(remains, remain => Assert.False(remain.IsAlive));
    }

    /// <summary>Apart from the test, so that no local of the test keeps the level alive.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference[] WalkedLevel()
    {
        // A second surface is used because the fixture's own stays referenced by its field and
        // could never be collected.
        var (surface, agent) = (new NavSurface { Area = _surface.Area }, new NavAgent { Destination = Goal });
        var walker = new SceneObject("agent").With(agent, new Rigidbody { IsKinematic = true }, new SphereCollider(0.5f));
        Scene.Add(new SceneObject("level").With(surface).Holding(walker));
        surface.Build();
        _host.Step(3);
        surface.SceneObject.Destroy();
        return [new(surface), new(agent)];
    }

    private Collider Wall(Vector3 size, Vector3 at, float heading = 0) =>
        _surface.SceneObject.AddChild(new SceneObject("wall").At(at).Turned(y: heading)).Add(new BoxCollider(size));

    private NavAgent Agent(Vector3 at) =>
        _surface.SceneObject.AddChild(new SceneObject("agent").At(at))
            .Add(new NavAgent { Speed = 5, Acceleration = 20, Destination = Goal });
}
