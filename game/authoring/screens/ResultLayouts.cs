/*
 * Builds the two screens that end a round, both from a ribbon banner near the top and a main
 * button within thumb's reach. Win adds the reward plate and confetti, while Fail has just the
 * dropped treat as its emblem. Each collects its moving parts in one PopIn, which goes on the root
 * element and to the screen class as its PopupTweener.
 */
using Engine.UI;
using Vantor.Larkspur.Gui;
using static Vantor.Gui.GuiController;
using static Vantor.Larkspur.Authoring.Widgets;

namespace Vantor.Larkspur.Authoring;

/// <summary>The win and fail screens. Both leave the middle of the screen to the scene that they comment on.</summary>
internal static class ResultLayouts
{
    /// <summary>
    /// Measured down from the top. Banner, confetti and reward plate all hang from it, so changing
    /// it moves them together; the plate lies 150 lower, at -530.
    /// </summary>
    private const float BannerY = -380;

    public static SceneObject Win()
    {
        var reward = Headline("", 92, Palette.Gold);
        var proceed = new SpecialButton();
        var banner = Banner(
            "DELICIOUS!",
            Palette.Strawberry,
            Icon(Illustrations.Rays, 760, Palette.Cream).Spinning(),
            Art("Treat", Illustrations.Treat).Sized(200, 290).Swaying());
        var prize = Plate(128, new(Left: 6, Right: 48), Icon(Icons.Coin, 116), Ui.Element("Amount", reward))
            .Anchored(Anchor.Top, y: BannerY - 150);
        var button = MainButton(proceed, "CONTINUE").Anchored(Anchor.Bottom, y: Spacing.ThumbReach);
        // Its pieces start over whenever they are enabled, so the burst needs no clean-up and
        // plays again when the screen is next shown. It is held first, behind the banner, and left
        // out of PopIn.
        var confetti = Confetti.Burst(pieces: 60, reach: 640, seconds: 2.4f).Anchored(Anchor.Top, y: BannerY);
        var popIn = PopIn(banner, prize, button);

        return Ui.Element("WinScreen", popIn).Holding(SafeArea(confetti, banner, prize, button)).With(new WinScreen
        {
            rewardText = reward,
            continueBtn = proceed,
            Transition = AnimationType.PopupTweener,
            PopupTweener = popIn,
        });
    }

    public static SceneObject Fail()
    {
        var proceed = new SpecialButton();
        var treat = Art("Treat", Illustrations.DroppedTreat).Sized(310, 260).Anchored(Anchor.Center, y: 40);
        var banner = Banner("CAUGHT!", Palette.Danger, treat);
        var button = MainButton(proceed, "TRY AGAIN").Anchored(Anchor.Bottom, y: Spacing.ThumbReach);
        var popIn = PopIn(banner, button);

        return Ui.Element("FailScreen", popIn).Holding(SafeArea(banner, button)).With(new FailScreen
        {
            continueBtn = proceed,
            Transition = AnimationType.PopupTweener,
            PopupTweener = popIn,
        });
    }

    /// <summary>
    /// The emblem is held before the ribbon, so the ribbon covers its lower part.
    /// </summary>
    private static SceneObject Banner(string title, Color color, params SceneObject[] emblem) =>
        Group("Banner", Group("Emblem", emblem).Anchored(Anchor.Center, y: 190), Ribbon(title, color))
            .Anchored(Anchor.Top, y: BannerY);
}
