using Engine.UI;
using Vantor.Larkspur.Gui;
using static Vantor.Gui.GuiController;
using static Vantor.Larkspur.Authoring.Widgets;

namespace Vantor.Larkspur.Authoring;

/// <summary>The win and fail screens. Both leave the middle of the screen to the scene that they comment on.</summary>
internal static class ResultLayouts
{
    public static SceneObject Win()
    {
        var reward = Headline("", 104, Palette.Gold);
        var proceed = new SpecialButton();
        var banner = Banner("DELICIOUS!", Palette.Strawberry, Art("Treat", Illustrations.Treat).Sized(240, 348).Swaying(), rays: Palette.Cream);
        var prize = Plate(148, new(Left: 6, Right: 52), Icon(Icons.Coin, 136), Ui.Element("Amount", reward))
            .Anchored(Anchor.Bottom, y: Spacing.ThumbReach + 200);
        var button = MainButton(proceed, "CONTINUE").Anchored(Anchor.Bottom, y: Spacing.ThumbReach);
        var popIn = PopIn(banner, prize, button);

        return Ui.Element("WinScreen", popIn)
            .With(new WinScreen { rewardText = reward, continueBtn = proceed, Transition = AnimationType.PopupTweener, PopupTweener = popIn })
            .Holding(SafeArea(banner, prize, button, Confetti.Burst(pieces: 60, reach: 640, seconds: 2.4f).Anchored(Anchor.Top, y: -400)));
    }

    public static SceneObject Fail()
    {
        var proceed = new SpecialButton();
        var banner = Banner("CAUGHT!", Palette.Danger, Art("Treat", Illustrations.DroppedTreat).Sized(372, 312).Pivoted(new(0.5f, 0.36f)));
        var button = MainButton(proceed, "TRY AGAIN").Anchored(Anchor.Bottom, y: Spacing.ThumbReach);
        var popIn = PopIn(banner, button);

        return Ui.Element("FailScreen", popIn)
            .With(new FailScreen { continueBtn = proceed, Transition = AnimationType.PopupTweener, PopupTweener = popIn })
            .Holding(SafeArea(banner, button));
    }

    private static SceneObject Banner(string title, Color color, SceneObject emblem, Color? rays = null)
    {
        var banner = Group("Banner").Anchored(Anchor.Top, y: -500);
        if (rays is not null)
            banner.Holding(Icon(Illustrations.Rays, 760, rays).Anchored(Anchor.Center, y: 230).Spinning());
        return banner.Holding(emblem.Anchored(Anchor.Center, y: 230), Ribbon(title, color));
    }
}
