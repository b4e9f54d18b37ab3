/*
 * Builds the bar that stays at the top of the screen and hands its changing parts to TopPanel. Two
 * places are shared: settings and restart stand in the same corner, level and progress bar in the
 * same middle spot. Restart and the progress bar start inactive, and TopPanel holds both members
 * of each pair. Settings builds the drop-down tray with its own SettingsMenu, and a development
 * build also gets a button that opens DevPanel.
 */
using Engine.UI;
using Quillon.Common.Modules;
using R3;
using Vantor.Gui;
using Vantor.Larkspur.Gui;
using static Vantor.Larkspur.Authoring.Widgets;

namespace Vantor.Larkspur.Authoring;

/// <summary>The top bar: settings or restart on the left, the level in the middle, the money on the right.</summary>
internal static class TopBarLayout
{
    private const float MenuButton = 112;
    /// <summary>
    /// Entries are 112 high, so this pitch leaves 12 units between them.
    /// </summary>
    private const float MenuPitch = 124;

    /// <summary>The level's room in the middle of the bar, enough for "LEVEL 999"; a longer level is drawn smaller.</summary>
    private const float LevelWidth = 360;

    /// <summary>
    /// The money's room in the purse, enough for five digits: the purse then ends short of the level's room even on the narrowest
    /// canvas. More money is drawn smaller.
    /// </summary>
    private const float MoneyWidth = 168;

    public static SceneObject Build()
    {
        // The label is sized to LevelWidth below, and Shrinking makes a longer text fit that width
        // instead of running into the purse.
        var level = Headline("", 72).Shrinking();
        var money = Headline("", 56).Shrinking();
        var progressText = Headline("", 40);
        var restart = new SpecialButton();
        var settings = Settings().Anchored(Anchor.TopLeft, Spacing.TopBar, -Spacing.TopBar);
        var progressBar = Art("LevelProgress", Panels.Pill, Palette.Shade).Sized(400, 64).Holding(Text(progressText)).Inactive();

        // The purse is pivoted on its right edge, so it widens to the left as the amount gets
        // longer. Its own layer keeps it above a dialog's blocker, which the rest of the bar lies
        // under.
        var content = SafeArea(
            Ui.Element("Level", level).Sized(LevelWidth, Spacing.IconButton).Anchored(Anchor.Top, y: -Spacing.TopBar),
            progressBar.Anchored(Anchor.Top, y: -Spacing.TopBar),
            Purse(money)
                .Pivoted(Anchor.Right)
                .Anchored(Anchor.TopRight, -Spacing.Margin, -Spacing.TopBar)
                .Layered(CanvasOrder.Money),
            settings,
            IconButton(restart, Icons.Restart).Anchored(Anchor.TopLeft, Spacing.TopBar, -Spacing.TopBar).Inactive());
        if (Application.IsDevelopmentBuild)
            content.Holding(DeveloperButton().Anchored(Anchor.BottomLeft, 80, 80));

        return Ui.Element("TopPanel").Holding(content).With(new TopPanel
        {
            Settings = settings.Rect(),
            LevelNumText = level,
            MoneyText = money,
            LevelProgressBar = progressBar.Rect(),
            LevelProgressText = progressText,
            RestartButton = restart,
        });
    }

    private static SceneObject Purse(Label money)
    {
        // The limit is on the label alone; the coin and the plate's padding come on top of it. It
        // works together with Shrinking on the label made in Build.
        var room = new LayoutElement { MaxWidth = MoneyWidth };
        return Plate(96, new(Left: 4, Right: 32), Icon(Icons.Coin, 88), Ui.Element("Money", money, room));
    }

    private static SceneObject Settings()
    {
        var (open, rateUs) = (new Button(), new Button());
        var (sound, vibration) = (Switch(Icons.Sound), Switch(Icons.Vibration));
        // The tray's height is computed from this array's length, so an added entry makes room for
        // itself: three entries take 3 * 124 = 372 units. They spring up 0.05 seconds apart in
        // this order, again each time the tray opens.
        SceneObject[] entries =
            [sound.SceneObject, vibration.SceneObject, IconButton(rateUs, Icons.Rate, Palette.Gold, MenuButton)];

        // The tray stops touches, so that a near miss does not start the round.
        var menu = Ui.Element("Menu", new Image(Panels.Tile) { Color = Palette.Smoke })
            .Sized(Spacing.IconButton + 8, Spacing.IconButton / 2 + entries.Length * MenuPitch + 18)
            .Pivoted(Anchor.Top)
            .Holding(entries.Select((entry, i) => entry
                .Anchored(Anchor.Top, y: -Spacing.IconButton - 4 - i * MenuPitch)
                .Springing(0.05f * i)))
            .Inactive();

        // The gear is held after the tray and covers its top. The tray hangs from the gear's
        // middle, hence the half button in its height and the full button by which its first entry
        // is lowered.
        return Group("Settings", menu, IconButton(open, Icons.Gear)).With(new SettingsMenu
        {
            settingsButton = open,
            settingsMenu = menu,
            soundToggle = sound,
            vibroToggle = vibration,
            rateUsButton = rateUs,
        });
    }

    /// <summary>
    /// Returns the toggle, not its element, because SettingsMenu needs the component; TouchArea has
    /// attached it by then, so callers can reach the element through SceneObject.
    /// </summary>
    private static Toggle Switch(Sprite icon)
    {
        var on = Face(Palette.Go, Icon(icon, 70));
        var slash = Art("Slash", Panels.Pill, Palette.Danger).Sized(96, 14).Turned(z: 45);
        var off = Face(Palette.Slate, Icon(icon, 70, Palette.Mist), slash);
        var toggle = new Toggle { OnView = on, OffView = off };
        TouchArea("Switch", toggle).Sized(MenuButton, MenuButton).Holding(on, off);
        return toggle;

        // The bottom inset lifts the content by the depth of the button's edge, which centres it
        // on the face rather than on the whole picture.
        static SceneObject Face(Color color, params SceneObject[] content) =>
            Art("Face", Panels.Button(color)).Stretched().Holding(Group("Content", content).Stretched(bottom: Panels.ButtonDepth));
    }

    private static SceneObject DeveloperButton()
    {
        var button = new Button();
        // The GUI manager is looked up at the click, not while the bar is being built as part of
        // that same GUI. The null-forgiving marks check nothing: a click before the manager exists
        // would throw.
        button.Clicked.Subscribe(_ => Modules.All.Resolve<CGUI>()!.GuiManager.Value!.TryGetOrCreate<DevPanel>(DisplayMode.Dialog));
        return Group("Developer", IconButton(button, Icons.Wrench, Palette.Slate, 96));
    }
}
