/*
 * Opens screens and dialogs through the GUI manager on a test stage and checks their stacking, the
 * blocker behind the top dialog, the back key and the hiding and return of what lies below. The
 * constructor shows HomeGui first, so it is at the bottom of the stack when a test begins. Open
 * and TapAndSettle let the stage settle after the action, and a test that calls the manager or the
 * host directly has to do so itself. The stage's Tap gives the name of the GUI that took the
 * touch, or null if none did.
 */
using Engine.UI;
using Vantor.Gui;

namespace Tests;

public sealed class GuiDialogTests : IDisposable
{
    private readonly GuiStage _stage = new(
        GuiStage.Of(() => new HomeGui()),
        GuiStage.Of(() => new PlayGui()),
        GuiStage.DialogOf(() => new AskGui()),
        GuiStage.DialogOf(() => new TellGui()));

    private readonly HomeGui _home;

    public GuiDialogTests() => _home = Open<HomeGui>(DisplayMode.Screen);

    private IGuiManager Gui => _stage.Gui;

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void A_touch_beside_the_top_dialog_closes_it_alone_and_never_reaches_the_screen()
    {
        var ask = Open<AskGui>(DisplayMode.Dialog);
        var tell = Open<TellGui>(DisplayMode.Dialog);
        // HomeGui has order 0. With one dialog the blocker is at 1 and the dialog at 2; a second
        // dialog moves the blocker up to 3, between the two.
        Assert.Equal([2, 3, 4], Orders(ask, _stage.Blocker!, tell));
        Assert.Equal(tell.Transform.SiblingIndex - 1, _stage.Blocker!.Transform.SiblingIndex);
        Assert.False(ask.IsHidden);
        Assert.Equal("TellGui", _stage.Tap(GuiStage.Middle));

        // The corner lies outside the dialogs, so the touch lands on the blocker. It closes
        // TellGui, and no GUI gets the click.
        Assert.Null(TapAndSettle(GuiStage.Corner));
        Assert.Equal(["HomeGui", "AskGui"], _stage.Stack);
        Assert.Equal("AskGui", _stage.Tap(GuiStage.Middle));

        Assert.Null(TapAndSettle(GuiStage.Corner));
        Assert.Null(_stage.Blocker);
        // With the last dialog the blocker has gone as well, so the same corner now reaches the
        // screen.
        Assert.Equal("HomeGui", _stage.Tap(GuiStage.Corner));
    }

    [Fact]
    public void A_modal_dialog_ignores_the_blocker_but_not_the_back_key_which_never_closes_a_screen()
    {
        Open<AskGui>(DisplayMode.Dialog);
        // Set after the dialog has opened, so the blocker must heed the current value when it is
        // touched.
        Open<TellGui>(DisplayMode.Dialog).IsModal = true;

        TapAndSettle(GuiStage.Corner);
        Assert.Equal(3, _stage.Stack.Count());
        _stage.Host.PressKey(Key.Escape);
        Assert.Equal(["HomeGui", "AskGui"], _stage.Stack);
        // Two presses without settling in between: the first closes AskGui and the second finds
        // just the screen, which must stay.
        _stage.Host.PressKey(Key.Escape);
        _stage.Host.PressKey(Key.Escape);
        _stage.Settle();

        Assert.Equal(["HomeGui"], _stage.Stack);
        Assert.Null(_stage.Blocker);
    }

    [Fact]
    public void The_back_key_is_switched_only_by_the_highest_priority_so_far_or_by_force()
    {
        // Priority 5 holds the switch, so the call with 3 below is ignored, while another call
        // with 5 is obeyed. The call without a priority takes effect in spite of the 5 before it.
        Gui.DisableBackButtonProcessing(true, priority: 5);
        Gui.DisableBackButtonProcessing(false, priority: 3);
        Assert.False(BackKeyWorks());
        Gui.DisableBackButtonProcessing(false, priority: 5);
        Assert.True(BackKeyWorks());
        Gui.DisableBackButtonProcessing(true);
        Assert.False(BackKeyWorks());

        bool BackKeyWorks()
        {
            var raised = false;
            // The handlers are not removed, but each sets the variable of its own call, so earlier
            // ones cannot spoil a later answer.
            Gui.OnBackButton += () => raised = true;
            _stage.Host.PressKey(Key.Escape);
            return raised;
        }
    }

    [Fact]
    public void What_a_dialog_hides_opens_again_when_that_dialog_has_closed()
    {
        var ask = Open<AskGui>(DisplayMode.DialogHideScreen);
        var tell = Open<TellGui>(DisplayMode.DialogAddFront);
        var reopened = new List<string>();
        // Attached after both dialogs have opened, so the list records reopenings and not the
        // first opening.
        ask.OnOpen = () => reopened.Add("ask");
        _home.OnOpen = () => reopened.Add("home");
        // The screen is hidden by being moved 5000 aside, the dialog by switching off its canvas.
        Assert.Equal(new(5000, 0), _home.Rect().AnchoredPosition);
        Assert.False(ask.Require<Canvas>().Enabled);

        Gui.Close(tell, animate: false);
        _stage.Settle();
        Assert.Equal("AskGui", _stage.Tap(GuiStage.Middle));
        // AskGui is what hid the screen, so the screen stays hidden until that dialog closes too.
        Assert.True(_home.IsHidden);

        Gui.CloseAllDialogs();
        _stage.Host.Wait(1);
        Assert.Equal(["ask", "home"], reopened);
        Assert.Equal("HomeGui", _stage.Tap(GuiStage.Middle));
    }

    [Fact]
    public void A_dialog_that_closes_the_others_drops_to_the_lowest_order_and_they_come_back_unhidden()
    {
        var ask = Open<AskGui>(DisplayMode.Dialog);
        var tell = Open<TellGui>(DisplayMode.DialogCloseOthers);
        Assert.Equal(["HomeGui", "TellGui"], _stage.Stack);
        // TellGui would be at 4 above another dialog. With AskGui closed it takes 2, and its
        // blocker 1.
        Assert.Equal([1, 2], Orders(_stage.Blocker!, tell));

        // The closed dialog comes back as the same object, so a hidden state left on it would
        // still be there.
        Assert.Same(ask, Open<AskGui>(DisplayMode.Dialog));
        Assert.False(ask.IsHidden);
        Assert.Equal("AskGui", _stage.Tap(GuiStage.Middle));
    }

    [Fact]
    public void A_screen_replaced_while_hidden_comes_back_unhidden()
    {
        Open<AskGui>(DisplayMode.DialogHideScreen);
        // Replaces HomeGui while AskGui keeps it hidden. The dialog's closing then no longer
        // brings it back, so the next opening has to clear the hidden state.
        Open<PlayGui>(DisplayMode.Screen);
        Gui.Close<AskGui>();

        Assert.Same(_home, Open<HomeGui>(DisplayMode.Screen));
        Assert.False(_home.IsHidden);
    }

    [Fact]
    public void A_dialog_that_a_handler_closes_as_it_opens_leaves_no_blocker()
    {
        // Runs inside the opening of AskGui and closes it before that opening has finished.
        Gui.TopChanged += top =>
        {
            if (top is AskGui)
                Gui.Close(top, animate: false);
        };

        Open<AskGui>(DisplayMode.Dialog);

        // A blocker left behind would take this touch and give null.
        Assert.Equal("HomeGui", _stage.Tap(GuiStage.Corner));
    }

    /// <summary>
    /// Subtracts the stage's base order, so tests compare small numbers that start at 0 for the
    /// lowest screen.
    /// </summary>
    private static IEnumerable<int> Orders(params Component[] shown) =>
        shown.Select(gui => gui.Require<Canvas>().SortingOrder - GuiStage.BaseOrder);

    private T Open<T>(DisplayMode mode) where T : GuiController
    {
        var controller = Gui.Show<T>(mode)!;
        _stage.Settle();
        return controller;
    }

    private string? TapAndSettle(Vector2 point)
    {
        // The name is kept from the touch itself, since settling may remove the GUI that took it.
        var clicked = _stage.Tap(point);
        _stage.Settle();
        return clicked;
    }
}
