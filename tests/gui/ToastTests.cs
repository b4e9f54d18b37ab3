/*
 * Checks the toast overlay: how many lines it keeps, how they move, their colours, how long they
 * last, and the connection indicator that shares it. No test shows the overlay itself, since the
 * first ShowMessage, ShowAlert, ShowWarning or ShowConnection opens it. The properties look up the
 * overlay and its labels anew at each read, so they follow it through a close and a reopening. The
 * icon test uses the stage only for its clock.
 */
using Engine.Rendering;
using Engine.UI;
using Vantor.Gui;
using Vantor.Gui.Controllers;
using Vantor.Gui.Controllers.Elements;
using Vantor.Larkspur.Authoring;

namespace Tests;

public sealed class ToastTests : IDisposable
{
    private readonly GuiStage _stage = new(Toasts.Overlay(), GuiStage.Of(() => new HomeGui()));

    private IGuiManager Gui => _stage.Gui;

    private ScreenMessage Overlay => Gui.TryGet<ScreenMessage>()!;

    /// <summary>
    /// Hierarchy order, which is oldest toast first, so Lines[^1] is the newest.
    /// </summary>
    private List<Label> Lines => Overlay.LayoutRoot.SceneObject.GetAllInChildren<Label>();

    private bool IndicatorShows => Overlay.ConnectionElement.SceneObject.ActiveInHierarchy;

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void The_five_newest_toasts_slide_into_place_let_touches_through_and_go_after_three_seconds()
    {
        Gui.Show<HomeGui>(DisplayMode.Screen);
        for (var i = 1; i <= 7; i++)
            Gui.ShowMessage($"{i}");
        // Read before any frame has passed: the layout starts below its resting height of 440 and
        // slides up to it.
        Assert.True(Overlay.LayoutRoot.AnchoredPosition.Y < 440);

        _stage.Host.Wait(2.8);
        Assert.Equal(["3", "4", "5", "6", "7"], Lines.Select(line => line.Text));
        Assert.Equal(new(0, 440), Overlay.LayoutRoot.AnchoredPosition);
        // The newest line lies over HomeGui's full-screen button, so the click proves that the
        // toast itself takes no touches.
        Assert.Equal("HomeGui", _stage.Tap(Lines[^1].Rect().WorldRect.Center));

        _stage.Host.Wait(0.7);
        Assert.Empty(Lines);
    }

    [Fact]
    public void At_the_lowest_quality_a_toast_stands_still_and_vanishes_even_in_a_pause()
    {
        Graphics.PresetIndex = 0;
        Time.Scale = 0;

        Gui.ShowAlert("alert");
        _stage.Host.Step();
        Assert.Equal(new(0, 440), Overlay.LayoutRoot.AnchoredPosition);
        Assert.Equal(1, Lines[0].SceneObject.GetInParents<CanvasGroup>()!.Alpha);

        // Just 0.05 s beyond the three seconds leaves no room for a fade-out, and the time scale
        // of 0 shows that the lifetime runs on unscaled time.
        _stage.Host.Wait(3.05);
        Assert.Empty(Lines);
    }

    [Fact]
    public void A_late_warning_and_a_slide_survive_the_connection_indicator_and_each_kind_has_its_colour()
    {
        Gui.ShowWarning("late", delay: 2);
        Gui.ShowMessage("message");
        Gui.ShowAlert("alert");
        Gui.ShowConnection(true, "connecting");

        _stage.Host.Wait(1.9);
        Assert.Equal(2, Lines.Count);
        Assert.Equal(new(0, 440), Overlay.LayoutRoot.AnchoredPosition);
        _stage.Host.Wait(0.2);

        var ownColor = Overlay.MessageElemTemplate.Build().GetInChildren<Label>()!.Color;
        // Lines stand in order of appearance, not of the calls: message, alert, then the warning
        // that was delayed by 2 s. The alert keeps the colour of the template's label, which is
        // read from a fresh build.
        Assert.Equal([Color.White, ownColor, new(1, 0.92f, 0.016f)], Lines.Select(line => line.Color));
    }

    [Fact]
    public void The_indicator_shows_while_more_attempts_have_begun_than_ended()
    {
        // The balance runs 1, 2, 1, 0, -1, 0, 1 and is not held at zero. After one end too many,
        // the next attempt only brings it back to 0, so the sixth call still shows nothing.
        bool[] calls = [true, true, false, false, false, true, true];

        var shown = calls.Select(connecting =>
        {
            Gui.ShowConnection(connecting, "text");
            _stage.Settle();
            Assert.Equal(1, Overlay.CanvasGroup.Alpha);
            return IndicatorShows;
        });

        // Select is lazy, so the calls to the manager happen only here, in ToList.
        Assert.Equal([true, true, true, false, false, false, true], shown.ToList());
    }

    [Fact]
    public void Toasts_that_were_up_when_the_overlay_closed_do_not_come_back_with_it()
    {
        Gui.ShowMessage("old");
        Gui.CloseAll();
        // The old toast has more than two of its three seconds left, so only the close can have
        // removed it.
        _stage.Settle();

        Gui.ShowMessage("new");
        _stage.Host.Step();

        Assert.Equal("new", Assert.Single(Lines).Text);
    }

    /// <summary>
    /// The radio icon waits 0.5 s and fades in until 1.0 s, when the waves' clock starts. The wave
    /// waits 0.2 s, rises from 1.2 to 1.4, stays until 1.7 and is gone at 1.9: at 1.85 s a quarter
    /// is left. With a period of 1 s it rises again from 2.2, so 2.3 s gives 0.5.
    /// </summary>
    [Theory]
    [InlineData(0.4, 0, 0)]
    [InlineData(0.75, 0.5, 0)]
    [InlineData(1.3, 1, 0.5)]
    [InlineData(1.5, 1, 1)]
    [InlineData(1.85, 1, 0.25)]
    [InlineData(2.1, 1, 0)]
    [InlineData(2.3, 1, 0.5)]
    public void The_icon_fades_in_and_only_then_sends_out_its_waves(double seconds, double radio, double wave)
    {
        CanvasGroup radioIcon = new(), waveIcon = new();
        var icon = Scene.Add(new SceneObject("Icon").Inactive()).Add(new ConnectingIcon
        {
            RadioIcon = radioIcon,
            WaveIcons = [waveIcon],
            RadioDelay = 0.5f,
            RadioFadeInTime = 0.5f,
            WaveDelays = [0.2f],
            WaveFadeTime = 0.2f,
            WaveStayTime = 0.3f,
            WaveFullPeriod = 1,
        });

        icon.Show(true);
        _stage.Host.Wait(seconds);

        Assert.Equal(radio, radioIcon.Alpha, 0.01);
        Assert.Equal(wave, waveIcon.Alpha, 0.01);
    }
}
