using Engine.UI;
using Vantor.Gui;
using Vantor.Larkspur.Components;
using Vantor.Larkspur.Gui;

namespace Vantor.Larkspur.Authoring;

/// <summary>Distances that all screens share, in units of the 1080 by 1920 canvas.</summary>
internal static class Spacing
{
    public const float Margin = 40;
    public const float IconButton = 132;

    /// <summary>From the top edge down to the middle of the top bar.</summary>
    public const float TopBar = Margin + IconButton / 2;

    /// <summary>From the bottom edge up to where a thumb rests.</summary>
    public const float ThumbReach = 200;
}

/// <summary>The pieces that every screen is made of.</summary>
internal static class Widgets
{
    /// <summary>Heavy type with an outline, legible over anything.</summary>
    public static Label Headline(string text, float size, Color? color = null) => new(text)
    {
        FontSize = size,
        Color = color ?? Palette.Paper,
        OutlineWidth = 0.1f,
        OutlineColor = Palette.Ink,
        ShadowOffset = new(0, -0.07f),
        ShadowColor = Palette.Ink,
    };

    /// <summary>Dark type for a light surface.</summary>
    public static Label Print(string text, float size) => new(text) { FontSize = size, Color = Palette.Ink };

    public static SceneObject Text(Label label) => Ui.Element("Text", label).Stretched();

    /// <summary>Has a label draw a text that is too wide for its rectangle smaller, rather than over its neighbours.</summary>
    public static Label Shrinking(this Label label)
    {
        label.ShrinksToFit = true;
        return label;
    }

    /// <summary>A picture that touches pass through.</summary>
    public static SceneObject Art(string name, Sprite? sprite, Color? color = null) =>
        Ui.Element(name, new Image(sprite) { Color = color ?? Color.White, RaycastTarget = false });

    public static SceneObject Icon(Sprite sprite, float size, Color? color = null) =>
        Art("Icon", sprite, color).Sized(size, size);

    /// <summary>A round face in a white rim and a dark outline.</summary>
    public static SceneObject Badge(SceneObject face, float size) =>
        Icon(Panels.Pill, size, Palette.Ink)
            .Holding(Art("Rim", Panels.Pill).Stretched(6, 8, 6, 5).Holding(face.Stretched(6, 6, 6, 6)));

    public static SceneObject TickMark(float size) =>
        Icon(Panels.Pill, size, Palette.Ink).Holding(Icon(Panels.Pill, size - 10, Palette.Go), Icon(Icons.Tick, size * 0.62f));

    /// <summary>An unseen surface that catches touches.</summary>
    public static SceneObject TouchArea(string name, params ReadOnlySpan<Component> components) =>
        Ui.Element(name, new Image { Color = Color.Clear }).With(components);

    public static SceneObject Group(string name, params IEnumerable<SceneObject> children) => Ui.Element(name).Holding(children);

    /// <summary>Its children side by side, and as wide as they need.</summary>
    public static SceneObject Row(float gap, params IEnumerable<SceneObject> children) =>
        Ui.Element("Row", new LinearLayout(Axis.Horizontal) { Spacing = gap, Alignment = Anchor.Center, FitsWidth = true })
            .Holding(children);

    /// <summary>A row on a dark pill, which lifts it off whatever scenery is behind.</summary>
    public static SceneObject Plate(float height, Padding padding, params IEnumerable<SceneObject> children) =>
        Art("Plate", Panels.Pill, Palette.Smoke)
            .Sized(0, height)
            .With(new LinearLayout(Axis.Horizontal)
            {
                Padding = padding,
                Spacing = height / 6,
                Alignment = Anchor.Left,
                FitsWidth = true,
            })
            .Holding(children);

    /// <summary>The share of the screen that no notch or rounded corner covers.</summary>
    public static SceneObject SafeArea(params IEnumerable<SceneObject> children) =>
        Ui.Element("SafeArea", new SafeAreaFitter()).Stretched().Holding(children);

    /// <summary>A raised button; without a colour of its own it takes the colour scheme's accent.</summary>
    public static SceneObject Raised(Control control, Color? color, float width, float height, params SceneObject[] content)
    {
        var face = Art("Face", Panels.Button(color ?? Color.White))
            .Stretched()
            .Holding(Group("Content", content).Stretched(bottom: Panels.ButtonDepth));
        if (control is SpecialButton special)
            special.ScaleTarget = face.Rect();
        else
            face.Add(new ButtonFace(control));
        return TouchArea("Button", control).Sized(width, height).Holding(color is null ? face.Accented() : face);
    }

    public static SceneObject IconButton(Control control, Sprite icon, Color? color = null, float size = Spacing.IconButton) =>
        Raised(control, color, size, size, Icon(icon, size * 0.6f));

    /// <summary>The one obvious thing to press.</summary>
    public static SceneObject MainButton(Button button, string text) =>
        Group("MainButton", Raised(button, Palette.Go, 640, 184, Text(Headline(text, 80))).Breathing());

    public static SceneObject Ribbon(string text, Color color) =>
        Art("Ribbon", Panels.Ribbon(color)).Sized(960, 240).Holding(Text(Headline(text, 92)).Stretched(bottom: 58));

    /// <summary>A dialog's card, with its title on a ribbon and the close button on its shoulder. It stops touches.</summary>
    public static SceneObject Card(string title, Color color, float height, Button close, params SceneObject[] content) =>
        Ui.Element("Card", new Image(Panels.Card))
            .Sized(940, height)
            .Holding(content)
            .Holding(
                Ribbon(title, color).Anchored(Anchor.Top, y: -20).Scaled(0.76f),
                IconButton(close, Icons.Cross, Palette.Danger, 112).Anchored(Anchor.TopRight, -30, -24));

    public static GuiPopupTweener PopIn(params SceneObject[] elements) => new()
    {
        elements = [.. elements.Select(element => element.Transform)],
        animationTime = 0.35f,
        delayBetweenElements = 0.12f,
    };

    /// <summary>Gives an image the accent of whichever colour scheme is current.</summary>
    public static SceneObject Accented(this SceneObject element)
    {
        var image = element.Require<Image>();
        image.Color = Palette.Sky;
        return element.With(new CImageColorScheme { ID = "accent", TargetImage = image });
    }

    /// <summary>Draws an element at an order of its own, wherever it stands in the tree.</summary>
    public static SceneObject Layered(this SceneObject element, int order) =>
        element.With(new Canvas { OverrideSorting = true, SortingOrder = order });
}
