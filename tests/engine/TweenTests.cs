/*
 * Checks tweens and curves by moving a headless host forward to chosen moments and comparing one
 * box's transform with values worked out by hand. Only the curve test reads its values without the
 * clock.
 */
using Engine.Tweening;

namespace Tests;

public sealed class TweenTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly Transform _box = Scene.Create("box").Transform;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_sequence_plays_its_parts_on_time_each_from_where_the_last_left_off()
    {
        var calls = new List<float>();
        // The moves fill seconds 1 to 2 and 2 to 3. The callback at 1.5 sees x halfway to 4, and
        // though listed later than MoveBy it leaves the last one to run after that move, with y at
        // 1.
        new Sequence(_box)
            .At(1, _box.MoveTo(new(4, 0, 0), 1).Eased(Ease.Linear))
            .Then(_box.MoveBy(Vectors.Up, 1))
            .At(1.5f, () => calls.Add(_box.Position.X))
            .Then(() => calls.Add(_box.Position.Y));

        _host.Wait(0.9);
        Assert.Equal(Vector3.Zero, _box.Position);
        _host.Wait(3);

        Assert.Equal(new(4, 1, 0), _box.Position);
        Assert.Equal(2, calls.Count);
        Assert.Equal(2, calls[0], 0.1f);
        Assert.Equal(1, calls[1]);
    }

    [Theory]
    [InlineData(false, 0.5f, 0)]
    [InlineData(true, 1, 1)]
    public void A_killed_tween_stays_put_unless_it_is_told_to_complete(bool complete, float x, int completions)
    {
        var completed = 0;
        _box.MoveLocalTo(Vectors.Right, 1).Eased(Ease.Linear).OnComplete(() => completed++);
        _host.Wait(0.5);

        _box.SceneObject.KillTweens(complete);
        _host.Wait(1);

        Assert.Equal(x, _box.Position.X, 0.001f);
        Assert.Equal(completions, completed);
    }

    [Fact]
    public void An_endless_yoyo_turns_back_ignores_the_time_scale_if_asked_and_ends_quietly_with_its_target()
    {
        Time.Scale = 0;
        var tween = _box.ScaleTo(new(3), 1).Eased(Ease.Linear).Yoyo().Unscaled().OnComplete(() => Assert.Fail("completed"));
        // The fourth one-second leg runs from 3 back to 1 and is three quarters done: 3 - 0.75 × 2
        // = 1.5.
        _host.Wait(3.75);
        Assert.Equal(1.5f, _box.LocalScale.X, 0.001f);

        _box.SceneObject.Destroy();
        _host.Step(2);

        Assert.False(tween.IsActive);
    }

    [Fact]
    public void Overlapping_punches_leave_the_scale_as_they_found_it()
    {
        _box.PunchScale(new(0.5f), 1);
        _host.Wait(0.5);
        Assert.Equal(1.5f, _box.LocalScale.X, 0.001f);

        // The first punch is at its peak here; taking 1.5 as the resting scale would leave the box
        // enlarged.
        _box.PunchScale(new(0.5f), 1);
        _host.Wait(2);

        Assert.Equal(1, _box.LocalScale.X, 0.001f);
    }

    [Fact]
    public void A_curve_passes_through_its_points_without_overshooting()
    {
        var curve = new Curve((0, 0), (0.2f, 1), (0.9f, 1.1f), (1, 5));
        // Covers -0.1 to 1.1, so the ends are also read outside the points. A list equal to its
        // sorted copy never falls.
        var samples = Enumerable.Range(-10, 121).Select(i => curve.Evaluate(i / 100f)).ToList();

        Assert.Equal(1, curve.Evaluate(0.2f), 0.001f);
        Assert.Equal(samples.Order(), samples);
        Assert.Equal((0, 5), (samples[0], samples[^1]));
    }
}
