/*
 * Writes small levels as JSON into a temporary folder and reads them back through LevelFile. The
 * theory feeds in maps or paces that must be refused and looks for the file name and the fault in
 * the message. The other test checks the cells of a valid map, inside and outside its border.
 */
using System.Text.Json;
using Vantor.Larkspur.Authoring;
using Vantor.Larkspur.Content;

namespace Tests;

public sealed class LevelFileTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();

    [Theory]
    [InlineData("V .|? .|R .", 1, "map row 2: '?' stands for nothing")]
    [InlineData("V .|..|R .", 1, "map row 2: '.' is out of line")]
    [InlineData("", 1, "exactly one 'R', but has 0")]
    [InlineData("V V|R .", 1, "exactly one 'V', but has 2")]
    [InlineData(". .|V R", 1, "the 'V' must be in the top row")]
    [InlineData("V .|# ~|R .", 1, "no way leads from the 'R' to the 'V'")]
    [InlineData("V .|R .", 0, "enemyPace must lie between")]
    [InlineData("V R|e e e e e e e e e e e e e e e e e e e e e|E E E E E E E E E E E E E E E E E E E E", 1, "41 enemies")]
    public void A_level_that_cannot_be_played_is_refused_with_its_file_and_its_fault(string rows, float pace, string fault)
    {
        // Each row breaks one rule: the pace of 0 comes with a playable map, and the 41 enemies
        // are both letters counted together.
        var refusal = Assert.Throws<ContentException>(() => Read(rows, pace));

        Assert.Contains("07.json", refusal.Message);
        Assert.Contains(fault, refusal.Message);
    }

    [Fact]
    public void A_map_is_laid_out_from_the_runner_and_goes_on_beyond_its_border()
    {
        var map = Read("  . V . ~|  . = . ~|  - - - ~|  . = . ~|  . R .").Map;

        // The runner's cell is (0, 0) and rows count upwards, so the wall of three dashes spans
        // (-1, 2) to (1, 2).
        Assert.Equal([new Plot(new(-1, 2), new(1, 2))], map.PlotsOf(Tile.VaultWall));
        // The ground under a wall matches the cells above and below it: '.' on the left, '=' in
        // the middle.
        Assert.Equal((Tile.Paving, Tile.Road), (map.Ground(new(-1, 2)), map.Ground(new(0, 2))));
        // Row 2 ends in '~', so water goes on to the right of it; row 0 has none and gives way to
        // town.
        Assert.Equal((Tile.Town, Tile.Water, Tile.Town), (map[new(-30, 2)], map[new(30, 2)], map[new(30, 0)]));
        Assert.True(map.Van is { X: 0, Z: > 4 } && map[map.Van].IsOpen());
    }

    public void Dispose() => _folder.Delete(recursive: true);

    private LevelFile Read(string rows, float enemyPace = 1)
    {
        File.WriteAllText(
            Path.Combine(_folder.CreateSubdirectory("levels").FullName, "07.json"),
            JsonSerializer.Serialize(new { title = "A", theme = "park", paving = "#FFFFFF", enemyPace, map = rows.Split('|') }));
        return LevelFile.Read(new(_folder.FullName), 7);
    }
}
