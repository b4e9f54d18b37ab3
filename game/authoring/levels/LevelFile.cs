using Vantor.Larkspur.Content;
using static Vantor.Larkspur.Content.ContentFiles;

namespace Vantor.Larkspur.Authoring;

/// <summary>What surrounds a course.</summary>
public enum Theme
{
    Park,
    Beach,
    Dusk,
}

/// <summary>A level as it is written in <c>content/levels</c>, checked.</summary>
/// <param name="Number">Counted from 1.</param>
/// <param name="Title">What people call the level.</param>
/// <param name="Theme">What surrounds the course.</param>
/// <param name="Paving">The colour of the paving stones.</param>
/// <param name="EnemyPace">The speed of the enemies, as a share of their usual one.</param>
/// <param name="Map">What stands where.</param>
public sealed record LevelFile(int Number, string Title, Theme Theme, Color Paving, float EnemyPace, LevelMap Map)
{
    public static LevelFile Read(ContentFiles files, int number) => files.Read($"levels/{number:00}.json", (Written written) =>
    {
        Require(written.EnemyPace is >= 0.5f and <= 1.5f, "enemyPace must lie between 0.5 and 1.5");
        var map = LevelMap.Parse(written.Map);
        var enemies = map.CellsOf(Tile.Enemy).Count() + map.CellsOf(Tile.QuickEnemy).Count();
        Require(enemies <= FinishModel.MaxPursuers,
            $"the map has {enemies} enemies, but the queue at the van holds {FinishModel.MaxPursuers}");
        return new LevelFile(number, written.Title, written.Theme, written.Paving, written.EnemyPace, map);
    });

    private sealed record Written(string Title, Theme Theme, Color Paving, float EnemyPace, string[] Map);
}
