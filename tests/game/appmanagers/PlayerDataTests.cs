/*
 * Checks what the game reads from storage, what it writes back and how skins are paid for. Most
 * tests fill a HeadlessStorage, boot a game on it and act through the managers. To prove that
 * something was stored, the first game is disposed and a second one boots on the same storage, so
 * nothing can survive in memory. The last two tests cover the sound and vibration switches and a
 * manager that lacks its settings.
 */
using Quillon.Common.ManagersCore;
using Vantor.Larkspur.AppManagers;
using Vantor.Larkspur.Configs;
using Vantor.Larkspur.Gui;

namespace Tests;

public sealed class PlayerDataTests
{
    [Fact]
    public void A_stored_value_that_is_unusable_gives_its_default_and_the_rest_is_kept()
    {
        // Apart from Money, each entry is bad in its own way: a negative level, text for a number,
        // a number beyond int, a list with a null inside and JSON that is cut off.
        var storage = new HeadlessStorage
        {
            ["Level"] = -3,
            ["Money"] = 70,
            ["RoundsPlayed"] = "many",
            ["WinsInARow"] = 1e30,
            ["SkinItemsData"] = """[{"IsUnlocked":true},null,{"IsUnlocked":true}]""",
            ["UpgradeLevels"] = "[4",
        };

        using var game = TestGame.InLobby(new() { Storage = storage }, content => content.Upgrades.upgrades = [new(1, 1, [10])]);

        var data = game.Data;
        Assert.Equal(
            (0, 70, 0, 0, true),
            (data.Level.Value, data.Money.Value, data.RoundsPlayed.Value, data.WinsInARow.Value, data.SoundEnabled.Value));
        // The null costs only its own place: the third skin stays unlocked, and the list is filled
        // up with locked ones to 18.
        Assert.Equal("101000000000000000", string.Concat(data.SkinItemsData.Select(skin => skin.IsUnlocked ? 1 : 0)));
        // One upgrade is configured, so the unreadable list becomes a single level of 0.
        Assert.Equal([0], data.UpgradeLevels);
    }

    /// <summary>
    /// In the first row 30 is added to 2^30 - 1, a number that a float cannot hold exactly, so a
    /// detour through float would show. In the second row the counts stop at int.MaxValue instead
    /// of wrapping to a negative number.
    /// </summary>
    [Theory]
    [InlineData(1_073_741_823, 0, 0, 1_073_741_853, 1, 1)]
    [InlineData(int.MaxValue - 1, int.MaxValue, int.MaxValue, int.MaxValue, int.MaxValue, int.MaxValue)]
    public void What_a_won_round_stores_is_read_back_as_it_was_and_no_count_runs_over(
        int money, int level, int rounds, int moneyAfter, int levelAfter, int roundsAfter)
    {
        var storage = new HeadlessStorage { ["Money"] = money, ["Level"] = level, ["RoundsPlayed"] = rounds };
        using (var game = TestGame.InLobby(new() { Storage = storage }))
        {
            game.StartRound();
            game.Game.WinConditionReached.Execute(default);
            game.Continue();
        }

        using var again = TestGame.InLobby(new() { Storage = storage });

        var data = again.Data;
        Assert.Equal((moneyAfter, levelAfter, roundsAfter), (data.Money.Value, data.Level.Value, data.RoundsPlayed.Value));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_run_that_ends_on_the_win_screen_starts_again_as_if_continue_had_been_pressed(bool levelBehindLobby)
    {
        var storage = new HeadlessStorage();
        int reward;
        using (var game = TestGame.InLobby(new() { Storage = storage }, content => content.LoadLevelInMenu = levelBehindLobby))
        {
            reward = game.Content.Core.levelRewards[0];
            game.StartRound();
            game.Game.WinConditionReached.Execute(default);
            // The block ends with the win screen open and Continue never called, so the level and
            // the reward must already be stored.
            game.WaitFor<WinScreen>();
        }

        // The second start shows that the reward is not paid once more on each boot.
        for (var start = 0; start < 2; start++)
        {
            using var again = TestGame.InLobby(new() { Storage = storage });
            again.StartRound();
            Assert.Equal((1, reward, "Level 2"), (again.Data.Level.Value, again.Data.Money.Value, again.Level.SceneObject.Name));
        }
    }

    /// <summary>
    /// A skin costs 100 here. With 99 nothing changes and 17 stay locked; with 130 the player keeps
    /// 30 and 16 stay locked.
    /// </summary>
    [Theory]
    [InlineData(99, 99, 17)]
    [InlineData(130, 30, 16)]
    public void A_skin_is_stored_together_with_its_payment_if_the_player_can_pay(int money, int left, int locked)
    {
        var storage = new HeadlessStorage { ["Money"] = money };
        // No frame is run between the purchase and the end of the game.
        using (TestGame.InLobby(new() { Storage = storage }))
            Managers.Resolve<MCollection>()!.BuyRandomSkinItem.Execute(0);

        using var again = TestGame.InLobby(new() { Storage = storage });

        Assert.Equal((left, locked), (again.Data.Money.Value, Managers.Resolve<MCollection>()!.GetLockedItems().Count));
    }

    [Fact]
    public void A_skin_that_weighs_nothing_is_never_drawn_nor_charged_for()
    {
        // The second number of each skin is its weight. The first skin is unlocked from the start,
        // which leaves the third as the only one that can be drawn. The second purchase finds just
        // weightless skins and must take no money, so 100 - 10 = 90 remain.
        using var game = TestGame.InLobby(new() { Storage = new() { ["Money"] = 100 } }, content => content.Collection[0] = new()
        {
            skinPrices = [10],
            skinItemConfigs = [new(null, 1), new(null, 0), new(null, 1), new(null, 0)],
        });
        var collection = Managers.Resolve<MCollection>()!;

        collection.BuyRandomSkinItem.Execute(0);
        collection.BuyRandomSkinItem.Execute(0);

        Assert.Equal([true, false, true, false], collection.Items[0].Select(item => item.IsUnlocked));
        Assert.Equal(90, game.Data.Money.Value);
    }

    [Fact]
    public void Buying_a_page_empty_climbs_its_prices_and_then_stops()
    {
        using var game = TestGame.InLobby(new() { Storage = new() { ["Money"] = 10_000 } });
        var collection = Managers.Resolve<MCollection>()!;

        // Twelve attempts on nine skins: the price climbs from 250 to 450 in steps of 50, stays at
        // 500 for the last four, and the three attempts left over cost nothing.
        for (var i = 0; i < 12; i++)
            collection.BuyRandomSkinItem.Execute(1);

        Assert.Equal(10_000 - (250 + 300 + 350 + 400 + 450 + 4 * 500), game.Data.Money.Value);
        // What remains locked is page 0 without its first skin, so page 1 is empty of locked ones.
        Assert.Equal(Enumerable.Range(1, 8), collection.GetLockedItems().Select(item => item.Id));
    }

    [Theory]
    [InlineData(1, 1, 2)]
    [InlineData(0, 0, 0)]
    public void Sound_and_vibration_follow_their_switches_and_ticks_do_not_pile_up(int stored, int sounds, int vibrations)
    {
        using var game = TestGame.InLobby(new() { Storage = new() { ["SoundEnabled"] = stored, ["VibrationEnabled"] = stored } });

        Sound.PlaySound(SoundTypes.Collision);
        // The ticks come at 0, 5 and 25 milliseconds. The second follows the first too closely and
        // is dropped, which leaves two.
        foreach (var gap in (double[])[0, 0.005, 0.02])
        {
            game.Host.StepBy(gap);
            Vibrations.PlayVibration(VibrationsTypes.UIButtonClick);
        }

        Assert.Equal((sounds, vibrations), (game.Host.PlayedSounds.Count, game.Host.Device.Vibrations.Count));
    }

    [Fact]
    public void A_manager_without_its_settings_names_each_and_does_not_register()
    {
        // A bare host without the game, so Resolve cannot find an MConfig that the game itself
        // registered.
        using var host = new HeadlessHost();

        // Only the core and level settings are left out, so just those two are named before the
        // closing line.
        Scene.Create("MConfig").Add(new MConfig { Dev = new(), Upgrades = new(), CollectionPages = [] });

        Assert.Null(Managers.Resolve<MConfig>());
        Assert.Equal(
            ["CoreConfig is not stated", "LevelsConfig is not stated", "Couldn't initialize due to errors"],
            host.LogLines.Select(line => line.Replace("<b>[MConfig]:</b> ", "")));
    }
}
