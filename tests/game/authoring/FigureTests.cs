/*
 * Builds the runner and enemy figures on a bare headless host, sets their animator parameters, and
 * checks that each pose differs from the others and that a crowd runs without allocating memory.
 */
using Engine.Animation;
using Vantor.Larkspur.Authoring;

namespace Tests;

public sealed class FigureTests : IDisposable
{
    private static readonly int States = Animator.Hash("states");

    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData("caughtBlend", 2)]
    [InlineData("idleBlend", 4)]
    public void Every_state_and_variant_has_a_pose_of_its_own(string blend, int variants)
    {
        var isRunner = blend == "caughtBlend";
        // The state whose pose depends on the blend value: 4 for the runner, 1 for the enemy. It
        // is tried once per variant and the others once, which makes 6 runners or 8 enemies.
        var blendedState = isRunner ? 4 : 1;
        var cases = Enumerable.Range(1, 5)
            .SelectMany(state => Enumerable.Range(0, state == blendedState ? variants : 1).Select(variant => (state, variant)));
        // ToList has to create the figures now; a deferred query would add none before the wait.
        var figures = cases.Select(pose =>
        {
            var figure = isRunner ? Figure.Runner() : Figure.Enemy();
            figure.Animator.SetInteger(States, pose.state);
            figure.Animator.SetFloat(Animator.Hash(blend), pose.variant);
            return Scene.Add(figure.Model);
        }).ToList();

        _host.Wait(0.3);

        // The figures stand at the same spot, so the forearm's position can differ only through
        // the pose.
        var hands = figures.Select(model => model.Transform.Find("Root/Hips/Chest/RightArm/RightForearm")!.Position);
        Assert.Distinct(hands);
        Assert.Empty(_host.Log);
    }

    [Fact]
    public void A_running_crowd_is_light_to_draw_and_allocates_nothing()
    {
        for (var i = 0; i < 30; i++)
        {
            var enemy = Figure.Enemy();
            enemy.Animator.SetInteger(States, 3);
            Scene.Add(enemy.Model);
        }

        // Lets first-time allocations happen before the count begins.
        _host.Wait(1);
        var before = GC.GetAllocatedBytesForCurrentThread();
        _host.Wait(1);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Three indices make a triangle, so each skin may have at most 1500 of them.
        Assert.All(Figure.Enemy().Skins, skin => Assert.InRange(skin.Mesh.Indices.Length / 3, 1, 1500));
    }
}
