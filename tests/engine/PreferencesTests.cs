/*
 * Checks that preferences survive from one run of the game to the next and are written out
 * economically. One in-memory storage outlives the hosts of a test: Boot starts a run on it, and
 * disposing the host ends that run and saves what is pending. Tests look at the storage directly
 * to see what was written and how often.
 */
namespace Tests;

public sealed class PreferencesTests
{
    private readonly HeadlessStorage _storage = new();

    [Fact]
    public void The_next_run_finds_what_this_one_left()
    {
        using (Boot())
        {
            Preferences.SetInt("Forgotten", 1);
            Preferences.DeleteAll();
            Preferences.SetInt("Money", int.MinValue);
            Preferences.SetFloat("Volume", 0.1f);
            Preferences.SetString("Name", "");
        }

        using var next = Boot();
        Assert.Equal((int.MinValue, 0.1f), (Preferences.GetInt("Money"), Preferences.GetFloat("Volume")));
        Assert.Equal("", Preferences.GetString("Name", "nobody"));
        Assert.False(Preferences.HasKey("Forgotten"));
    }

    [Fact]
    public void A_value_of_the_wrong_kind_or_size_reads_as_the_fallback()
    {
        (_storage["text"], _storage["fraction"], _storage["large"], _storage["vast"]) = ("3", 1.5, 3e9, 1e300);
        using var host = Boot();

        Assert.All(["text", "fraction", "large", "missing"], key => Assert.Equal(7, Preferences.GetInt(key, 7)));
        Assert.All(["text", "vast"], key => Assert.Equal(7, Preferences.GetFloat(key, 7)));
        Assert.Equal("none", Preferences.GetString("fraction", "none"));
    }

    [Fact]
    public void Changes_land_together_within_a_second_even_if_they_never_stop_and_game_time_does()
    {
        using var host = Boot();
        Time.Scale = 0;

        for (var frame = 0; frame < 60; frame++)
        {
            // The two values always sum to zero within a frame, so a save that caught only one of
            // them would show up as a mismatch below.
            Preferences.SetInt("Money", -frame);
            Preferences.SetInt("Skins", frame);
            host.Step();
        }

        // At least one save must come although every frame brings a new change, so later changes
        // cannot keep postponing it.
        Assert.InRange(_storage.Saves, 1, 2);
        Assert.Equal(-_storage["Money"].Number, _storage["Skins"].Number);
    }

    [Fact]
    public void A_pause_saves_at_once_and_an_unchanged_value_is_not_saved_again()
    {
        using (var host = Boot())
        {
            Preferences.SetInt("Level", 4);
            host.Runtime.SetPaused(true);
            Assert.Equal(4, _storage["Level"].Number);

            Preferences.SetInt("Level", 4);
            host.Wait(2);
        }

        // Counted after the host is disposed, so neither the two seconds nor the end of the run
        // may add a save.
        Assert.Equal(1, _storage.Saves);
    }

    [Fact]
    public void A_save_that_failed_is_made_good_when_the_run_ends()
    {
        using (var host = Boot())
        {
            _storage.IsWritable = false;
            Preferences.SetInt("Money", 5);
            host.Wait(2);
            Assert.Empty(_storage.Values);
            // Must be writable again before the block closes, because disposing the host makes the
            // last attempt.
            _storage.IsWritable = true;
        }

        Assert.Equal(5, _storage["Money"].Number);
    }

    private HeadlessHost Boot() => new(options: new() { Storage = _storage });
}
