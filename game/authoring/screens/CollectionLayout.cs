/*
 * Builds the skin collection screen as a tree of elements and hands the parts that change at run
 * time to CollectionScreen. Build makes the fixed frame: card, scrolling viewport, dot row and
 * price button. Pages, cells and dots are passed on as templates, with the empty parents "Pages"
 * and the dot row to receive them. BuildCell in turn gives its UICollectionItem the UnlockBurst
 * template, so a burst is spawned from a cell and not from the screen.
 */
using Engine.Tweening;
using Engine.UI;
using Vantor.Larkspur.Gui;
using static Vantor.Gui.GuiController;
using static Vantor.Larkspur.Authoring.Widgets;

namespace Vantor.Larkspur.Authoring;

/// <summary>The collection: pages of three by three portraits on a card, over page dots and the price button.</summary>
internal static class CollectionLayout
{
    private const float CellSize = 256;
    private const float CellGap = 28;
    private const float BurstSeconds = 1.2f;

    /// <summary>
    /// Three cells and two gaps take 3 * 256 + 2 * 28 = 824 units, which fits the viewport's 926. A
    /// larger cell or gap has to keep within that width, as the viewport masks its content.
    /// </summary>
    private static readonly Template Page = new("Page", () => Ui.Element("Page", new GridLayout
    {
        CellSize = new(CellSize),
        Spacing = new(CellGap),
        CellsPerLine = 3,
        Padding = new(Bottom: CellGap, Top: CellGap),
        Alignment = Anchor.Top,
    }).Stretched());

    private static readonly Template PageDot = new("PageDot", () =>
    {
        // The lit pill is 40 wide against 30 for the plain one and is held after it, so it hides
        // the plain one while the toggle is on.
        var lit = Icon(Panels.Pill, 40, Palette.Grape);
        return TouchArea("PageDot", new Toggle { OnView = lit }).Sized(68, 68).Holding(Icon(Panels.Pill, 30, Palette.Wafer), lit);
    });

    // On a layer of its own, or the next cells would cover it.
    private static readonly Template UnlockBurst = new("UnlockBurst", () => Confetti.Burst(pieces: 36, reach: 330, BurstSeconds)
        .Layered(CanvasOrder.Money)
        .Moving((burst, seconds) =>
        {
            // Confetti has shrunk its pieces to nothing by BurstSeconds, so the removal is not
            // seen. The same constant goes to both, which keeps them in step.
            if (seconds > BurstSeconds)
                burst.SceneObject.Destroy();
        }));

    private static readonly Template Cell = new("Cell", BuildCell);

    public static SceneObject Build()
    {
        // The buttons exist before their elements because the card and CollectionScreen must share
        // the same instances.
        var (close, buy) = (new Button(), new Button());
        var price = Headline("", 72);
        var pages = Group("Pages").Stretched();
        var scroll = new SnapScrollView { Content = pages.Rect() };
        var viewport = TouchArea("Viewport", new Mask(), scroll)
            .Sized(926, 0)
            .Pivoted(Anchor.Top)
            .Anchored(Anchor.Top, y: -96)
            .Holding(pages);
        var dots = Row(gap: 0).Anchored(Anchor.Bottom, y: 292);
        var offer = Row(14, Ui.Element("Caption", Headline("UNLOCK ", 60)), Icon(Icons.Coin, 88), Ui.Element("Price", price));

        var card = Card(
            "SKINS",
            Palette.Grape,
            height: 1300,
            close,
            viewport,
            dots,
            CompleteNotice(buy).Anchored(Anchor.Bottom, y: 156),
            Raised(buy, Palette.Go, 680, 176, offer).Anchored(Anchor.Bottom, y: 156));
        var popIn = PopIn(card);

        return Ui.Element("CollectionScreen", popIn).Holding(SafeArea(card.Anchored(Anchor.Center, y: -40))).With(new CollectionScreen
        {
            pageTemplate = Page,
            itemCellTemplate = Cell,
            pageToggleTemplate = PageDot,
            scroll = scroll,
            pagesParent = pages.Rect(),
            paginationParent = dots.Rect(),
            viewport = viewport.Rect(),
            closeButton = close,
            buyButton = buy,
            priceText = price,
            winAnimationSpeedCurve = new Curve((0, 0.35f), (0.6f, 0.55f), (1, 1.9f)),
            Transition = AnimationType.PopupTweener,
            PopupTweener = popIn,
        });
    }

    /// <summary>Stands in for the price button on a page that has nothing left to sell.</summary>
    private static SceneObject CompleteNotice(Button buy)
    {
        // The lambda sits on the outer group and switches the inner row: a group that switched
        // itself off would get no more frames and could not come back. It reads buy.SceneObject
        // late, since Build passes the button to Raised after this call.
        var notice = Row(20, TickMark(76), Ui.Element("Text", Print("All collected!", 60)));
        return Group("Complete", notice).Moving((_, _) => notice.SetActive(!buy.SceneObject.ActiveSelf));
    }

    private static SceneObject BuildCell()
    {
        var button = new Button();
        var preview = Art("Preview", null).Stretched();
        var padlock = Icon(Panels.Pill, 80, Palette.Grape.Shaded(0.3f)).Holding(Icon(Icons.Lock, 52));
        var locked = Art("Locked", Panels.Tile, Palette.Grape.Lighter(0.62f).Faded(0.66f))
            .Stretched()
            .Holding(padlock.Anchored(Anchor.BottomRight, -50, 50));
        var selected = Rim(Art("Selected", Panels.Frame, Palette.Go))
            .Holding(TickMark(80).Anchored(Anchor.BottomRight, -30, 30).Springing());
        var search = Rim(Art("Search", Panels.Spotlight, Color.Clear));

        // Later children cover earlier ones, so the lock veil lies over the portrait and both
        // frames over the veil.
        return TouchArea("Cell", button).Holding(preview, locked, selected, search).With(new UICollectionItem
        {
            button = button,
            searchBorder = search.Require<Image>(),
            selectedView = selected,
            lockedView = locked,
            preview = preview.Require<Image>(),
            unlockFXTemplate = UnlockBurst,
        });

        // Negative insets push the frame 12 units past the cell. Two neighbouring frames use 24 of
        // the 28 units in CellGap, so they do not touch.
        static SceneObject Rim(SceneObject frame) => frame.Stretched(-12, -12, -12, -12);
    }
}
