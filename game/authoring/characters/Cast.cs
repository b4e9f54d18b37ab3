/*
 * Builds each figure's mesh once, when the type is initialised, by chaining pieces onto the trunk
 * and limbs that Anatomy.Body starts. On sets the bone for the pieces added after it, so the order
 * of the calls decides which piece moves with which bone. Runner, Enemies and Seller hold the
 * finished meshes, and the private builders below them supply Enemies. Static initialisers run
 * from top to bottom, so the colours must stay above the properties that use them.
 */
using Engine.Rendering;
using static Vantor.Larkspur.Authoring.Heads;

namespace Vantor.Larkspur.Authoring;

/// <summary>
/// Everybody's mesh. The camera sees mostly heads, so each wears its side's colour on top: blue runs, hot chases.
/// </summary>
internal static class Cast
{
    private static readonly Color Fair = Color.Hex(0xFFD3B0), Tan = Color.Hex(0xEFAE7E), Brown = Color.Hex(0xB9784E);
    private static readonly Color Chestnut = Color.Hex(0x6B3A26), Plum = Color.Hex(0x5E2146), Cream = Color.Hex(0xFFF4DC);
    private static readonly Color Red = Color.Hex(0xF5303A), Crimson = Color.Hex(0xC9184A), Orange = Color.Hex(0xFF7A14);
    private static readonly Color Magenta = Color.Hex(0xF72585), Amber = Color.Hex(0xFFC229);
    private static readonly Color Azure = Color.Hex(0x148CFF), Navy = Color.Hex(0x1B3FA8);

    /// <summary>
    /// Shared by all six enemies; the runner and the seller pass negative frowns (-6 and -12)
    /// instead, so the sign sets friend apart from foe.
    /// </summary>
    private const float Scowl = 18;

    /// <summary>Its one blend shape leans it into the wind and stretches it.</summary>
    public static Mesh Runner { get; } = Anatomy
        .Body(new(Fair, Azure, Navy, Color.White) { Band = Color.White, LongSleeves = true }, limbSides: 12)
        .Head(Fair, Chestnut, frown: -6)
        .Shell(Chestnut, 0.03f, brow: 56, ears: 92, nape: 128)
        .Shell(Azure, 0.06f, brow: 46, ears: 66, nape: 82, rows: 6)
        .Add(ParticleShapes.Star, Color.White, Spot(0, 108, 0.052f), new(72, 0, 0), new(0.42f, 0.42f, 0.2f))
        .On(Bone.Tuft)
        .Add(Shapes.Sphere(0.28f, 16), Navy, Spot(180, 14, 0.1f), new(-4, 0, 0), new(1.05f, 0.16f, 0.95f))
        .Build()
        .WithBlendShape(Streamlined);

    public static IReadOnlyList<Mesh> Enemies { get; } = [BobbleHat(), Ponytail(), Builder(), Granny(), Punk(), Bunches()];

    /// <summary>
    /// Body finishes on the right shin's bone, so without On(Bone.Chest) the pair of cones at the
    /// neck would move with that leg.
    /// </summary>
    public static Mesh Seller { get; } = Anatomy
        .Body(new(Tan, Color.White, Color.White, Chestnut) { Girth = 1.15f, Legwear = Legwear.Trousers }, limbSides: 8)
        .On(Bone.Chest)
        .AddPair(Shapes.Cone(0.09f, 0.17f, 6), Magenta, new(0.08f, 1.22f, 0.27f), new(0, 0, 90))
        .Head(Tan, Chestnut, frown: -12)
        .Moustache(Chestnut)
        .Shell(Chestnut, 0.035f, brow: 44, ears: 88, nape: 120)
        .Add(Shapes.Cone(0.33f, 0.26f, 14, 0.39f), Color.White, Spot(0, 100, 0.04f), new(-10, 0, 0))
        .Add(Shapes.Cylinder(0.355f, 0.09f, 14), Color.Hex(0xFF7BB0), Spot(0, 100, -0.04f), new(-10, 0, 0))
        .Build();

    /// <summary>
    /// The shift grows with height above the hip joint: a vertex 0.5 above it moves 0.02 up and
    /// 0.035 along +z. Max holds everything at or below the hips still, so the legs keep their
    /// shape.
    /// </summary>
    private static Vector3 Streamlined(Vertex vertex) =>
        vertex.Position + new Vector3(0, 0.04f, 0.07f) * MathF.Max(0, vertex.Position.Y - Bone.Hips.Joint().Y);

    private static Mesh BobbleHat() => Anatomy
        .Body(new(Fair, Red, Plum, Cream) { Band = Cream, LongSleeves = true, Legwear = Legwear.Trousers })
        .Head(Fair, Chestnut, Scowl)
        .Shell(Red, 0.06f, brow: 48, ears: 76, nape: 104)
        .Band(Cream, down: 76, tilt: 28, lift: 0.04f, thickness: 0.07f)
        .On(Bone.Topknot)
        .Add(Shapes.Sphere(0.16f, 10), Cream, Spot(0, 118, 0.15f))
        .Build();

    /// <summary>
    /// The tie is added before On(Bone.Tuft) and the tail after it, so a pose that moves the tuft
    /// swings the tail and leaves the tie in place.
    /// </summary>
    private static Mesh Ponytail() => Anatomy
        .Body(new(Fair, Magenta, Magenta, Cream) { Girth = 0.9f, Legwear = Legwear.Skirt })
        .Head(Fair, Chestnut, Scowl)
        .Shell(Orange, 0.06f, brow: 54, ears: 108, nape: 135, rows: 5)
        .Add(Shapes.Sphere(0.13f, 6), Magenta, Spot(180, 36, 0.07f))
        .On(Bone.Tuft)
        .Add(Shapes.Capsule(0.06f, 0.72f, 8, 0.2f), Orange, Spot(180, 15, 0.33f), new(48, 0, 0))
        .Build();

    /// <summary>
    /// The brim and the crest share one direction and one tilt of -25; change them together or the
    /// hat comes apart.
    /// </summary>
    private static Mesh Builder() => Anatomy
        .Body(new(Tan, Orange, Plum, Amber) { Girth = 1.3f, Band = Cream, Legwear = Legwear.Trousers })
        .Head(Tan, Chestnut, Scowl)
        .Moustache(Chestnut)
        .Shell(Orange, 0.08f, brow: 48, ears: 74, nape: 98, rows: 3)
        .Add(Shapes.Cone(0.57f, 0.06f, 16, 0.49f), Orange, Spot(0, 115, -0.29f), new(-25, 0, 0))
        .Add(Shapes.Sphere(0.38f, 10), Amber, Spot(0, 115, -0.2f), new(-25, 0, 0), new(0.3f, 0.9f, 1.25f))
        .Build();

    /// <summary>
    /// The bun and the needle through it both follow Bone.Topknot, so they move as one.
    /// </summary>
    private static Mesh Granny() => Anatomy
        .Body(new(Fair, Crimson, Red, Plum) { Girth = 1.18f, LongSleeves = true, Legwear = Legwear.Skirt })
        .Head(Fair, Plum, Scowl)
        .AddPair(Shapes.Disc(0.155f, 10, 0.12f), Crimson, Spot(21, 5, 0.03f), new(85, 21, 0))
        .Shell(Magenta.Lighter(0.2f), 0.08f, brow: 48, ears: 100, nape: 125)
        .On(Bone.Topknot)
        .Add(Shapes.Sphere(0.23f, 10), Magenta.Lighter(0.2f), Spot(0, 116, 0.2f))
        .Add(Shapes.Cylinder(0.028f, 0.8f, 4), Amber, Spot(0, 116, 0.24f), new(0, 20, 78))
        .Build();

    private static Mesh Punk()
    {
        var punk = Anatomy
            .Body(new(Tan, Red, Plum, Amber) { Girth = 0.92f })
            .Head(Tan, Plum, Scowl)
            .Shell(Crimson, 0.025f, brow: 50, ears: 86, nape: 122);
        // Sets five spikes, at 52, 79, 106, 133 and 160, since 187 is past the limit. The tilt of
        // 90 - up turns each with its place on the head, from 38 down to -70. Add's result is
        // dropped, so this relies on the builder being changed in place.
        for (var up = 52; up < 170; up += 27)
            punk.Add(Shapes.Cone(0.16f, 0.36f, 6), Amber, Spot(0, up, 0.14f), new(90 - up, 0, 0), new(0.75f, 1, 1));
        return punk.Build();
    }

    /// <summary>
    /// One On covers both pairs, and the ties and the balls share the same two angles, which keeps
    /// each ball in line with its tie.
    /// </summary>
    private static Mesh Bunches() => Anatomy
        .Body(new(Brown, Orange, Crimson, Cream) { Band = Amber })
        .Head(Brown, Plum, Scowl)
        .Shell(Red, 0.06f, brow: 50, ears: 96, nape: 128)
        .On(Bone.Topknot)
        .AddPair(Shapes.Cylinder(0.19f, 0.1f, 8), Amber, Spot(105, 38, 0.07f), new(52, 105, 0))
        .AddPair(Shapes.Sphere(0.21f, 10), Red, Spot(105, 38, 0.24f))
        .Build();
}
