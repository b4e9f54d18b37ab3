/*
 * Drives a running GUI manager through shows, closes, look-ups and fades, and checks what is open,
 * in which order, and what is announced. xUnit builds a new instance for each test, so the
 * GuiStage in the field, with its pool and journal, starts fresh and goes away in Dispose. Each
 * test acts through Gui, lets time pass on the stage's host, then reads the stack, the journal or
 * the GUI a tap reaches. Clearing the journal in mid-test limits the comparison to what follows.
 */
using R3;
using Vantor.Gui;

namespace Tests;

public sealed class GuiStackTests : IDisposable
{
    /// <summary>
    /// TellGui has no template here, which the test of a missing template relies on. AskGui alone
    /// sets DontDestroyWhenClose, so after a close it is expected under the canvas and not in the
    /// pool.
    /// </summary>
    private readonly GuiStage _stage = new(
        GuiStage.Of(() => new HomeGui()),
        GuiStage.Of(() => new PlayGui()),
        GuiStage.DialogOf(() => new BarGui()),
        GuiStage.DialogOf(() => new AskGui { DontDestroyWhenClose = true }));

    private IGuiManager Gui => _stage.Gui;

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void A_screen_goes_beneath_the_persistent_panel_on_the_stack_and_under_the_finger()
    {
        var bar = Gui.Show<BarGui>(DisplayMode.Persistent);
        Gui.Show<HomeGui>(DisplayMode.Screen);
        _stage.Settle();

        Assert.Equal(["HomeGui", "BarGui"], _stage.Stack);
        Assert.Same(bar, Gui.GetStackLast());
        // Only one "top" entry is expected: the screen slips in below BarGui, so the topmost GUI
        // does not change when HomeGui appears.
        Assert.Equal(["top BarGui", "shown BarGui", "shown HomeGui"], _stage.Events);
        // A dialog template keeps a margin of 300, so BarGui's button covers the middle but not
        // the corner at (20, 20), where the tap falls through to HomeGui.
        Assert.Equal(("BarGui", "HomeGui"), (_stage.Tap(GuiStage.Middle), _stage.Tap(GuiStage.Corner)));
        Assert.False(Gui.HasOpenWindows || Gui.ModalWindowOpened);
    }

    [Fact]
    public void A_replaced_screen_leaves_the_stack_at_once_and_is_announced_when_it_has_faded()
    {
        var home = Gui.Show<HomeGui>(DisplayMode.Screen)!;
        _stage.Settle();
        _stage.Events.Clear();

        var play = Gui.Show<PlayGui>(DisplayMode.Screen)!;
        // Showing PlayGui already replaces HomeGui, so this is a second close of the same GUI; the
        // journal must still hold a single "closed HomeGui".
        home.Close();
        // 0.1 s ends inside the cross-fade, so the stack can be seen to have changed while both
        // GUIs are still in transition.
        _stage.Host.Wait(0.1);
        Assert.Equal(["PlayGui"], _stage.Stack);
        Assert.True(home.InTransition && play.InTransition);

        _stage.Settle();
        Assert.Equal(["top PlayGui", "shown PlayGui", "top PlayGui", "closed HomeGui"], _stage.Events);
        Assert.Same(_stage.Pool.Transform, home.Transform.Parent);
        Assert.False(home.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Every_show_runs_the_set_up_and_every_close_drops_its_bindings()
    {
        var first = Gui.Show<HomeGui>(DisplayMode.Screen)!;
        var binding = new BooleanDisposable().AddTo(first.ButtonBindings);
        var second = Gui.Show<HomeGui>(DisplayMode.Screen)!;
        _stage.Settle();
        // No Close is called here: each show replaces the screen before it. The first object has
        // gone back to the pool by now and is handed out again, so its set-up has run twice and
        // the second object's once.
        var third = Gui.Show<HomeGui>(DisplayMode.Screen);

        Assert.Same(first, third);
        Assert.Equal((2, 1), (first.Inits, second.Inits));
        Assert.True(binding.IsDisposed);
    }

    [Fact]
    public void Asking_for_an_open_gui_changes_nothing_and_the_history_keeps_the_last_ten_shows()
    {
        Assert.Equal("", Gui.LastOpenedGui);
        var setUps = 0;
        var bar = Gui.TryGetOrCreate<BarGui>(DisplayMode.Persistent, _ => setUps++);
        Assert.Same(bar, Gui.TryGetOrCreate<BarGui>(DisplayMode.Persistent, _ => setUps++));
        // The look-up by type also accepts an interface that the open GUI implements, not just its
        // exact class.
        Assert.Same(bar, Gui.TryGet(typeof(IDisposable)));
        Assert.Equal((1, 1), (setUps, Gui.OpenedGui.Count));

        for (var i = 0; i < 9; i++)
            Gui.Show<HomeGui>(DisplayMode.Screen);
        Gui.Show<PlayGui>(DisplayMode.Screen);
        Gui.Show(typeof(HomeGui), DisplayMode.Screen);

        // The history reads newest first: PlayGui, then the nine HomeGuis before it. BarGui would
        // be the eleventh entry and has dropped out, and the last show, made by Type, adds none.
        Assert.Equal(["PlayGui", .. Enumerable.Repeat("HomeGui", 9)], Gui.OpenedGui);
    }

    [Fact]
    public void A_class_without_a_template_shows_nothing()
    {
        Assert.Null(Gui.Show<TellGui>(DisplayMode.Dialog, _ => Assert.Fail("set up")));
        Assert.Empty(_stage.Events);
        Assert.Null(_stage.Blocker);
    }

    [Fact]
    public void Closing_all_but_some_announces_at_once_and_closing_all_announces_nothing()
    {
        var bar = Gui.Show<BarGui>(DisplayMode.Persistent)!;
        var home = Gui.Show<HomeGui>(DisplayMode.Screen)!;
        var ask = Gui.Show<AskGui>(DisplayMode.Dialog)!;
        _stage.Events.Clear();

        // CountingGui is the base class of all three GUIs, yet HomeGui and AskGui still close, so
        // a type in this list spares its exact class and not the classes derived from it.
        Gui.CloseAllExcept([typeof(BarGui), typeof(CountingGui)]);
        Assert.True(home.SceneObject.ActiveSelf);
        Assert.Null(_stage.Blocker);
        Assert.Equal(["BarGui"], _stage.Stack);
        // Called while HomeGui is still fading out, so this also checks that the pending fades do
        // not announce a second close when they end.
        Gui.CloseAll();
        _stage.Settle();

        Assert.Equal(["closed HomeGui", "closed AskGui", "top BarGui"], _stage.Events);
        Assert.DoesNotContain([bar, home, ask], (GuiController closed) => closed.SceneObject.ActiveSelf);
        Assert.Same(_stage.Canvas.Transform, ask.Transform.Parent);
    }

    [Fact]
    public void A_screen_closed_immediately_in_mid_fade_comes_back_at_once_and_fully_visible()
    {
        var home = Gui.Show<HomeGui>(DisplayMode.Screen)!;
        // Null spares nothing. The fade-in has barely begun here, so a GUI reused with its old
        // alpha would come back almost invisible.
        Gui.ImmediatelyCloseAllExcept(null);
        Assert.False(home.SceneObject.ActiveSelf);

        Assert.Same(home, Gui.Show<HomeGui>(DisplayMode.Screen));
        Assert.Equal(1, home.CanvasGroup.Alpha);
    }

    [Fact]
    public void A_waiting_look_up_is_answered_once_when_its_gui_opens()
    {
        var found = new List<PlayGui>();
        // Without waiting, a look-up that finds nothing drops its callback, so only the second
        // call can add to the list.
        Gui.TryGet<PlayGui>(found.Add, waitForController: false);
        Gui.TryGet<PlayGui>(found.Add, waitForController: true);
        _stage.Host.Wait(1);

        var play = Gui.Show<PlayGui>(DisplayMode.Screen);
        _stage.Settle();

        Assert.Same(play, Assert.Single(found));
    }

    [Fact]
    public void A_fade_out_takes_over_from_a_fade_in_in_unscaled_time_and_then_lets_touches_through()
    {
        Gui.Show<HomeGui>(DisplayMode.Screen);
        _stage.Settle();
        var completed = new List<string>();
        Time.Scale = 0;
        _stage.Contract.IsFadeEffectBlocking.Value = true;

        _stage.Contract.DoFadeIn.Execute((1, () => completed.Add("in")));
        _stage.Host.Wait(0.3);
        var reached = _stage.FadeLayer.Alpha;
        _stage.Contract.DoFadeOut.Execute((1, () => completed.Add("out")));
        Assert.Null(_stage.Tap(GuiStage.Middle));
        // The fade-out starts from the alpha that the fade-in had reached, without first jumping
        // to full. The lower bound leaves room for the frames that the tap itself may use.
        Assert.InRange(_stage.FadeLayer.Alpha, 0.2f, reached);

        _stage.Host.Wait(1);
        // The interrupted fade-in never reports completion, so a caller must not count on its
        // callback once a fade-out has taken over.
        Assert.Equal(["out"], completed);
        Assert.Equal(0, _stage.FadeLayer.Alpha);
        Assert.Equal("HomeGui", _stage.Tap(GuiStage.Middle));
    }
}
