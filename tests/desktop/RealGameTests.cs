/*
 * Plays the game from outside: input goes in as pointer and key events, and results are read from
 * pixels, saved preferences and files. OpenLobby starts every game with the same size and seed, so
 * that fixed coordinates and the one winning drag can be relied on. Waits for a saved value or a
 * picture separate the steps, since the game answers in its own time.
 */
using System.Buffers.Binary;
using Vantor.Larkspur.Authoring;
using Vantor.Larkspur.Gui;

namespace Tests;

/// <summary>The real executable, played with a mouse and a keyboard in a window of 360 by 640.</summary>
public sealed class RealGameTests : IDisposable
{
    private readonly VirtualDesktop _desk = new();

    public void Dispose() => _desk.Dispose();

    [WindowFact]
    public void One_drag_wins_the_first_level_and_the_progress_outlives_a_kill()
    {
        var game = OpenLobby();

        _desk.Press(180, 480);
        _desk.MoveTo(180, 380);
        // The button stays down until the reward is saved, so the drag is not cut short.
        game.WaitUntil(() => _desk.Saved("Money") > 0, "the reward");
        _desk.Release();

        // The button pops in after the reward, and takes no click before it has.
        game.WaitUntil(() =>
        {
            _desk.Click(180, 543);
            return _desk.Saved("Level") == 1;
        }, "the next level");
        var reward = _desk.Saved("Money");
        // A kill leaves no chance to save on exit, so what the second run finds was written during
        // play.
        game.Kill();

        var again = OpenLobby();
        again.Signal("TERM");
        Assert.Equal(0, again.WaitForExit());
        Assert.Equal((1, reward), (_desk.Saved("Level"), _desk.Saved("Money")));
        Assert.Empty(game.Errors.Concat(again.Errors));
    }

    [WindowFact]
    public void Ten_instantaneous_clicks_on_a_button_count_ten_times_and_Escape_closes_only_the_dialog()
    {
        var game = OpenLobby("--dev");
        _desk.Click(27, 613);
        _desk.LookUntil(ShowsCard);

        // Clicks without a delay can fall within one frame; the exact total shows that none is
        // lost or doubled.
        _desk.Do("mousemove --window WINDOW 240 301 click --repeat 10 --delay 0 1");
        game.WaitUntil(() => _desk.Saved("Money") == 10 * DevPanel.MoneyGift, "ten gifts");

        _desk.PressKey("Escape");
        _desk.LookUntil(picture => !ShowsCard(picture));
        _desk.WaitForLobby();
        Assert.False(game.HasExited);
        Assert.Empty(game.Errors);

        static bool ShowsCard(Snapshot picture) => picture.Share(color => color == Palette.Cream) > 0.1f;
    }

    [WindowFact]
    public void In_a_development_build_Return_writes_a_screenshot()
    {
        var game = OpenLobby("--dev");

        _desk.PressKey("Return");
        game.WaitUntil(() => Directory.GetFiles(_desk.Home, "*.png").Length > 0, "the screenshot");
        // The file can be visible before it is fully written, so the game is ended before the
        // picture is read.
        game.Signal("TERM");
        game.WaitForExit();

        var png = File.ReadAllBytes(Assert.Single(Directory.GetFiles(_desk.Home, "Screen2_360x640_*.png")));
        Assert.Equal("PNG"u8, png.AsSpan(1, 3));
        // A PNG holds its width and height as big-endian numbers at bytes 16 and 20.
        Assert.Equal([360, 640], new[] { 16, 20 }.Select(offset => BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(offset))));
        Assert.True(png.Length > 50_000, "A picture that packs so small is blank.");
    }

    private ChildProcess OpenLobby(params string[] options)
    {
        var game = _desk.OpenGame(["--size", "360x640", "--seed", "1", .. options]);
        _desk.WaitForLobby();
        return game;
    }
}
