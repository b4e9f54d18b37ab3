/*
 * Builds two dialogs on the shared Card widget and connects their buttons to the screen classes
 * that handle them. RateUs makes its buttons first, places them on the card and then passes them
 * to RateUsScreen with the pop-in tweener. Developer goes the other way: DevPanel is created with
 * its controls, and the layout takes them from its fields.
 */
using Engine.UI;
using Vantor.Larkspur.Gui;
using static Vantor.Gui.GuiController;
using static Vantor.Larkspur.Authoring.Widgets;

namespace Vantor.Larkspur.Authoring;

/// <summary>The rate-us dialog and the developer panel.</summary>
internal static class DialogLayouts
{
    public static SceneObject RateUs()
    {
        var (back, rate) = (new Button(), new Button());
        // With i from -2 to 2 the stars form an arch: the middle one is 170 wide at y -250, the
        // outer ones 138 wide at y -298 and turned 16 degrees outwards. The delays run from 0.24
        // to 0.56 seconds, so they spring up from left to right.
        var stars = Enumerable.Range(-2, 5).Select(i => Icon(Icons.GoldStar, 170 - 16 * Math.Abs(i))
            .Anchored(Anchor.Top, i * 158, -250 - 12 * i * i)
            .Turned(z: -8 * i)
            .Springing(0.4f + 0.08f * i));

        var card = Card(
            "HAVING FUN?",
            Palette.Strawberry,
            height: 860,
            back,
            Group("Stars", stars).Stretched(),
            Ui.Element("Plea", Print("Tell us what you think.\nIt only takes a moment!", 54)).Anchored(Anchor.Center, y: -50),
            MainButton(rate, "RATE US").Anchored(Anchor.Bottom, y: 170));
        var popIn = PopIn(card);

        return Ui.Element("RateUsScreen", popIn).Holding(SafeArea(card)).With(new RateUsScreen
        {
            backButton = back,
            rateUsButton = rate,
            Transition = AnimationType.PopupTweener,
            PopupTweener = popIn,
        });
    }

    public static SceneObject Developer()
    {
        var panel = new DevPanel
        {
            closeButton = new(),
            previousLevelButton = new(),
            nextLevelButton = new(),
            addMoneyButton = new(),
            resetButton = new(),
            qualityButton = new(),
            qualityText = Headline("", 56),
        };

        return Ui.Element("DevPanel", panel).Holding(SafeArea(Card(
            "DEVELOPER",
            Palette.Slate,
            height: 900,
            panel.closeButton,
            Line(
                0,
                "Level",
                Tool(panel.previousLevelButton, Palette.Sky, "-1", 210, x: -115),
                Tool(panel.nextLevelButton, Palette.Sky, "+1", 210, x: 115)),
            Line(1, "Money", Tool(panel.addMoneyButton, Palette.Go, $"+{DevPanel.MoneyGift}")),
            Line(2, "Quality", Raised(panel.qualityButton, Palette.Grape, 440, 140, Text(panel.qualityText))),
            Line(3, "Progress", Tool(panel.resetButton, Palette.Danger, "Wipe & quit")))));

        // Two tools of width 210 at x -115 and 115 span 440 units with a gap of 20, the same width
        // as a single default tool.
        static SceneObject Tool(Button button, Color color, string text, float width = 440, float x = 0) =>
            Raised(button, color, width, 140, Text(Headline(text, 56))).Anchored(Anchor.Center, x);

        // Rows are 172 apart for buttons 140 high, which leaves 32 between them. Index 3 lands at
        // y -736 on a card 900 high, so a further row needs a taller card.
        static SceneObject Line(int index, string title, params SceneObject[] tools)
        {
            var label = Print(title, 56);
            label.Alignment = Anchor.Left;
            return Group(title, Ui.Element("Title", label).Anchored(Anchor.Center, -570))
                .Holding(tools)
                .Anchored(Anchor.Top, 180, -220 - 172 * index);
        }
    }
}
