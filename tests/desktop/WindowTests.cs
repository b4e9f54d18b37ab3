/*
 * Drives small scenes in a real window and compares the lines they print with the input sent. All
 * tests but one open Echo, which reports touches, keys and pauses; the other kills Scribbling
 * while it saves. Window positions count down from the top, while Echo counts up from the bottom
 * of a screen 640 high, so y 40 is reported as 600. Its first line is the screen size, so
 * comparisons start at the second. Input arrives asynchronously, so tests wait for a line before
 * they go on.
 */
using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using System.Text.Json.Nodes;
using Vantor.Larkspur.Authoring;

namespace Tests;

[SupportedOSPlatform("linux")]
public sealed class WindowTests : IDisposable
{
    private readonly VirtualDesktop _desk = new();

    public void Dispose() => _desk.Dispose();

    [WindowFact]
    public void Ten_instantaneous_clicks_all_arrive()
    {
        var echo = OpenEcho();

        _desk.Do("mousemove --window WINDOW 100 40 click --repeat 10 --delay 0 1");

        echo.WaitForLine("Ended", times: 10);
        string[] click = ["Began 100,600", "Ended 100,600"];
        // The whole list is compared, so a lost, merged or reordered click fails the test.
        Assert.Equal(Enumerable.Range(0, 10).SelectMany(_ => click), echo.Output[1..]);
    }

    [WindowFact]
    public void A_drag_arrives_as_began_moved_ended_and_goes_on_outside_the_window()
    {
        var echo = OpenEcho();

        _desk.Press(100, 40);
        echo.WaitForLine("Began");
        _desk.MoveTo(200, 140);
        echo.WaitForLine("Moved");
        // 400 lies beyond the window's width of 360, yet the drag has to go on.
        _desk.MoveTo(400, 140);
        _desk.Release();

        echo.WaitForLine("Ended");
        Assert.Equal(["Began 100,600", "Moved 200,500", "Moved 400,500", "Ended 400,500"], echo.Output[1..]);
    }

    [WindowFact]
    public void Escape_is_only_a_key_and_only_the_left_button_is_a_finger()
    {
        var echo = OpenEcho();

        _desk.PressKey("Escape");
        echo.WaitForLine("Escape");
        // Buttons 3 and 2 are the right and the middle one, and 4 is a step of the wheel. The
        // wheel comes last, so its line shows that the clicks before it were handled and printed
        // nothing.
        _desk.Do("mousemove --window WINDOW 50 50 click 3 click 2 click 4");

        echo.WaitForLine("wheel");
        Assert.Equal(["Escape", "wheel 1"], echo.Output[1..]);
    }

    [WindowFact]
    public void A_resized_window_is_letterboxed_and_the_pointer_follows()
    {
        var echo = OpenEcho();

        _desk.Do("windowsize --sync WINDOW 600 320");

        // The screen is now half its size, from 210 to 390.
        _desk.LookUntil(picture =>
            picture[209, 160] == Color.Black && picture[210, 0] == Color.White &&
            picture[389, 319] == Color.White && picture[390, 160] == Color.Black);
        // At half size behind a bar of 210, (260 - 210) * 2 is 100 and 640 - 20 * 2 is 600.
        _desk.Click(260, 20);
        echo.WaitForLine("Began 100,600");
    }

    [WindowFact]
    public void Losing_the_focus_cancels_the_touch()
    {
        var echo = OpenEcho();
        // The window needs the focus first, or it would have none to lose.
        _desk.Do("windowfocus --sync WINDOW");
        _desk.Press(100, 40);
        echo.WaitForLine("Began");

        // The search at depth 0 finds the root window, which can take the focus without a second
        // program.
        _desk.Do($"windowfocus {_desk.Do("search --maxdepth 0 --name .*")[0]}");

        echo.WaitForLine("Cancelled 100,600");
    }

    [WindowFact]
    public void A_window_that_is_put_away_runs_no_frames_until_it_is_back()
    {
        var echo = OpenEcho();

        _desk.Do("windowunmap --sync WINDOW");
        echo.WaitForLine("paused");
        _desk.Do("sleep 0.3 windowmap --sync WINDOW");
        echo.WaitForLine("resumed");

        // Apart from the one word both lines must be equal, so what they report stood still while
        // the window was away.
        Assert.Equal(echo.Output[1].Replace("paused", "resumed"), echo.Output[2]);
        _desk.Click(100, 40);
        echo.WaitForLine("Began");
    }

    [WindowFact]
    public void A_drag_ends_when_its_window_is_hidden_and_the_first_press_after_it_begins_a_new_one()
    {
        var echo = OpenEcho();
        ReleaseWhileHidden(echo);

        // A move with no button down. If the lost release still counted as a held button, this
        // would add a touch line and break the final comparison.
        _desk.MoveTo(150, 150);
        DragAfterTheLostRelease(echo);
    }

    [WindowFact]
    public void After_a_release_the_window_never_saw_no_press_on_another_window_or_begun_beside_it_is_a_touch()
    {
        var echo = OpenEcho();
        ReleaseWhileHidden(echo);
        var (cover, window) = _desk.OpenCover(40, 500);

        _desk.Do($"mousemove --window {window} 50 50 mousedown 1 sleep 0.2 mouseup 1");
        // This line proves that the press really reached the other window.
        cover.WaitForLine("Ended");
        // The press begins 30 to the left of the window and is then dragged in, so it must not
        // become a touch. The "--" keeps -30 from being read as an option.
        _desk.Do("mousemove --window WINDOW -- -30 300 sleep 0.2 mousedown 1 mousemove --window WINDOW 100 300 sleep 0.2");
        _desk.Do("mousemove --window WINDOW 100 200 mouseup 1 sleep 0.2 mousemove --window WINDOW 150 150 sleep 0.2");
        DragAfterTheLostRelease(echo);
    }

    [WindowFact]
    public void A_sound_reaches_the_audio_device_whole()
    {
        var recording = Path.Combine(_desk.Home, "heard.raw");
        // SDL's disk driver writes the sound to a file in place of a device, here as 32-bit floats
        // that can be compared exactly. The variables have to be set before the process starts.
        _desk.Variables["SDL_AUDIO_DRIVER"] = "disk";
        _desk.Variables["SDL_AUDIO_DISK_OUTPUT_FILE"] = recording;
        _desk.Variables["SDL_AUDIO_FORMAT"] = "F32";
        _desk.Variables["SDL_AUDIO_FREQUENCY"] = "48000";
        var echo = OpenEcho();

        _desk.PressKey("space");

        // Each sample is doubled for the left and right channels. One unbroken match anywhere in
        // the recording is enough, so silence before it does no harm.
        float[] inStereo = [.. Sounds.Win.Samples.ToArray().SelectMany(sample => new[] { sample, sample })];
        echo.WaitUntil(() => MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(recording)).IndexOf(inStereo) >= 0, "the sound");
    }

    [WindowFact]
    public void Only_an_https_address_is_handed_to_the_browser()
    {
        var browser = Path.Combine(_desk.Home, "xdg-open");
        var opened = Path.Combine(_desk.Home, "opened");
        File.WriteAllText(browser, $"#!/bin/sh\necho \"$1\" >> '{opened}'\n");
        File.SetUnixFileMode(browser, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        // The folder goes first in PATH, so that this script is found before a real xdg-open.
        _desk.Variables["PATH"] = $"{_desk.Home}:{Environment.GetEnvironmentVariable("PATH")}";
        var echo = OpenEcho();

        _desk.PressKey("Return");

        // The shell creates the file before it writes the line, so its existence alone is not
        // enough.
        echo.WaitUntil(() => File.Exists(opened) && File.ReadAllText(opened).Contains("https"), "the browser");
        echo.WaitUntil(() => echo.Errors.Length > 0, "the refusal");
        Assert.Equal(["https://example.invalid/page?id=1"], File.ReadAllLines(opened));
        Assert.Contains("file:///etc/hosts", Assert.Single(echo.Errors));
    }

    [WindowFact]
    public void A_signal_ends_the_run_in_order_and_saves_its_last_change()
    {
        foreach (var signal in new[] { "INT", "TERM" })
        {
            var echo = OpenEcho();

            echo.Signal(signal);

            Assert.Equal(0, echo.WaitForExit());
            Assert.Contains("Farewell", File.ReadAllText(_desk.PreferencesPath));
            // Without this, the second signal could pass on what the first one saved.
            File.Delete(_desk.PreferencesPath);
        }
    }

    [WindowFact]
    public void A_process_killed_while_it_saves_leaves_a_whole_file()
    {
        for (var round = 0; round < 6; round++)
        {
            var scribbler = _desk.Start("Gallery", "Scribbling", "--size", "100x100", "--data-dir", _desk.DataDirectory);
            // After three saves the file surely exists, and the looks below fall while it is being
            // saved again and again.
            scribbler.WaitForLine("saved", times: 3);

            // Whatever a reader can find at some moment is what a kill at that moment would leave.
            for (var look = 0; look < 20; look++)
                AssertWhole(File.ReadAllText(_desk.PreferencesPath));
            scribbler.Kill();

            AssertWhole(File.ReadAllText(_desk.PreferencesPath));
            Assert.Empty(scribbler.Errors);
        }

        static void AssertWhole(string text)
        {
            // A file cut short fails to parse, and one mixed from two saves would have different
            // numbers in First and Last.
            var saved = JsonNode.Parse(text)!;
            Assert.Equal((int)saved["First"]!, (int)saved["Last"]!);
        }
    }

    /// <summary>Leaves the window's library sure that the button is down: the release came while the window was away.</summary>
    private void ReleaseWhileHidden(ChildProcess echo)
    {
        _desk.Press(100, 40);
        _desk.MoveTo(100, 100);
        echo.WaitForLine("Moved");
        _desk.Do("windowunmap --sync WINDOW");
        echo.WaitForLine("paused");
        // The window is unmapped at this moment, so the release does not reach it.
        _desk.Release();
        _desk.Do("windowmap --sync WINDOW");
        echo.WaitForLine("Cancelled");
    }

    /// <summary>Drags once more, and sees that this drag is the only touch since the one whose release was lost.</summary>
    private void DragAfterTheLostRelease(ChildProcess echo)
    {
        _desk.Press(200, 200);
        // The first Began came from ReleaseWhileHidden, which has to run before this. One Ended is
        // enough below, as that earlier touch was cancelled.
        echo.WaitForLine("Began", times: 2);
        _desk.MoveTo(200, 250);
        echo.WaitForLine("Moved", times: 2);
        _desk.Release();
        echo.WaitForLine("Ended");

        // The filter drops the pause and resume lines, and Skip drops the screen size. A touch
        // caused by any step in between would show up here as an extra line.
        Assert.Equal(
            ["Began 100,600", "Moved 100,540", "Cancelled 100,540", "Began 200,440", "Moved 200,390", "Ended 200,390"],
            echo.Output.Where(line => !line.Contains(" at ")).Skip(1));
    }

    /// <summary>
    /// Returns once the screen size is printed, so that no input is sent before the scene is
    /// running.
    /// </summary>
    private ChildProcess OpenEcho()
    {
        var echo = _desk.OpenScene("Echo");
        echo.WaitForLine("screen 360x640");
        return echo;
    }
}
