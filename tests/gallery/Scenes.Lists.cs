using Engine.Rendering;
using Engine.UI;
using R3;
using Vantor.Gui;
using Vantor.Gui.Carousel;
using Vantor.Larkspur.Authoring;

namespace Gallery;

internal static partial class Scenes
{
    /// <summary>Text from tiny to huge, controls, a looped row and a column of ten thousand.</summary>
    public static IEnumerable<SceneObject> TextAndLists()
    {
        const string Prose = "Plain, <b>bold</b> and <color=#FF4D57>coloured</color> text, with Grüße and 0123456789.";
        var handle = Ui.Element("Handle", new Image(Panels.Pill) { Color = Palette.Slate }).Stretched();
        var bar = new Scrollbar { Axis = Axis.Vertical, Handle = handle.Rect() };
        var grey = new Material(Shader.Interface).Set(MaterialKeys.Desaturate, 1);
        var scaler = new CanvasScaler { Mode = ScaleMode.FitReference };
        yield return Ui.Element("Canvas", new Canvas(), scaler, new GraphicRaycaster()).Holding(
            Ui.Element("Paper", new Image { Color = Palette.Cream }).Stretched(),
            Ui.Element("Huge", Headline("Wag 8", 260)).Anchored(Anchor.Top, y: -170),
            Ui.Element("Prose", new Label(Prose) { ShrinksToFit = true, Color = Palette.Ink })
                .Sized(960, 130).Anchored(Anchor.Top, y: -450),
            Ui.Element("Tiny", new Label(Prose) { FontSize = 22, Color = Palette.Ink }).Anchored(Anchor.Top, y: -550),
            CountingButton(material: null).Anchored(Anchor.Top, -250, -680),
            CountingButton(grey).Anchored(Anchor.Top, 250, -680),
            NumberList(new CarouselHorizontalScroller { Looped = true }, Axis.Horizontal, new(220, 160))
                .Sized(960, 160).Anchored(Anchor.Top, y: -880),
            NumberList(new CarouselVerticalScroller { VerticalScrollbar = bar }, Axis.Vertical, new(900, 140))
                .Sized(900, 840).Anchored(Anchor.Bottom, -30, 490),
            Ui.Element("Bar", new Image(Panels.Pill) { Color = Palette.Mist }, bar).Sized(36, 840)
                .Anchored(Anchor.BottomRight, -78, 490).Holding(handle));
    }

    private static Label Headline(string text, float size) => new(text)
    {
        FontSize = size,
        OutlineWidth = 0.08f,
        OutlineColor = Palette.Ink,
        ShadowOffset = new(0, -0.07f),
        ShadowColor = Palette.Ink,
    };

    private static SceneObject CountingButton(Material? material)
    {
        var (face, label, clicks) = (new Image(Panels.Button(Palette.Go)) { Material = material }, Headline("TAP", 64), 0);
        var button = new Button();
        button.Clicked.Subscribe(_ => label.Text = $"TAP {++clicks}");
        return Ui.Element("Button", face, button).Sized(460, 160)
            .Holding(Ui.Element("Word", label).Stretched(bottom: Panels.ButtonDepth));
    }

    private static SceneObject NumberList(CarouselScroller scroller, Axis axis, Vector2 itemSize)
    {
        var layout = new LinearLayout(axis) { Spacing = 16, FitsWidth = true, FitsHeight = true };
        var content = Ui.Element("Content", layout);
        (scroller.Content, scroller.ScrollSensitivity) = (content.Rect(), 80);
        Timers.After(0, () => new Carousel<int>(scroller, new NumberTiles(itemSize), extraItemsCount: 2)
            .Init([.. Enumerable.Range(0, 10_000)], idx: 0));
        return Ui.Element("List", new Image { Color = Color.Clear }, new Mask(), scroller).Holding(content);
    }

    private sealed class NumberTiles(Vector2 size) : ICarouselFactory<int>
    {
        public ICarouselItem<int> Create(RectTransform parent)
        {
            var (tile, label) = (new Image(Panels.Tile), Headline("", 64));
            parent.SceneObject.AddChild(Ui.Element("Tile", tile).Sized(size.X, size.Y).Holding(Ui.Element("Number", label)));
            return new NumberTile(tile, label);
        }
    }

    private sealed class NumberTile(Image tile, Label label) : ICarouselItem<int>
    {
        private static readonly Color[] Colors = [Palette.Sky, Palette.Mint, Palette.Gold, Palette.Strawberry];

        public int Data { get; set; }

        public RectTransform Rect => tile.Rect();

        public void Init(int data) => (Data, label.Text, tile.Color) = (data, $"{data}", Colors[data % Colors.Length]);

        public void Clear() => label.Text = "";

        public void Dispose() => tile.SceneObject.Destroy();
    }
}
