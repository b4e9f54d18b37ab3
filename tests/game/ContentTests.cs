using System.Text.RegularExpressions;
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
    [InlineData("settings/core.json", @"\{", "[", "core.json: line 1")]
    [InlineData("settings/core.json", "rateUsFrequency", "rateUsFrequenzy", "core.json: .*rateUsFrequenzy")]
    [InlineData("settings/core.json", @"\[30,", "[-30,", "core.json: .*levelRewards")]
    [InlineData("settings/core.json", "store.example", "evil.example/x?", "core.json: .*storeHost")]
    [InlineData("settings/levels.json", @"""y"": \d+", @"""y"": 2", "levels.json: .*interval")]
    [InlineData("settings/levels.json", "LoopInterval", "Shuffle", "levels.json: .*whenAllLevelsCompletedChoose")]
    [InlineData("settings/levels.json", @"""levels"": \d+", @"""levels"": 2147483647", @"levels.\d+\.json: the file is missing")]
    [InlineData("settings/schemes.json", "5,", "-5,", "schemes.json: .*interval")]
    [InlineData("settings/schemes.json", "\"morning\", \"beach\", \"dusk\"", "", "schemes.json: .*scheme")]
    [InlineData("settings/collection.json", "panda", "pando", "collection.json: .*pando")]
    [InlineData("settings/collection.json", @"""skins"": \[", @"""skins"": [null,", "collection.json: .*weight")]
    [InlineData("schemes/morning.json", "\"lightIntensity\": 0.48", "\"lightIntensity\": 1e39", "morning.json: .*lightIntensity")]
    public void A_slip_in_a_content_file_is_refused_in_one_line_that_names_it(string file, string from, string to, string fault)
    {
        var path = Path.Combine(_copy.FullName, file);
        // Matched as a pattern, so that a level added to the content leaves the table as it is.
        File.WriteAllText(path, Regex.Replace(File.ReadAllText(path), from, to));

        var refusal = Assert.Throws<ContentException>(() => new GameContent(new(_copy.FullName)));

        Assert.Matches($@"\A[^\n]*{fault}[^\n]*\z", refusal.Message);
    }
}
