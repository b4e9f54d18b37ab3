/*
 * Reads the settings files and then the levels, and keeps the results for GameScene and
 * LarkspurApp to draw on. Some files pass through a function that checks what was read and fills
 * in or converts it, so the properties hold finished objects. Levels has to be read before the
 * loop, which takes the number of level files from it. A failed check ends the construction, so
 * there is no half-filled content to run with.
 */
using Vantor.Larkspur.Configs;
using Vantor.Larkspur.Content;
using static Vantor.Larkspur.Content.ContentFiles;

namespace Vantor.Larkspur.Authoring;

/// <summary>All settings and levels of one run, read and checked before it starts, so that none can fail in mid-game.</summary>
public sealed class GameContent
{
    /// <summary>
    /// Bounds rewards, prices and skin weights alike.
    /// </summary>
    private const int LargestAmount = 1_000_000;

    public GameContent(ContentFiles files)
    {
        Core = files.Read<CoreConfig, CoreConfig>("settings/core.json", Complete);
        Levels = files.Read<LevelsConfig, LevelsConfig>("settings/levels.json", Checked);
        Upgrades = files.Read<UpgradesConfig>("settings/upgrades.json");
        Collection = files.Read<CollectionFile, List<CollectionConfig>>("settings/collection.json", PagesOf);
        Vibrations = files.Read<VibrationsConfig>("settings/vibrations.json");
        Difficulty = files.Read<DynamicDifficultyConfig>("settings/difficulty.json");
        Difficulty.Validate();
        Quality = QualityFile.Read(files);
        Schemes = ColorSchemeFiles.Read(files);

        // One at a time, so that a count beyond the files is refused at the first missing one instead of making room for all.
        foreach (var number in Enumerable.Range(1, Levels.levels))
            LevelTemplates.Add(LevelKit.Template(LevelFile.Read(files, number)));
    }

    /// <summary>The folder that is shipped beside the program.</summary>
    public static ContentFiles Shipped => new(Path.Combine(AppContext.BaseDirectory, "content"));

    /// <summary>
    /// GameScene reads this when it builds the scene, so a change has to come before that.
    /// </summary>
    public bool LoadLevelInMenu { get; set; } = true;

    public CoreConfig Core { get; }
    public LevelsConfig Levels { get; }
    public UpgradesConfig Upgrades { get; }
    public List<CollectionConfig> Collection { get; }
    public VibrationsConfig Vibrations { get; }
    public DynamicDifficultyConfig Difficulty { get; }
    public QualityFile Quality { get; }
    public ColorSchemesConfig Schemes { get; }

    /// <summary>The first is level 1.</summary>
    public List<Template> LevelTemplates { get; } = [];

    /// <summary>
    /// The inner braces add to the dictionary that SoundsConfig already has instead of replacing
    /// it. Authoring.Sounds is written out because plain Sounds means this property here.
    /// </summary>
    public SoundsConfig Sounds { get; } = new()
    {
        sounds =
        {
            [SoundTypes.UIButtonClick] = new(Authoring.Sounds.Click, 0.7f),
            [SoundTypes.LevelCompleted] = new(Authoring.Sounds.Win, 0.8f),
            [SoundTypes.LevelFailed] = new(Authoring.Sounds.Fail, 0.8f),
            [SoundTypes.Collision] = new(Authoring.Sounds.Bump, 0.7f),
        },
    };

    /// <summary>
    /// An empty list fails too; All alone would accept it.
    /// </summary>
    private static bool AreAmounts(IReadOnlyCollection<int> amounts) =>
        amounts.Count > 0 && amounts.All(amount => amount is >= 0 and <= LargestAmount);

    private static CoreConfig Complete(CoreConfig core)
    {
        Require(AreAmounts(core.levelRewards), $"levelRewards needs one or more amounts from 0 to {LargestAmount}");
        Require(core is { WinScreenDelay: >= 0 and <= 60, LooseScreenDelay: >= 0 and <= 60 }, "a delay is from 0 to 60 seconds");
        // Accepts a bare DNS name only: a scheme, a path, a port or a numeric IP address makes the
        // check fail.
        Require(Uri.CheckHostName(core.StoreHost) == UriHostNameType.Dns, "storeHost must be a host name and nothing more");
        (core.FX_MONEY, core.FX_CLOUD, core.FX_STUN, core.FX_CONFETTI) = (Effects.Money, Effects.Cloud, Effects.Stun, Effects.Confetti);
        // Like the effects above, this is made in code and not taken from the file. GameScene
        // hands the profile to the stage and stocks its pool with two of the effects, so both must
        // be set by then.
        core.VolumeProfile = new() { ColorAdjustment = new() };
        return core;
    }

    private static LevelsConfig Checked(LevelsConfig levels)
    {
        Require(levels.levels >= 1, "there must be at least one level");
        levels.Validate();
        // The order of the ends matters only while the interval is shown, and equal ends are
        // allowed.
        Require(!levels.showInterval || levels.interval.x <= levels.interval.y, "the interval's x must not be beyond its y");
        return levels;
    }

    private static List<CollectionConfig> PagesOf(CollectionFile file)
    {
        // A null page compares as false and is refused here, so the steps below can use each page
        // without asking again.
        Require(file.Pages.Length > 0 && file.Pages.All(page => page?.Skins.Length > 0), "there must be pages, each with skins");
        return [.. file.Pages.Select(page =>
        {
            Require(AreAmounts(page.Prices), $"each page needs one or more prices from 0 to {LargestAmount}");
            return new CollectionConfig { skinPrices = page.Prices, skinItemConfigs = [.. page.Skins.Select(SkinOf)] };
        })];
    }

    private static SkinItemConfig SkinOf(SkinEntry skin)
    {
        // A missing skin has no weight and fails this test as well, which is why the next line can
        // read its portrait directly.
        Require(skin?.Weight is >= 1 and <= LargestAmount, $"each skin needs a weight from 1 to {LargestAmount}");
        Require(Portraits.ByName.TryGetValue(skin.Portrait, out var portrait), $"there is no portrait \"{skin.Portrait}\"");
        return new(portrait, skin.Weight);
    }

    private sealed record CollectionFile(PageEntry[] Pages);

    private sealed record PageEntry(List<int> Prices, SkinEntry[] Skins);

    private sealed record SkinEntry(string Portrait, int Weight);
}
