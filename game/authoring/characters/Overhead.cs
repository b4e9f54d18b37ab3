using Engine.Animation;
using Engine.Drawing;
using Engine.UI;

namespace Vantor.Larkspur.Authoring;

/// <summary>
/// The canvas above a figure's head, as a draft: its emoji and its multiplier badge, each on an inactive object.
/// </summary>
public sealed class Overhead
{
    /// <summary>How far above the feet the canvas belongs.</summary>
    public const float Height = 2.05f;

    /// <summary>How far towards the camera its pictures stand, so that no bobble or bun pokes through them.</summary>
    public const float Standoff = 1.1f;

    private const float MetresPerUnit = 0.01f;
    private const float EmojiSize = 125;
    private const float BadgeWidth = 140, BadgeHeight = 88;

    private static readonly Vector3 ClearOfHats = new(0, 36, -Standoff / MetresPerUnit);

    // The pop works on the size, because the scale belongs to whoever punches it.
    private static readonly AnimatedProperty Side = AnimatedProperty.Of<RectTransform>(
        rect => rect.SizeDelta.X, (rect, side) => rect.SizeDelta = new(side));

    private static readonly StateMachine Pop = new(new AnimatorState(
        "Pop", new AnimationClip("pop", 0.28f).Drive("", Side, (0, EmojiSize * 0.3f), (0.45f, EmojiSize * 1.25f), (1, EmojiSize))));

    private static readonly Sprite Plate = new(() => Picture.Draw(BadgeWidth, BadgeHeight, 1.5f, sheet => sheet
        .Fill(
            Shape.Box(0, 2, 124, 66, 30) | Shape.Polygon(-10, -28, 10, -28, 0, -38).Grown(1),
            new Paint(Color.White, Color.White.Darker(0.18f)))
        .Bordered(4.5f, Palette.Ink)));

    public Overhead()
    {
        Emoji = [.. Authoring.Emoji.All.Select(sprite => new Image(sprite))];
        var emoji = Emoji.Select(image => Ui.Element("Emoji", image, new Animator(Pop)).Sized(EmojiSize, EmojiSize));
        var badge = Ui.Element("Badge", Badge).Sized(BadgeWidth, BadgeHeight)
            .Holding(Ui.Element("Text", BadgeText).Stretched(16, 6, 16));
        Root = Ui.Element("Overhead", new Canvas { Space = CanvasSpace.World })
            .Scaled(MetresPerUnit)
            .Holding(emoji.Append(badge).Select(element => element.Pivoted(Anchor.Bottom).At(ClearOfHats).Inactive()));
    }

    /// <summary>The colours that badges take in turn.</summary>
    public static List<Color> BadgeColors => [Palette.Go, Palette.Sky, Palette.Grape, Palette.Gold];

    public SceneObject Root { get; }

    /// <summary>In the order of <c>EEmoji</c>.</summary>
    public List<Image> Emoji { get; }

    public Image Badge { get; } = new(Plate);

    public Label BadgeText { get; } = new() { FontSize = 50, ShrinksToFit = true, OutlineWidth = 0.11f, OutlineColor = Palette.Ink };
}
