/*
 * Tests the preference file directly, without the game: what is saved and loaded, what is set
 * aside and what is reported. Each test has a temporary folder of its own, and every instance it
 * gets from Open writes its messages to the same writer. Obstacles are directories placed under
 * names that are needed for files.
 */
using Desktop;

namespace Tests;

public sealed class PreferenceFileTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("larkspur-").FullName;
    private readonly StringWriter _complaints = new();

    private string FilePath => Path.Combine(_folder, "preferences.json");

    private string[] Complaints => _complaints.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Numbers_and_texts_come_back_as_they_were_and_what_JSON_cannot_hold_is_left_out()
    {
        // The text "3" beside the number 3 checks that the kind of a value survives too; the
        // accent, quotes and line break check the escaping.
        Dictionary<string, StoredValue> values =
            new() { ["Level"] = 3, ["Volume"] = 0.1f, ["Skins"] = "[{\"é\":\n1}]", ["Digits"] = "3" };
        // Closed before the second instance opens, so that what it loads can come only from the
        // disk.
        using (var first = Open())
            Assert.True(first.Save(new Dictionary<string, StoredValue>(values) { ["Broken"] = double.NaN }));

        using var second = Open();
        Assert.Equal(values, second.Load());
        Assert.Empty(Complaints);
    }

    /// <summary>
    /// Unreadable in different ways: no content, JSON that is not an object, an object cut short,
    /// and a lone surrogate, which is not valid text.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("""{ "Level": 3, "Mon""")]
    [InlineData("""{ "Name": "\ud800" }""")]
    public void An_unreadable_file_is_kept_aside(string text)
    {
        File.WriteAllText(FilePath, text);
        using var file = Open();

        Assert.Empty(file.Load());
        Assert.Equal(text, File.ReadAllText(FilePath + ".bad"));
        Assert.Single(Complaints);
    }

    [Fact]
    public void Every_unreadable_file_is_kept_aside_under_a_name_of_its_own()
    {
        File.WriteAllText(FilePath + ".bad", "older");
        // A directory takes the name ending in .bad.2, so the next free one is .bad.3. Looking for
        // files alone would miss it.
        Directory.CreateDirectory(FilePath + ".bad.2");
        File.WriteAllText(FilePath, "newer");

        using (var file = Open())
            Assert.Empty(file.Load());

        Assert.Equal(("older", "newer"), (File.ReadAllText(FilePath + ".bad"), File.ReadAllText(FilePath + ".bad.3")));
        Assert.Contains("kept as preferences.json.bad.3", Assert.Single(Complaints));
    }

    [Theory]
    [InlineData("""{ "Money": 70 }""", 1)]
    [InlineData("""{ "Money": 7""", 0)]
    public void A_folder_whose_lock_cannot_be_taken_is_written_by_no_copy(string stored, int readable)
    {
        // A directory in the place of the lock file keeps both instances from taking the lock.
        Directory.CreateDirectory(Path.Combine(_folder, "lock"));
        File.WriteAllText(FilePath, stored);
        using var first = Open();
        using var second = Open();

        Dictionary<string, StoredValue> progress = new() { ["Money"] = 5 };
        Assert.Equal((readable, readable), (first.Load().Count, second.Load().Count));
        Assert.Equal((false, false), (first.Save(progress), second.Save(progress)));

        // Even the torn text stays where it is: without the lock an instance may read, but neither
        // write nor set the file aside.
        Assert.Equal(stored, File.ReadAllText(FilePath));
        Assert.Equal(["lock", "preferences.json"], Directory.GetFileSystemEntries(_folder).Select(Path.GetFileName).Order());
        Assert.All(Complaints[..2], line => Assert.Contains("cannot be saved", line));
    }

    [Fact]
    public void An_odd_value_costs_only_itself()
    {
        // 1e999 is beyond the range of a double. Odd values are dropped without a message, unlike
        // a file that cannot be parsed.
        File.WriteAllText(FilePath, """{ "A": true, "B": [1], "C": null, "D": 1e999, "Level": 3 }""");
        using var file = Open();

        Assert.Equal(["Level"], file.Load().Keys);
        Assert.Empty(Complaints);
    }

    [Fact]
    public void A_failing_save_keeps_the_old_file_is_told_once_and_may_succeed_later()
    {
        File.WriteAllText(FilePath, """{ "Level": 3 }""");
        // A directory under this name blocks the save until it is deleted.
        var obstacle = Directory.CreateDirectory(FilePath + ".new");
        Dictionary<string, StoredValue> progress = new() { ["Level"] = 4 };
        using var file = Open();

        Assert.Equal((false, false), (file.Save(progress), file.Save(progress)));
        Assert.Equal(3, file.Load()["Level"].Number);
        obstacle.Delete();

        Assert.True(file.Save(progress));
        Assert.Single(Complaints);
    }

    private PreferenceFile Open() => new(_folder, _complaints);
}
