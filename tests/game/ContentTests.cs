using Vantor.Larkspur.Authoring;
using Vantor.Larkspur.Content;

namespace Tests;

public sealed class ContentTests : IDisposable
{
    private readonly DirectoryInfo _copy = Directory.CreateTempSubdirectory();

    public ContentTests()
    {
        var shipped = Path.Combine(AppContext.BaseDirectory, "content");
        foreach (var file in Directory.EnumerateFiles(shipped, "*", SearchOption.AllDirectories))
        {
            var target = new FileInfo(Path.Combine(_copy.FullName, Path.GetRelativePath(shipped, file)));
            target.Directory!.Create();
            File.Copy(file, target.FullName);
        }
    }

    public void Dispose() => _copy.Delete(recursive: true);

    [Theory]
    [InlineData("core.json", "{", "[", "line 1")]
    [InlineData("core.json", "rateUsFrequency", "rateUsFrequenzy", "rateUsFrequenzy")]
    [InlineData("core.json", "[30,", "[-30,", "levelRewards")]
    [InlineData("core.json", "store.example", "evil.example/x?", "storeHost")]
    [InlineData("levels.json", "\"y\": 14", "\"y\": 2", "interval")]
    [InlineData("levels.json", "LoopInterval", "Shuffle", "whenAllLevelsCompletedChoose")]
    [InlineData("schemes.json", "5,", "-5,", "interval")]
    [InlineData("schemes.json", "\"morning\", \"beach\", \"dusk\"", "", "scheme")]
    [InlineData("collection.json", "panda", "pando", "pando")]
    [InlineData("collection.json", "\"skins\": [", "\"skins\": [null,", "weight")]
    public void A_slip_in_a_settings_file_is_refused_in_one_line_that_names_it(string file, string from, string to, string fault)
    {
        var path = Path.Combine(_copy.FullName, "settings", file);
        File.WriteAllText(path, File.ReadAllText(path).Replace(from, to));

        var refusal = Assert.Throws<ContentException>(() => new GameContent(new(_copy.FullName)));

        Assert.Matches($@"\A[^\n]*{file}: [^\n]*{fault}[^\n]*\z", refusal.Message);
    }
}
