/*
 * Measures how long each kind of opening and closing transition takes, and checks the state it
 * leaves behind, the input lock and the two animation helpers by themselves. The GUI tests build a
 * GuiStage from the template made by Animated, show WatchedGui and poll IsOpen or ActiveSelf on
 * the host's clock. The helper tests need no manager and put a tweener or a clip player straight
 * into a bare host's scene.
 */
using Engine.Animation;
using Engine.UI;
using Vantor.Gui;
using Vantor.Utils;
using static Vantor.Gui.GuiController;

namespace Tests;

public sealed class GuiTransitionTests
{
    private const double Tolerance = 0.05;

    /// <summary>
    /// The times follow from Animated. The Animator plays the 1 s opening clip at OpenSpeed 2,
    /// hence 0.5 s, but its 0.4 s closing clip at normal speed. GentleAnimation ignores OpenSpeed
    /// and adds about 0.03 s to either clip. PopupTweener counts as open at once, while its
    /// elements are still growing.
    /// </summary>
    [Theory]
    [InlineData(AnimationType.None, 0, 0)]
    [InlineData(AnimationType.Animator, 0.5, 0.4)]
    [InlineData(AnimationType.GentleAnimation, 1.03, 0.43)]
    [InlineData(AnimationType.CrossFade, 0.25, 0.25)]
    [InlineData(AnimationType.PopupTweener, 0, 0.25)]
    public void Each_kind_takes_its_time_and_leaves_the_gui_visible_at_every_show(
        AnimationType kind, double opening, double closing)
    {
        using var stage = new GuiStage(Animated(kind));
        // The second round gets a GUI that has already been closed. The closing clip leaves Face
        // at scale 0, so a show that failed to restore it would pass the first round and fail
        // here.
        for (var show = 0; show < 2; show++)
        {
            var home = stage.Gui.Show<WatchedGui>(DisplayMode.Screen)!;
            Assert.Equal(opening, stage.Host.WaitUntil(() => home.IsOpen), Tolerance);
            stage.Host.Wait(1);
            Assert.Equal(1, home.CanvasGroup.Alpha);
            Assert.Equal(1, home.Transform.Children[0].LocalScale.X, 0.001);

            home.Close();
            Assert.Equal(closing, stage.Host.WaitUntil(() => !home.SceneObject.ActiveSelf), Tolerance);
        }
    }

    [Theory]
    [InlineData(AnimationType.Animator)]
    [InlineData(AnimationType.GentleAnimation)]
    [InlineData(AnimationType.PopupTweener)]
    public void A_template_that_lacks_what_its_transition_needs_still_opens_and_closes(AnimationType kind)
    {
        // This template has no Animator, clip player or tweener, so the transition has nothing to
        // play and must finish within one frame instead of waiting for an end that never comes.
        using var stage = new GuiStage(GuiStage.Of(() => new WatchedGui { Transition = kind }));
        var gui = stage.Gui.Show<WatchedGui>(DisplayMode.Screen)!;
        stage.Host.Step();
        Assert.True(gui.IsOpen);

        gui.Close();
        stage.Settle();
        Assert.False(gui.SceneObject.ActiveSelf);
    }

    [Fact]
    public void An_opening_animation_locks_the_gui_and_a_close_cuts_it_short()
    {
        using var stage = new GuiStage(GuiStage.Of(() => new HomeGui()), Animated(AnimationType.Animator));
        stage.Gui.Show<HomeGui>(DisplayMode.Persistent);
        var gui = stage.Gui.Show<WatchedGui>(DisplayMode.Persistent)!;
        // The opening takes 0.5 s, so 0.2 s falls in the middle of it. Face carries no image or
        // button, so it is the lock that keeps the tap from HomeGui.
        stage.Host.Wait(0.2);
        Assert.Null(stage.Tap(GuiStage.Corner));

        gui.Close();
        // No time passes between the close and this check: a GUI closed during its opening skips
        // the 0.4 s closing clip.
        Assert.False(gui.SceneObject.ActiveSelf);
        stage.Host.Step(2);
        Assert.Equal("HomeGui", stage.Tap(GuiStage.Corner));

        stage.Canvas.SetInputBlock(true);
        Assert.Null(stage.Tap(GuiStage.Corner));
    }

    [Fact]
    public void Elements_pop_in_one_after_another_and_an_inactive_one_costs_no_wait()
    {
        using var host = new HeadlessHost();
        SceneObject[] elements = [new("a"), new SceneObject("b").Inactive(), new("c"), new("d")];
        // With a linear curve, an element's scale is simply the progress of its tween.
        var popup = new GuiPopupTweener { elements = [.. elements.Select(each => each.Transform)], animationCurve = t => t };
        Scene.Add(new SceneObject("gui").With(popup).Holding(elements));

        popup.StartOpenTween().Forget();
        host.Wait(0.2);
        popup.StartOpenTween().Forget();
        host.Wait(0.45);

        // The inactive b is passed over and keeps its scale of 1, so c follows directly after a
        // and is half grown while d has yet to begin.
        Assert.Equal([0.8, 1, 0.5, 0], elements.Select(element => Math.Round(element.Transform.LocalScale.X, 1)));
    }

    [Fact]
    public void The_gentle_player_skips_no_frame_in_a_stall_or_a_pause_and_can_chain_clips()
    {
        using var host = new HeadlessHost();
        // The keys are fractions of the clip, not seconds: the arm reaches 15 at key 1 although
        // the clip lasts only 0.5 s.
        var slide = new AnimationClip("slide", 0.5f).Move("arm", (0, Vector3.Zero), (1, new(15, 0, 0)));
        var player = new GentleAnimation();
        Scene.Add(new SceneObject("gui").With(new ClipPlayer(slide), player).Holding(new SceneObject("arm")));
        var journal = new List<string>();
        Time.Scale = 0;

        player.SetOnPercentPlayed(name => journal.Add($"half {name} at {Time.Frame}"), 0.5f);
        player.Play("slide", _ => player.Play("slide", name => journal.Add($"end {name} at {Time.Frame}")));
        for (var i = 0; i < 40; i++)
            host.StepBy(0.1);

        // Steps of 0.1 s would finish a 0.5 s clip in five frames if the player followed the
        // clock. It limits its advance per frame instead, so one play takes about 16 frames and
        // two end at frame 32, even at time scale 0. The half-way callback fires for the first
        // play only.
        Assert.Equal(["half slide at 8", "end slide at 32"], journal);
        Assert.Equal(15, player.Transform.Children[0].LocalPosition.X, 0.001);
    }

    /// <summary>
    /// Face must stay the first child, because the clips address it by name and the test reads its
    /// scale through Children[0]. The tweener is attached for each kind, but the Animator and the
    /// clip player are added only for the kinds that need them.
    /// </summary>
    private static Template Animated(AnimationType kind) => new(nameof(WatchedGui), () =>
    {
        var open = new AnimationClip("open", 1).Scale("Face", (0, 0f), (1, 1f));
        var close = new AnimationClip("close", 0.4f).Scale("Face", (0, 1f), (1, 0f));
        var face = Ui.Element("Face");
        var popup = new GuiPopupTweener { elements = [face.Transform] };
        var gui = Ui.Element("", popup, new WatchedGui { Transition = kind, OpenSpeed = 2, PopupTweener = popup }).Holding(face);
        return kind switch
        {
            AnimationType.Animator => gui.With(new Animator(new(
                new("Rest"), new("Open", open) { Trigger = "open" }, new("Close", close) { Trigger = "close" }))),
            AnimationType.GentleAnimation => gui.With(new ClipPlayer(open, close), new GentleAnimation()),
            _ => gui,
        };
    });
}

internal sealed class WatchedGui : GuiController
{
    /// <summary>
    /// Exposes the protected flag of the base class, so that a test can time the moment when the
    /// opening is over.
    /// </summary>
    public bool IsOpen => _isDialogOpened;
}
