/*
 * Builds the table of portraits and holds the body parts that they share. For each entry Framed
 * paints a backdrop, passes the sheet to that portrait's method and crops what comes back. The
 * table is filled once, when the class is initialized, so an exception thrown there makes the
 * whole class unusable.
 */
using Engine.Drawing;
using Engine.UI;
using static Engine.Drawing.Shape;

namespace Vantor.Larkspur.Authoring;

/// <summary>The previews of the skin collection, by the names that its content file uses.</summary>
public static partial class Portraits
{
    /// <summary>
    /// The origin is the centre, so the canvas runs from -100 to 100. The portraits use fixed
    /// coordinates and do not scale with this.
    /// </summary>
    private const float Size = 200;

    public static IReadOnlyDictionary<string, Sprite> ByName { get; } = new Dictionary<string, Sprite>
    {
        ["runner"] = Framed(0xFFE08A, Runner),
        ["chef"] = Framed(0xFF9E9E, Chef),
        ["pirate"] = Framed(0x7FDBF0, Pirate),
        ["ninja"] = Framed(0xFFB877, Ninja),
        ["cowboy"] = Framed(0xA9E88B, Cowboy),
        ["princess"] = Framed(0xC9A8FF, Princess),
        ["astronaut"] = Framed(0x5B54B8, Astronaut),
        ["viking"] = Framed(0x8FC2FF, Viking),
        ["wizard"] = Framed(0x86E8CB, Wizard),
        ["cat"] = Framed(0xFFB3D1, Cat),
        ["panda"] = Framed(0xA9E88B, Panda),
        ["fox"] = Framed(0x8FD4FF, Fox),
        ["frog"] = Framed(0xFFE08A, Frog),
        ["bunny"] = Framed(0xB79BFF, Bunny),
        ["penguin"] = Framed(0x8CE9EA, Penguin),
        ["robot"] = Framed(0xFFA585, Robot),
        ["alien"] = Framed(0x6A4FC2, Alien),
        ["lion"] = Framed(0x86E8CB, Lion),
    };

    private static Shape Head => Box(0, -10, 112, 102, 48);

    private static Shape Shoulders => Ellipse(0, -108, 68, 54);

    private static Sprite Framed(uint backdrop, Func<Picture, Picture> draw) => new(Picture.Draw(Size, Size, 1.2f, sheet =>
    {
        var color = Color.Hex(backdrop);
        sheet.Fill(Box(0, 0, Size, Size), new Paint(color.Lighter(0.15f), color.Shaded(0.08f)))
            .Fill(Circle(0, -4, 86), Palette.Paper.Faded(0.22f));
        // Cropping comes last because portraits overrun the canvas: the shoulders reach down to
        // -162.
        return draw(sheet).Cropped(Box(0, 0, Size - 2, Size - 2, 32));
    }));

    /// <summary>
    /// The shade is the head moved down by 8, clipped to the shoulders. The head must be painted
    /// afterwards; it ends at -61, which leaves a shadow down to -69 under the chin.
    /// </summary>
    private static Picture Bust(this Picture sheet, Color color) =>
        sheet.Solid(Shoulders, color).Fill(Head.Moved(0, -8) & Shoulders, Palette.Shade.Faded(0.2f));

    private static Picture Smile(this Picture sheet, float y = -27) => sheet.Fill(Arc(4.5f, 0, y + 6, 13, 220, 320), Palette.Ink);
}
