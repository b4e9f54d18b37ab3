using Vantor.Larkspur.Authoring;
using Vantor.Larkspur.Configs;
using static Vantor.Larkspur.Configs.LevelsConfig.OnAllCompletedChoose;

namespace Tests;

/// <summary>The levels that the game ships, numbered from 1, as its settings count them: a level added there is tested too.</summary>
internal static class ShippedLevels
{
    private static readonly LevelsConfig Config = new GameContent(GameContent.Shipped).Levels;

    public static IEnumerable<int> All => Enumerable.Range(1, Config.levels);

    /// <summary>The first that come round again once all are done, in the order of the looping rule.</summary>
    public static IEnumerable<int> AfterTheLast(int count)
    {
        var (first, last) = Config.whenAllLevelsCompletedChoose switch
        {
            LoopAll => (1, Config.levels),
            LoopInterval => (Config.interval.x + 1, Config.interval.y + 1),
            var rule => throw new NotSupportedException($"{rule} draws at random: the levels after the last are not known."),
        };
        return Enumerable.Range(0, count).Select(lap => first + lap % (last - first + 1));
    }
}
