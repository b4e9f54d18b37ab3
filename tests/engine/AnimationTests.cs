/*
 * Checks how animators and clip players choose, blend, fade and time their clips. Animate builds a
 * root object with a dial and an animator, holding the arm that the clips move. Holding and Sweep
 * make clips whose effect is a known X, so a test sets parameters, lets the host's time pass and
 * reads from X which clips were at work, how far along and in what mixture. The dial does the same
 * for a driven property and for the end of a clip.
 */
using Engine.Animation;

namespace Tests;

public sealed class AnimationTests : IDisposable
{
    private static readonly int States = Animator.Hash("states");
    private static readonly AnimatedProperty Level =
        AnimatedProperty.Of<Dial>(dial => dial.Level, (dial, level) => dial.Level = level);

    private readonly HeadlessHost _host = new();
    private readonly Dial _dial = new();
    /// <summary>
    /// The clips of Holding and Sweep have height 0 in their keys, yet the arm must stay at 5: they
    /// do not overwrite where it was placed.
    /// </summary>
    private readonly SceneObject _arm = new SceneObject("arm").At(0, 5, 0);

    private float X => _arm.Transform.LocalPosition.X;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_frozen_animator_shows_the_variant_and_offset_that_it_is_given()
    {
        var animator = Animate(
            new AnimatorState("rest"),
            new("idle", Holding(1), Sweep(10, 20))
            {
                When = ("states", 1),
                BlendedBy = "blend",
                OffsetBy = "offset",
                FadeSeconds = 1,
            });
        // No time passes in the animator now, so the one-second fade cannot run; the state still
        // has to show in full after one step.
        animator.Speed = 0;

        animator.SetInteger(States, 1);
        animator.SetFloat(Animator.Hash("blend"), 0.5f);
        animator.SetFloat(Animator.Hash("offset"), 0.4f);
        _host.Step();

        // The offset 0.4 puts the sweep from 10 to 20 at 14, and the blend 0.5 takes the middle
        // between that and the held 1: 7.5.
        Assert.Equal((1 + 14) / 2f, X, 0.01f);
        Assert.Equal(5, _arm.Transform.LocalPosition.Y);
    }

    [Fact]
    public void At_speed_zero_a_stride_hangs_and_later_goes_on_from_there()
    {
        var animator = Animate(
            new AnimatorState("idle", Holding(-9)) { When = ("states", 1) }, new("run", Sweep(0, 1)) { When = ("states", 2) });
        animator.SetInteger(States, 2);
        _host.Wait(0.25);

        animator.Speed = 0;
        animator.SetInteger(States, 1);
        _host.Wait(1);
        // The idle state would put the arm at -9; at speed zero it keeps the quarter of the sweep
        // that it has run.
        Assert.Equal(0.25f, X, 0.01f);

        animator.SetInteger(States, 2);
        animator.Speed = 0.5f;
        _host.Wait(1);
        // One second at half speed adds 0.5 to the 0.25 that was kept.
        Assert.Equal(0.75f, X, 0.01f);
    }

    [Fact]
    public void A_cross_fade_never_jumps_even_when_it_is_interrupted()
    {
        var animator = Animate(
            new AnimatorState("a", Holding(0)),
            new("b", Holding(10)) { When = ("states", 1), FadeSeconds = 0.5f },
            new("bare") { When = ("states", 2), FadeSeconds = 0.5f });
        _host.Step();
        var seen = new List<float>();

        for (var frame = 0; frame < 60; frame++)
        {
            // Fifteen frames are half of the 0.5 second fade, so the arm gets to about 5 of 10
            // before "bare", which has no clip, takes it back to 0.
            animator.SetInteger(States, frame < 15 ? 1 : 2);
            _host.Step();
            seen.Add(X);
        }

        Assert.Equal(5, seen.Max(), 0.1f);
        Assert.Equal(0, seen[^1]);
        // A steady fade moves 10 / 30 = 0.33 a frame; a cut at the interruption would show as a
        // step of about 5.
        Assert.All(seen.Zip(seen.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, -0.6f, 0.6f));
    }

    [Fact]
    public void A_triggered_clip_reports_its_progress_ends_once_and_is_forgotten_when_the_object_is_reused()
    {
        var fade = new AnimationClip("hide", 1).Drive("", Level, (0, 1), (1, 0)).OnEnd<Dial>(dial => dial.Ends++);
        var animator = Animate(new AnimatorState("rest"), new("Hide", fade) { Trigger = "hide" });
        animator.Speed = 2;

        animator.SetTrigger("hide");
        _host.Wait(0.25);
        Assert.Equal(Animator.Hash("Hide"), animator.CurrentState.NameHash);
        // At speed 2, a quarter of a second is half of the one-second clip.
        Assert.Equal(0.5f, animator.CurrentState.NormalizedTime, 0.01f);
        _host.Wait(2);
        Assert.Equal((0, 1), (_dial.Level, _dial.Ends));

        animator.SetTrigger("hide");
        // Off and on again before a frame has run: the trigger must be lost, so the level is the
        // built one and the count of ends stays at 1.
        animator.SceneObject.SetActive(false);
        animator.SceneObject.SetActive(true);
        _host.Wait(1);
        Assert.Equal((Dial.BuiltLevel, 1), (_dial.Level, _dial.Ends));
    }

    [Fact]
    public void A_loop_runs_from_its_last_key_round_to_its_first()
    {
        var swing = new AnimationClip("swing", 1, loops: true).Move("arm", (0.25f, Vectors.Right), (0.75f, -Vectors.Right));
        Animate(new AnimatorState("swing", swing));

        _host.Wait(3);
        // Whole seconds fall midway between the last key at 0.75 (-1) and the first one of the
        // next round at 1.25 (1), hence 0.
        Assert.Equal(0, X, 0.01f);
        _host.Wait(0.25);
        Assert.Equal(1, X, 0.01f);
    }

    [Fact]
    public void Turns_are_mixed_by_the_short_way()
    {
        AnimationClip Facing(float degrees) => new AnimationClip("face", 1).Turn("arm", (0, new(0, degrees, 0)));
        var animator = Animate(new AnimatorState("face", Facing(170), Facing(-170)) { BlendedBy = "blend" });

        animator.SetFloat(Animator.Hash("blend"), 0.5f);
        _host.Step();

        // Halfway from 170 to -170 degrees is 180, facing back; averaging the plain numbers would
        // give 0 and face forward.
        Assert.Equal(-1, _arm.Transform.Forward.Z, 0.001f);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void An_unknown_parameter_is_warned_of_unless_warnings_are_off(bool enabled, int warnings)
    {
        var animator = Animate(new AnimatorState("rest"));
        animator.WarningsEnabled = enabled;

        animator.SetTrigger("missing");

        Assert.Equal(warnings, _host.Log.Count);
    }

    [Fact]
    public void A_clip_player_moves_only_when_it_is_sampled_or_told_to_play()
    {
        var player = new ClipPlayer(Holding(7), Sweep(0, 4));
        Scene.Add(new SceneObject("root").With(player).Holding(_arm));
        var sweep = player.States[1];

        (sweep.NormalizedTime, sweep.Enabled) = (0.5f, true);
        player.Sample();
        // Switched off before time passes, so the arm stays at 2, the sampled middle of 0 to 4.
        sweep.Enabled = false;
        _host.Wait(1);
        Assert.Equal(2, X, 0.01f);

        player.Play("hold");
        player.Play("sweep");
        Assert.False(player.IsPlaying("hold"));
        // Play starts from the beginning, not from the 0.5 set above, so the sweep takes its full
        // second and leaves the arm at its end.
        Assert.Equal(1, _host.WaitUntil(() => !player.IsPlaying("sweep")), 0.05);
        Assert.Equal(4, X, 0.01f);
    }

    private static AnimationClip Holding(float x) => new AnimationClip("hold", 1, loops: true).Move("arm", (0, new(x, 0, 0)));

    private static AnimationClip Sweep(float from, float to) =>
        new AnimationClip("sweep", 1).Move("arm", (0, new(from, 0, 0)), (1, new(to, 0, 0)));

    /// <summary>
    /// Clips find their target by its path from this root: "arm" is the held object, and "" the
    /// root itself with its dial.
    /// </summary>
    private Animator Animate(params AnimatorState[] states) =>
        Scene.Add(new SceneObject("root").With(_dial, new Animator(new(states))).Holding(_arm)).Require<Animator>();

    private sealed class Dial : Component
    {
        /// <summary>
        /// Differs from both ends of the "hide" clip, 1 and 0, so a reset level cannot be mistaken
        /// for a played one.
        /// </summary>
        public const float BuiltLevel = 0.8f;

        public float Level = BuiltLevel;
        public int Ends;
    }
}
