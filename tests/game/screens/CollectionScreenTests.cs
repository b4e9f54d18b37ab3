/*
 * Works the skin collection screen as a player would, by taps, swipes and keys, and reads the
 * outcome from the cells shown and from the saved data. WithPages starts a game whose collection
 * has pages of chosen sizes and known prices, and Open reaches the screen through the lobby.
 * Buying takes the money at once, but the skin is revealed only after a light has hopped over the
 * locked cells. Several tests act during that delay, or cut it short.
 */
using Engine.Hosting;
using Engine.UI;
using Vantor.Larkspur.Gui;

namespace Tests;

public sealed class CollectionScreenTests
{
    [Fact]
    public void A_purchase_hops_over_the_locked_cells_and_only_then_reveals_and_selects_the_skin()
    {
        // The first skin is unlocked from the start, so the next on its page costs 100, which is
        // all the money there is.
        using var game = WithPages(money: 100, [4, 2]);
        var screen = Open(game);
        List<int> hops = [];

        game.Tap(screen.buyButton);
        Assert.Equal(0, game.Data.Money.Value);
        // Runs until a second cell is unlocked; the 600 frames only keep a roulette that never
        // ends from hanging the test.
        for (var frame = 0; frame < 600 && Unlocked(screen) is [0]; frame++)
        {
            var lit = Cells(screen).Where(cell => cell.searchBorder.Color.A > 0).Select(cell => cell.Id).ToList();
            Assert.Single(lit);
            // Counts a cell once for as long as it stays lit. On an empty list LastOrDefault gives
            // 0, which is no clash, because cell 0 is unlocked and the light keeps to cells 1 to
            // 3.
            if (hops.LastOrDefault() != lit[0])
                hops.Add(lit[0]);
            game.Host.Step();
        }

        Assert.Equal(13, hops.Count);
        Assert.All(hops, id => Assert.InRange(id, 1, 3));
        // Also shows that the new skin is the selected one: were it still 0, the expected list
        // would be [0, 0].
        Assert.Equal([0, Selected(screen)], Unlocked(screen));
        Assert.True(game.Data.SkinItemsData[Selected(screen)].IsUnlocked);
        Assert.Equal(("200", false), (screen.priceText.Text, screen.buyButton.Interactable));

        // The button has to follow the money while the screen is open, without being reopened.
        game.Data.Money.Value = 200;
        Assert.True(screen.buyButton.Interactable);
    }

    [Fact]
    public void The_last_skin_of_a_page_is_revealed_at_once_and_a_tap_selects_only_unlocked_skins()
    {
        using var game = WithPages(money: 100, [2]);
        var screen = Open(game);
        // This cell is still locked, so the tap must leave the selection at 0.
        game.Tap(screen.GetItem(1)!);
        Assert.Equal(0, Selected(screen));

        // With one locked cell there is nothing to choose between, so the skin is there without
        // any wait, and the button goes because the page has nothing left to sell.
        game.Tap(screen.buyButton);
        Assert.Equal(1, Selected(screen));
        Assert.False(screen.buyButton.SceneObject.ActiveSelf);

        game.Tap(screen.GetItem(0)!);
        Assert.Equal((0, 0), (Selected(screen), game.Data.SelectedSkinId.Value));
        Assert.False(screen.paginationParent.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// Without a stored list, 5 is a locked skin and 999 an unknown one. With one, the list holds 1
    /// + 19 + 1 entries, so index 20 is the last: either null, or marked as unlocked although no
    /// such skin exists.
    /// </summary>
    [Theory]
    [InlineData(5, null)]
    [InlineData(999, null)]
    [InlineData(20, "null")]
    [InlineData(20, "{\"IsUnlocked\": true}")]
    public void A_stored_choice_of_a_locked_or_unknown_skin_reads_as_the_first_skin(int stored, string? storedAt20)
    {
        // A list that has outgrown the skins, as a hand or another version may leave it, ending in the chosen entry.
        var skins = $"[{{\"IsUnlocked\": true}}, {string.Concat(Enumerable.Repeat("{\"IsUnlocked\": false}, ", 19))}{storedAt20}]";
        var storage = new HeadlessStorage { ["SelectedSkinId"] = stored };
        if (storedAt20 is not null)
            storage["SkinItemsData"] = skins;
        using var game = TestGame.InLobby(new() { Storage = storage });

        var screen = Open(game);

        Assert.Equal((0, 0), (Selected(screen), game.Data.SelectedSkinId.Value));
        Assert.Equal([0], Unlocked(screen));
    }

    [Fact]
    public void A_swipe_turns_the_page_and_with_it_the_dots_the_price_and_the_purchase()
    {
        using var game = WithPages(money: 1000, [3, 1]);
        var screen = Open(game);
        var dots = screen.paginationParent.SceneObject.GetAllInChildren<Toggle>();

        Swipe(game, screen);
        Assert.Equal([false, true], dots.Select(dot => dot.IsOn));
        // Prices go by page: nothing is unlocked on the second page, so its first skin costs 50.
        Assert.Equal("50", screen.priceText.Text);
        game.Tap(screen.buyButton);
        // Ids run on across pages: the first page has 0 to 2, so the only skin of the second is 3.
        Assert.Equal([0, 3], Unlocked(screen));

        game.Tap(dots[0]);
        // A second tap on the dot of the current page must not switch it off.
        game.Tap(dots[0]);
        Assert.Equal([true, false], dots.Select(dot => dot.IsOn));
        Assert.True(screen.buyButton.SceneObject.ActiveSelf);

        screen.OpenPage(1);
        game.Wait(0.2);
        Assert.Equal(1, screen.scroll.Page);
    }

    [Fact]
    public void During_the_roulette_nothing_closes_the_screen_or_buys_again()
    {
        using var game = WithPages(money: 1000, [9, 9]);
        var screen = Open(game);
        game.Tap(screen.buyButton);

        // Tries each way out in turn, then a swipe and a second purchase, all before the roulette
        // has ended.
        game.Host.PressKey(Key.Escape);
        game.Host.Tap(new Vector2(20, 20));
        game.Tap(screen.closeButton);
        Swipe(game, screen);
        game.Tap(screen.buyButton);

        Assert.Same(screen, game.Open<CollectionScreen>());
        // The swipe does turn the page, but only one purchase of 100 has been taken from the 1000.
        Assert.Equal((1, 900), (screen.scroll.Page, game.Data.Money.Value));

        game.Host.WaitUntil(() => Unlocked(screen).Count == 2);
        game.Tap(screen.closeButton);
        Assert.Null(game.Open<CollectionScreen>());
    }

    [Fact]
    public void Closed_from_elsewhere_in_mid_roulette_it_next_opens_in_working_order_with_the_skin()
    {
        using var game = WithPages(money: 1000, [9]);
        game.Tap(Open(game).buyButton);

        // Closes the screen without its own button, while the light is still hopping.
        game.Gui.CloseAllDialogs();
        game.Wait(0.6);
        var screen = Open(game);
        // The skin counts as unlocked although its reveal was cut off.
        Assert.Equal(2, Unlocked(screen).Count);
        Assert.True(screen.closeButton.Interactable);

        // A full second purchase proves that the interrupted roulette left no lock behind on the
        // buttons.
        game.Tap(screen.buyButton);
        game.Wait(5);
        Assert.Equal(3, Unlocked(screen).Count);
        game.Tap(screen.closeButton);
        Assert.Null(game.Open<CollectionScreen>());
    }

    [Fact]
    public void Quitting_in_mid_roulette_keeps_the_skin_that_was_paid_for()
    {
        HeadlessStorage storage;
        using (var game = WithPages(money: 100, [9]))
        {
            game.Tap(Open(game).buyButton);
            // The storage is carried over to a second game, which stands for starting the program
            // again.
            storage = game.Host.Storage;
        }

        using var next = TestGame.InLobby(new() { Storage = storage });

        Assert.Equal(2, Unlocked(Open(next)).Count);
        Assert.Equal(0, next.Data.Money.Value);
    }

    /// <summary>Pages of the given sizes, on which a skin costs 50 while none is unlocked, then 100, then 200.</summary>
    private static TestGame WithPages(int money, int[] sizes) =>
        TestGame.InLobby(new() { Storage = new() { ["Money"] = money } }, content =>
        {
            // Taken before the list is cleared, as it serves as the pattern for every skin on the
            // new pages.
            var skin = content.Collection[0].skinItemConfigs[0];
            content.Collection.Clear();
            foreach (var size in sizes)
                content.Collection.Add(new() { skinPrices = [50, 100, 200], skinItemConfigs = [.. Enumerable.Repeat(skin, size)] });
        });

    private static CollectionScreen Open(TestGame game)
    {
        game.Tap(game.Open<LobbyScreen>()!.collectionBtn);
        return game.WaitFor<CollectionScreen>(settle: 0.5);
    }

    private static void Swipe(TestGame game, CollectionScreen screen)
    {
        var middle = screen.viewport.WorldRect.Center;
        game.Host.Press(middle);
        // A drag of 400 to the left brings in the next page.
        game.Host.DragTo(middle - new Vector2(400, 0), frames: 5);
        game.Host.Release();
    }

    private static List<UICollectionItem> Cells(CollectionScreen screen) =>
        screen.SceneObject.GetAllInChildren<UICollectionItem>();

    /// <summary>
    /// Goes by what the cells show, not by the saved data, so the tests notice if the two differ.
    /// </summary>
    private static List<int> Unlocked(CollectionScreen screen) =>
        [.. Cells(screen).Where(cell => !cell.lockedView.ActiveSelf).Select(cell => cell.Id)];

    /// <summary>
    /// Single throws unless exactly one cell is marked, so each call also checks that there is one
    /// selection.
    /// </summary>
    private static int Selected(CollectionScreen screen) => Cells(screen).Single(cell => cell.selectedView.ActiveSelf).Id;
}
