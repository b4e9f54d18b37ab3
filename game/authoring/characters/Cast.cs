using Engine.Rendering;
using static Vantor.Larkspur.Authoring.Heads;

namespace Vantor.Larkspur.Authoring;

/// <summary>Everybody's mesh. The camera sees mostly heads, so each wears its side's colour on top: blue runs, hot chases.</summary>
internal static class Cast
{
    private static readonly Color Fair = Color.Hex(0xFFD3B0), Tan = Color.Hex(0xEFAE7E), Brown = Color.Hex(0xB9784E);
    private static readonly Color Chestnut = Color.Hex(0x6B3A26), Plum = Color.Hex(0x5E2146), Cream = Color.Hex(0xFFF4DC);
    private static readonly Color Red = Color.Hex(0xF5303A), Crimson = Color.Hex(0xC9184A), Orange = Color.Hex(0xFF7A14);
    private static readonly Color Magenta = Color.Hex(0xF72585), Amber = Color.Hex(0xFFC229);
    private static readonly Color Azure = Color.Hex(0x148CFF), Navy = Color.Hex(0x1B3FA8);

    private const float Scowl = 18;

    /// <summary>Its one blend shape leans it into the wind and stretches it.</summary>
    public static Mesh Runner { get; } = Anatomy
        .Body(new(Fair, Azure, Navy, Color.White) { Bands = Color.White, LongSleeves = true }, limbSides: 10)
        .Head(Fair, Chestnut, frown: -6)
        .Shell(Chestnut, 0.03f, brow: 56, ears: 92, nape: 128)
        .Shell(Azure, 0.07f, brow: 46, ears: 68, nape: 84, rows: 5)
        .Band(Color.White, down: 66, tilt: 19, lift: 0.055f, thickness: 0.035f)
        .Add(Shapes.Sphere(0.07f, 8), Color.White, Spot(0, 104, 0.07f))
        .On(Bone.Tuft)
        .Add(Shapes.Sphere(0.3f, 12), Navy, Spot(180, 12, 0.12f), new(4, 0, 0), new(1.05f, 0.14f, 0.95f))
        .Build()
        .WithBlendShape(vertex => vertex.Position + new Vector3(0, 0.04f, 0.07f) * MathF.Max(0, vertex.Position.Y - Bone.Hips.Joint().Y));

    public static IReadOnlyList<Mesh> Enemies { get; } = [BobbleHat(), Ponytail(), Builder(), Granny(), Punk(), Curls()];

    public static Mesh Seller { get; } = Anatomy
        .Body(new(Tan, Color.White, Color.White, Chestnut) { Girth = 1.15f, Legwear = Legwear.Trousers }, limbSides: 8)
        .On(Bone.Chest)
        .AddPair(Shapes.Cone(0.09f, 0.17f, 6), Magenta, new(0.08f, 1.1f, 0.27f), new(0, 0, 90))
        .Head(Tan, Chestnut, frown: -12)
        .Moustache(Chestnut)
        .Shell(Chestnut, 0.035f, brow: 44, ears: 88, nape: 120)
        .Add(Shapes.Cone(0.33f, 0.26f, 14, 0.39f), Color.White, Spot(0, 100, 0.04f), new(-10, 0, 0))
        .Add(Shapes.Cylinder(0.355f, 0.09f, 14), Color.Hex(0xFF7BB0), Spot(0, 100, -0.04f), new(-10, 0, 0))
        .Build();

    private static Mesh BobbleHat() => Anatomy
        .Body(new(Fair, Red, Plum, Cream) { Bands = Cream, LongSleeves = true, Legwear = Legwear.Trousers })
        .Head(Fair, Chestnut, Scowl)
        .Shell(Red, 0.06f, brow: 48, ears: 76, nape: 104)
        .Band(Cream, down: 76, tilt: 28, lift: 0.04f, thickness: 0.07f)
        .On(Bone.Tuft)
        .Add(Shapes.Sphere(0.17f, 8), Cream, Spot(0, 118, 0.17f))
        .Build();

    private static Mesh Ponytail() => Anatomy
        .Body(new(Fair, Magenta, Magenta, Cream) { Girth = 0.9f, Legwear = Legwear.Skirt })
        .Head(Fair, Chestnut, Scowl)
        .Shell(Orange, 0.06f, brow: 54, ears: 108, nape: 135, rows: 5)
        .Add(Shapes.Sphere(0.13f, 6), Magenta, Spot(180, 36, 0.07f))
        .On(Bone.Tuft)
        .Add(Shapes.Capsule(0.06f, 0.72f, 8, 0.2f), Orange, new(0, 1.84f, -0.76f), new(48, 0, 0))
        .Build();

    private static Mesh Builder() => Anatomy
        .Body(new(Tan, Orange, Plum, Amber) { Girth = 1.3f, Bands = Cream, Legwear = Legwear.Trousers })
        .Head(Tan, Chestnut, Scowl)
        .Moustache(Chestnut)
        .Shell(Orange, 0.08f, brow: 48, ears: 74, nape: 98, rows: 3)
        .Add(Shapes.Cone(0.62f, 0.06f, 14, 0.52f), Orange, Spot(0, 115, -0.31f), new(-25, 0, 0))
        .Add(Shapes.Sphere(0.4f, 8), Amber, Spot(0, 115, -0.2f), new(-25, 0, 0), new(0.3f, 0.9f, 1.25f))
        .Build();

    private static Mesh Granny() => Anatomy
        .Body(new(Fair, Crimson, Red, Plum) { Girth = 1.18f, LongSleeves = true, Legwear = Legwear.Skirt })
        .Head(Fair, Plum, Scowl)
        .AddPair(Shapes.Disc(0.155f, 10, 0.12f), Crimson, Spot(21, 5, 0.03f), new(85, 21, 0))
        .Shell(Magenta.Lighter(0.2f), 0.08f, brow: 48, ears: 100, nape: 125)
        .On(Bone.Tuft)
        .Add(Shapes.Sphere(0.25f, 9), Magenta.Lighter(0.2f), Spot(0, 116, 0.23f))
        .Add(Shapes.Cylinder(0.028f, 0.8f, 4), Amber, Spot(0, 116, 0.27f), new(0, 20, 78))
        .Build();

    private static Mesh Punk()
    {
        var punk = Anatomy
            .Body(new(Tan, Red, Plum, Amber) { Girth = 0.92f })
            .Head(Tan, Plum, Scowl)
            .Shell(Crimson, 0.025f, brow: 50, ears: 86, nape: 122);
        for (var up = 52; up < 190; up += 27)
            punk.Add(Shapes.Cone(0.17f, 0.42f, 6), Amber, Spot(0, up, 0.17f), new(90 - up, 0, 0), new(0.75f, 1, 1));
        return punk.Build();
    }

    private static Mesh Curls()
    {
        var curls = Anatomy
            .Body(new(Brown, Orange, Crimson, Cream) { Bands = Amber })
            .Head(Brown, Plum, Scowl)
            .Shell(Red, 0.08f, brow: 50, ears: 96, nape: 128)
            .Band(Amber, down: 58, tilt: 8, lift: 0.07f, thickness: 0.045f)
            .On(Bone.Tuft);
        return curls.AddPair(Shapes.Sphere(0.27f, 9), Red, Spot(112, 40, 0.17f)).Build();
    }
}
