/*
 * Starts the game as a child process on a virtual desktop, upsets one thing in its surroundings
 * and checks what the player is told. Except for bad options, a refusal is checked by
 * AssertRefuses. Where the game can run on, PlayBriefly takes it to the lobby and ends it, so
 * error lines and saved values are final when they are checked. Variables and files have to be
 * prepared before the game starts.
 */
namespace Tests;

/// <summary>What the player gets from the real executable when something is wrong with the computer or the files.</summary>
public sealed class FailureTests : IDisposable
{
    private static readonly string[] Small = ["--size", "180x320"];

    private readonly VirtualDesktop _desk = new();

    public void Dispose() => _desk.Dispose();

    [WindowFact]
    public void No_display_is_one_plain_line()
    {
        _desk.Variables["DISPLAY"] = null;

        AssertRefuses(_desk.Start("Larkspur"), "display");
    }

    [WindowFact]
    public void An_old_graphics_driver_is_one_plain_line()
    {
        _desk.Variables["MESA_GL_VERSION_OVERRIDE"] = "2.1";

        AssertRefuses(_desk.Start("Larkspur"), "OpenGL 3.3");
    }

    /// <summary>
    /// Each entry is split at its spaces into arguments, so "--size 540" is an option with an
    /// incomplete value. The usage goes to Output, which the one-line refusals leave empty.
    /// </summary>
    [WindowFact]
    public void A_bad_option_gets_the_usage() =>
        Assert.All(["--fast", "--size", "--size 540", "--size 0x960", "--seed many"], options =>
        {
            var game = _desk.Start("Larkspur", options.Split(' '));

            Assert.NotEqual(0, game.WaitForExit());
            Assert.Contains("Usage:", game.Output);
        });

    [WindowFact]
    public void With_no_options_and_no_audio_device_the_game_plays_in_portrait_without_a_word()
    {
        var game = _desk.OpenGame();

        var picture = PlayBriefly(game);

        // Cross-multiplied to compare the 9:16 shape in whole numbers: 540 by 960 gives 8640 on
        // both sides.
        Assert.Equal(9 * picture.Height, 16 * picture.Width);
        Assert.Empty(game.Errors);
        Assert.Equal(0, _desk.Saved("Level"));
    }

    [WindowFact]
    public void A_missing_or_malformed_content_file_is_named()
    {
        // The test damages a content file, so it works on a copy and leaves the one other tests
        // use whole.
        var copy = CopyOfTheGame();
        var level = Path.Combine(copy, "content", "levels", "07.json");

        // The text ends after the colon, so the file exists but cannot be parsed.
        File.WriteAllText(level, "{ \"name\": ");
        AssertRefuses(_desk.Start(Path.Combine(copy, "Larkspur")), "07.json");

        File.Delete(level);
        AssertRefuses(_desk.Start(Path.Combine(copy, "Larkspur")), "07.json: the file is missing");
    }

    [WindowFact]
    public void Unreadable_progress_is_kept_aside_and_the_game_starts_afresh()
    {
        const string Torn = """{ "Level": 3, "Mon""";
        WriteProgress(Torn);
        var game = _desk.OpenGame(Small);

        PlayBriefly(game);

        Assert.Contains("preferences.json.bad", Assert.Single(game.Errors));
        Assert.Equal(Torn, File.ReadAllText(_desk.PreferencesPath + ".bad"));
        Assert.Equal(0, _desk.Saved("Level"));
    }

    [WindowFact]
    public void A_wrong_value_falls_back_to_its_default_and_the_rest_is_kept()
    {
        // Level -2, SoundEnabled "no" and SelectedSkinId 999 are not accepted and read back as 0,
        // 1 and 0, while Money stays 70. None of this is reported as an error.
        WriteProgress("""{ "Level": -2, "Money": 70, "SoundEnabled": "no", "SelectedSkinId": 999, "SkinItemsData": "[" }""");
        var game = _desk.OpenGame(Small);

        PlayBriefly(game);

        Assert.Empty(game.Errors);
        Assert.Equal([0, 70, 1, 0], new[] { "Level", "Money", "SoundEnabled", "SelectedSkinId" }.Select(_desk.Saved));
    }

    [WindowFact]
    public void A_data_folder_that_cannot_be_written_is_one_line_and_play_goes_on()
    {
        // A file in the folder's place stops even an administrator.
        File.WriteAllText(_desk.DataDirectory, "");
        var game = _desk.OpenGame(Small);

        PlayBriefly(game);

        Assert.Contains("cannot be saved", Assert.Single(game.Errors));
    }

    [WindowFact]
    public void A_second_copy_on_the_same_folder_leaves_the_first_and_its_progress_alone()
    {
        WriteProgress("""{ "Money": 70 }""");
        var first = _desk.OpenGame(Small);

        // The first copy must be open by now, since its hold on the folder is what makes the
        // second one refuse.
        AssertRefuses(_desk.Start("Larkspur", "--data-dir", _desk.DataDirectory), "already running");

        PlayBriefly(first);
        Assert.Equal(70, _desk.Saved("Money"));
    }

    /// <summary>
    /// A refusal is exit code 1, a single error line that contains the reason, and nothing on the
    /// normal output.
    /// </summary>
    private static void AssertRefuses(ChildProcess game, string reason)
    {
        Assert.Equal(1, game.WaitForExit());
        Assert.Contains(reason, Assert.Single(game.Errors));
        Assert.Empty(game.Output);
    }

    private Snapshot PlayBriefly(ChildProcess game)
    {
        var lobby = _desk.WaitForLobby();
        // The picture is taken before the signal, as there is no window to look at afterwards.
        game.Signal("TERM");
        Assert.Equal(0, game.WaitForExit());
        return lobby;
    }

    private void WriteProgress(string text)
    {
        Directory.CreateDirectory(_desk.DataDirectory);
        File.WriteAllText(_desk.PreferencesPath, text);
    }

    /// <summary>The executable and its content in a folder of their own; the libraries are only linked.</summary>
    private string CopyOfTheGame()
    {
        var copy = Path.Combine(_desk.Home, "copy");
        foreach (var file in Directory.EnumerateFiles(AppContext.BaseDirectory, "*", SearchOption.AllDirectories))
        {
            var name = Path.GetRelativePath(AppContext.BaseDirectory, file);
            var target = Path.Combine(copy, name);
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            // Copied and not linked, since writing through a link would change the file it points
            // to.
            if (name.StartsWith("Larkspur") || name.StartsWith("content"))
                File.Copy(file, target);
            else
                File.CreateSymbolicLink(target, file);
        }

        return copy;
    }
}
