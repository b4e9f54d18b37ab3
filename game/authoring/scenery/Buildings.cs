/*
 * Builds the meshes of houses, beach huts and market stalls from boxes, panels and prisms. The
 * public methods hand Model a key made of their name and parameters, with a lambda that fills a
 * MeshBuilder. House and BeachHut share GableRoof and set in the small meshes of Door and, for
 * houses, Window, which face -Z with their foot at the origin. A style number picks colours only,
 * so the shape depends on size and storeys. Whatever parameter a lambda reads is also in its key,
 * and a new one belongs there too.
 */
using Engine.Rendering;
using static Vantor.Larkspur.Authoring.Modelling;
using static Vantor.Larkspur.Authoring.TownColors;

namespace Vantor.Larkspur.Authoring;

/// <summary>Models of houses, huts and stalls, each in any of the town's styles.</summary>
internal static class Buildings
{
    private const float Storey = 1.85f;

    private static readonly Color[] Produce = [Amber, Leaf, Butter, Lilac];

    /// <summary>A house with its door and its gable at the front.</summary>
    public static Mesh House(Vector2 size, int storeys, int style) => Model((nameof(House), size, storeys, style), model =>
    {
        // One storey gives walls 2 high. The rise grows with the width until it meets its cap of
        // 1.3 at a width of about 3.6; a width of 3 gives 1.08.
        var (wall, height, rise) = (Accent(style + 2).Lighter(0.62f), Storey * storeys + 0.15f, MathF.Min(size.X * 0.36f, 1.3f));
        model.Block(wall, size.AtHeight(height)).Block(Stone, (size + new Vector2(0.1f)).AtHeight(0.25f));
        GableRoof(model, wall, Roof(style), size, height, rise);
        // The foot is sunk into the roof: at 0.22 of the width the slope is still at 0.56 of the
        // rise, while the chimney starts at 0.3.
        var chimney = new Vector3(size.X * 0.22f, height + rise * 0.3f, size.Y * 0.2f);
        model.Block(Cream, new(0.42f, 0.95f, 0.42f), chimney)
            .Block(Slate.Lighter(0.3f), new(0.52f, 0.12f, 0.52f), chimney + Vectors.Up * 0.95f);
        // The glass lies 0.02 in front of its white rim, so the two don't share a plane. In stays
        // in force for what follows, hence the return to paint before the openings are added.
        model.Add(Shapes.Disc(0.28f, 10), White, new(0, height + rise * 0.32f, -size.Y / 2 - 0.02f), new(-90, 0, 0))
            .In(Surface.Glass)
            .Add(Shapes.Disc(0.2f, 10), Color.White, new(0, height + rise * 0.32f, -size.Y / 2 - 0.04f), new(-90, 0, 0))
            .In(Surface.Paint);

        for (var side = 0; side < 4; side++)
        {
            var (length, reach) = side % 2 == 0 ? (size.X, size.Y / 2) : (size.Y, size.X / 2);
            // A bay of at least 1.45 has room for shutters 1.12 wide. A wall of 3 gets 2 bays, and
            // one shorter than 1.45 still gets one.
            var bays = Math.Max(1, (int)(length / 1.45f));
            for (var i = 0; i < bays * storeys; i++)
            {
                // Openings are counted row by row: i % bays is the column, and the whole-number
                // quotient i / bays is the storey. With 2 bays and 2 storeys, i = 3 is the second
                // column at height 1.85. The point is laid out on the front wall, then turned
                // together with the opening.
                var foot = new Vector3(Spaced(i % bays, bays, length), i / bays * Storey, -reach);
                // The index is below bays, so the door is on the ground floor. With an even number
                // of bays it takes the lower of the two middle columns.
                var opening = side == 0 && i == (bays - 1) / 2 ? Door(Roof(style + 1)) : Window(Roof(style));
                model.Add(opening, Color.White, Rotations.Euler(0, side * 90, 0).Rotate(foot), new(0, side * 90, 0));
            }
        }
    });

    public static Mesh BeachHut(int style) => Model((nameof(BeachHut), style), model =>
    {
        const float Side = 1.7f, Height = 1.65f;
        const int Stripes = 7;
        var paint = Accent(style);
        for (var i = 0; i < Stripes; i++)
        {
            var (offset, stripe) = (Spaced(i, Stripes, Side), i % 2 == 0 ? paint : White);
            // Slabs running front to back show as stripes at the front and back, crosswise ones at
            // the sides. The crosswise slabs are 0.02 wider than the hut, so they cover the flanks
            // of the outermost slabs.
            model.Block(stripe, new(Side / Stripes, Height, Side - 0.02f), new(offset, 0, 0));
            model.Block(stripe, new(Side + 0.02f, Height, Side / Stripes - 0.03f), new(0, 0, offset));
        }

        GableRoof(model, White, paint, new(Side - 0.1f, Side), Height, 0.62f);
        model.Add(Door(paint.Darker(0.12f)), Color.White, new(0, 0, -Side / 2), scale: new(0.92f));
    });

    /// <summary>A market stall under a striped awning.</summary>
    public static Mesh Stall(Vector2 size, int style) => Model((nameof(Stall), size, style), model =>
    {
        var (half, paint) = (size / 2, Accent(style));
        model.Block(Wood, size.AtHeight(0.85f), rounding: 0.06f)
            .Panel(paint.Lighter(0.5f), size.X - 0.4f, 0.4f, new(0, 0.25f, -half.Y - 0.01f))
            .Block(Cream, new(size.X - 0.1f, 1.2f, 0.1f), new(0, 0.85f, half.Y - 0.2f));
        foreach (var x in (float[])[0.1f - half.X, half.X - 0.1f])
            model.Block(White, new(0.1f, 1.25f, 0.1f), new(x, 0.85f, 0.55f - half.Y));

        // A width of 2.8 gives 3 trays, and one below 0.8 gives none.
        var trays = (int)(size.X / 0.8f);
        for (var tray = 0; tray < trays; tray++)
        {
            var foot = new Vector3(Spaced(tray, trays, size.X - 0.2f), 0.85f, 0.35f - half.Y);
            model.Block(DarkWood, new(0.7f, 0.1f, 0.56f), foot);
            // The with applies before the plus, so 0.2 is the height above the foot of the tray. A
            // style must not be negative, since a negative remainder would fall outside Produce.
            for (var fruit = 0; fruit < 3; fruit++)
                model.Ball(Produce[(tray + style) % Produce.Length], 0.15f,
                    foot + Around(fruit, 3, 0.17f) with { Y = 0.2f }, 5);
        }

        // The odd number puts a painted stripe at both ends; 3 trays give 7 stripes.
        var stripes = trays * 2 + 1;
        for (var i = 0; i < stripes; i++)
        {
            // Both edges come from one formula, so the right edge of a stripe is the left edge of
            // the next and no gap opens.
            var (left, right) = ((size.X + 0.2f) * ((float)i / stripes - 0.5f), (size.X + 0.2f) * ((i + 1f) / stripes - 0.5f));
            var (stripe, front, ridge) = (i % 2 == 0 ? paint : White, 0.35f - half.Y, 0.3f);
            model.Face(stripe, Vectors.Up, new(left, 2.05f, front), new(right, 2.05f, front), new(right, 2.4f, ridge),
                new(left, 2.4f, ridge))
                .Face(stripe, Vectors.Up, new(left, 2.1f, half.Y), new(right, 2.1f, half.Y), new(right, 2.4f, ridge),
                    new(left, 2.4f, ridge))
                .Face(stripe, -Vectors.Forward, new(left, 2.05f, front), new(right, 2.05f, front), new(right, 1.88f, front),
                    new((left + right) / 2, 1.76f, front), new(left, 1.88f, front));
        }
    });

    /// <summary>
    /// Expects walls that end at eaves and a model set to the wanted surface. The gable spans
    /// size.X, and the ridge runs along Z with an overhang of 0.22 at both ends.
    /// </summary>
    private static void GableRoof(MeshBuilder model, Color gable, Color tiles, Vector2 size, float eaves, float rise)
    {
        const float Overhang = 0.22f;
        var (half, depth, courses) = (size.X / 2, size.Y + 2 * Overhang, size.X > 2 ? 4 : 3);
        model.Add(Shapes.Prism(size.Y, new(-half, eaves), new(half, eaves), new(0, eaves + rise)), gable);

        // Each course of tiles is tilted a little less than the roof, so that it laps over the one below.
        var (slope, length) = (new Vector2(half, -rise).Normalized(), new Vector2(half, rise).Length() + Overhang);
        for (var course = 0; course < courses; course++)
        {
            // Courses are counted from the ridge down the +X slope only, and AddPair supplies the
            // mirrored one. For a width of 3 and a rise of 1.08, four courses lie about 0.52 apart
            // and are 0.06 longer than that, so they overlap.
            var middle = new Vector2(0, eaves + rise + 0.07f) + slope * length * (course + 0.5f) / courses;
            var tilt = MathF.Atan2(slope.Y, slope.X) * Maths.RadiansToDegrees + 7;
            model.AddPair(Shapes.Box(length / courses + 0.06f, 0.12f, depth), tiles.Darker(course % 2 * 0.06f), new(middle, 0),
                new(0, 0, tilt));
        }

        // Covers the line where the topmost courses of the two slopes meet.
        model.Block(tiles.Lighter(0.35f), new(0.24f, 0.16f, depth + 0.06f), new(0, eaves + rise, 0));
    }

    /// <summary>
    /// Depth, not the order of calls, decides what shows: shutters at -0.015, frame at -0.03, glass
    /// at -0.045 and bars at -0.06. The glass comes last because In affects the parts after it.
    /// </summary>
    private static Mesh Window(Color shutters) => Model((nameof(Window), shutters), model => model
        .Panel(shutters, 1.12f, 0.78f, new(0, 0.76f, -0.015f))
        .Panel(White, 0.76f, 0.9f, new(0, 0.7f, -0.03f))
        .Panel(White, 0.05f, 0.8f, new(0, 0.75f, -0.06f))
        .Panel(White, 0.66f, 0.05f, new(0, 1.14f, -0.06f))
        .Block(White, new(0.9f, 0.08f, 0.16f), new(0, 0.64f, -0.08f))
        .In(Surface.Glass).Panel(Color.White, 0.6f, 0.74f, new(0, 0.78f, -0.045f)));

    /// <summary>
    /// The frame stands 0.06 out from the wall, just beyond the 0.05 by which the stone base of a
    /// house protrudes. Windows begin above that base and can lie closer.
    /// </summary>
    private static Mesh Door(Color paint) => Model((nameof(Door), paint), model => model
        .Panel(White, 0.92f, 1.55f, new(0, 0, -0.06f))
        .Panel(paint, 0.72f, 1.45f, new(0, 0, -0.075f))
        .Panel(Butter, 0.1f, 0.1f, new(0.22f, 0.68f, -0.09f))
        .Block(Stone, new(1.05f, 0.14f, 0.36f), new(0, 0, -0.18f))
        .In(Surface.Glass).Panel(Color.White, 0.36f, 0.32f, new(0, 0.98f, -0.09f)));
}
