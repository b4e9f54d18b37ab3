/*
 * Lists the templates that GuiRoot stocks in the GUI pool, pairing each GUI class with the recipe
 * that builds its element tree.
 */
using Engine.UI;
using Vantor.Gui;
using Vantor.Larkspur.Gui;

namespace Vantor.Larkspur.Authoring;

/// <summary>The stock of "GuiPool": one template for each GUI, under the name of its class.</summary>
public static class GuiTemplates
{
    public static IReadOnlyList<Template> All { get; } =
    [
        Of<TopPanel>(TopBarLayout.Build),
        Of<LobbyScreen>(LobbyLayout.Build),
        Of<GameScreen>(() => Ui.Element("", new GameScreen())),
        Of<WinScreen>(ResultLayouts.Win),
        Of<FailScreen>(ResultLayouts.Fail),
        Of<CollectionScreen>(CollectionLayout.Build),
        Of<RateUsScreen>(DialogLayouts.RateUs),
        Of<DevPanel>(DialogLayouts.Developer),
        Of<CheatsScreen>(() => Ui.Element("", new CheatsScreen())),
        Toasts.Overlay(),
        Of<Modal>(() => Ui.Element("", new Image { Color = Palette.Ink.Faded(0.62f) }, new Modal())),
    ];

    /// <summary>
    /// The recipe runs when the template is built, not when the list is. Renaming a GUI class also
    /// renames its template, because the name comes from the type.
    /// </summary>
    private static Template Of<T>(Func<SceneObject> recipe) => new(typeof(T).Name, () => recipe().Stretched());
}
