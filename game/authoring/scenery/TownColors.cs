/*
 * Holds the palette that the scenery models share, and two lists that turn a style number into an
 * accent or a roof colour. A style is an index into both lists at once, so the entries at one
 * position belong together, and reordering either list repaints whatever is chosen by style.
 */
namespace Vantor.Larkspur.Authoring;

/// <summary>The paints of the town. They stay soft, so that the characters are the strongest colours on the screen.</summary>
internal static class TownColors
{
    public static readonly Color White = Color.Hex(0xFFFDF7);
    public static readonly Color Cream = Color.Hex(0xFFF0D0);
    public static readonly Color Stone = Color.Hex(0xE3DDD6);
    public static readonly Color Slate = Color.Hex(0x55607F);
    public static readonly Color Tyre = Color.Hex(0x3B4058);
    public static readonly Color Wood = Color.Hex(0xE0B27C);
    public static readonly Color DarkWood = Color.Hex(0xA87650);
    public static readonly Color Undergrowth = Color.Hex(0x5FA052);
    public static readonly Color Grass = Color.Hex(0x9AD66E);
    public static readonly Color Meadow = Color.Hex(0x86C967);
    public static readonly Color Turf = Color.Hex(0x62BE6A);
    public static readonly Color Leaf = Color.Hex(0x63BC5B);
    public static readonly Color DarkLeaf = Color.Hex(0x3FA068);
    public static readonly Color Sand = Color.Hex(0xF9E0A9);
    public static readonly Color Dune = Color.Hex(0xEFCB8B);
    public static readonly Color WetSand = Color.Hex(0xE2B578);
    public static readonly Color Asphalt = Color.Hex(0x8C94AB);
    public static readonly Color Cinder = Color.Hex(0xE09A84);
    public static readonly Color Shallows = Color.Hex(0x86E3E6);
    public static readonly Color Deep = Color.Hex(0x45B5E0);
    public static readonly Color Coral = Color.Hex(0xF08A7A);
    /// <summary>
    /// Plants.Bloom compares petals with this value to choose the colour of a flower's middle.
    /// </summary>
    public static readonly Color Butter = Color.Hex(0xFFD966);
    public static readonly Color Mint = Color.Hex(0x6FD0B8);
    public static readonly Color Sky = Color.Hex(0x7DB9EE);
    public static readonly Color Lilac = Color.Hex(0xB39DE8);
    public static readonly Color Blossom = Color.Hex(0xFFB7D0);
    public static readonly Color Amber = Color.Hex(0xFFA64D);
    public static readonly Color Hazard = Color.Hex(0xFFC928);

    /// <summary>
    /// Has to stay below the colours it lists: static fields are set in the order of the text, and
    /// one further down would still hold its default here.
    /// </summary>
    private static readonly Color[] Accents = [Coral, Mint, Butter, Sky, Blossom, Lilac];
    private static readonly Color[] Roofs =
        Array.ConvertAll<uint, Color>([0xE58570, 0x5FAFB0, 0xEDA766, 0x7590CF, 0xD98299, 0x9585C9], Color.Hex);

    /// <summary>The number of different <see cref="Accent"/>s and <see cref="Roof"/>s.</summary>
    public static int Styles => Accents.Length;

    /// <summary>
    /// Styles beyond the last wrap round, so 8 gives entry 2, Butter. A negative style would give a
    /// negative index and throw.
    /// </summary>
    public static Color Accent(int style) => Accents[style % Styles];

    /// <summary>
    /// Wraps by the number of accents, so Roofs needs at least as many entries as Accents.
    /// </summary>
    public static Color Roof(int style) => Roofs[style % Styles];
}
