/*
 * Checks when the rate-us dialog and the collection open unasked or on a conditional request. Each
 * case sets the stored progress or money and the matching configuration, goes through the game's
 * own commands, and then looks at which screen is open.
 */
using Quillon.Common.ManagersCore;
using Vantor.Larkspur.AppManagers;
using Vantor.Larkspur.Gui;

namespace Tests;

public sealed class PromptTests
{
    /// <summary>
    /// The level after the round decides. With frequency 5, a win at 4 or a loss at 5 ends on level
    /// 5 and shows the dialog, while a win at 5 ends on 6. Level 0 is not due, though it divides
    /// evenly, and frequency 0 turns the dialog off.
    /// </summary>
    [Theory]
    [InlineData(5, 4, true, true)]
    [InlineData(5, 5, false, true)]
    [InlineData(5, 5, true, false)]
    [InlineData(5, 0, false, false)]
    [InlineData(0, 4, true, false)]
    public void The_rate_us_dialog_comes_on_every_return_to_a_due_level(int frequency, int level, bool victory, bool shown)
    {
        using var game = TestGame.InLobby(
            new() { Storage = new() { ["Level"] = level } }, content => content.Core.rateUsFrequency = frequency);
        // Booting at a due level is not a return to it: the case that starts at 5 must open
        // without the dialog.
        Assert.Null(game.Open<RateUsScreen>());

        game.StartRound();
        (victory ? game.Game.WinConditionReached : game.Game.LoseConditionReached).Execute(default);
        game.Continue();
        Assert.Equal(shown, game.Open<RateUsScreen>() is not null);

        if (shown)
            game.Tap(game.Open<RateUsScreen>()!.backButton);
        game.Wait(1);
        // The lobby has to take taps again, whether or not a dialog was closed.
        game.StartRound();
    }

    [Theory]
    [InlineData(49, null)]
    [InlineData(50, 1)]
    [InlineData(300, 0)]
    public void Asked_to_the_collection_opens_at_the_first_page_that_the_player_can_afford(int money, int? page)
    {
        // Page 0 costs 300 and page 1 costs 50. With 300 both are affordable and the first wins;
        // with 49 no screen opens, so the page reads as null.
        using var game = TestGame.InLobby(new() { Storage = new() { ["Money"] = money } }, content =>
            (content.Collection[0].skinPrices, content.Collection[1].skinPrices) = ([300], [50]));

        Managers.Resolve<MCollection>()!.OpenIfAvailable.Execute(default);
        game.Wait(1);

        Assert.Equal(page, game.Open<CollectionScreen>()?.scroll.Page);
    }
}
