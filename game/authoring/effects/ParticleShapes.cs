/*
 * Holds the meshes that Effects hands to its particle renderers. Each is built once, when the
 * class is initialised, and then shared by the emitters that use it. Simple shapes come straight
 * from Shapes, while the coin and the star are assembled by their own methods.
 */
using Engine.Rendering;

namespace Vantor.Larkspur.Authoring;

/// <summary>What particles look like, each about a metre across and of few triangles.</summary>
internal static class ParticleShapes
{
    public static Mesh Coin { get; } = BuildCoin();

    public static Mesh Star { get; } = BuildStar();

    public static Mesh Puff { get; } = Shapes.Sphere(0.5f, 14);

    public static Mesh Sprinkle { get; } = Shapes.Capsule(0.17f, 1, 5);

    /// <summary>Darker on the back, so that it glitters as it tumbles.</summary>
    public static Mesh Paper { get; } = new MeshBuilder()
        .Add(Shapes.Quad(1, 0.6f), Color.White)
        .Add(Shapes.Quad(1, 0.6f), Color.White.Darker(0.15f), turn: new(180, 0, 0))
        .Build();

    private static Mesh BuildCoin()
    {
        // Shared by the rim and the discs, so that their corners meet.
        const int sides = 10;
        var coin = new MeshBuilder().Add(Shapes.Lathe(sides, new(0.5f, -0.08f), new(0.5f, 0.08f)), Color.Hex(0xE08A12));
        foreach (var side in (float[])[1, -1])
        {
            // For side -1 the negative y scale turns the disc over to face down, at height -0.08.
            // The ring and the inner disc meet at radius 0.36.
            coin.Add(Shapes.Disc(0.5f, sides, 0.36f), Color.Hex(0xFFE45C), new(0, 0.08f * side, 0), scale: new(1, side, 1))
                .Add(Shapes.Disc(0.36f, sides), Color.Hex(0xFFBE1F), new(0, 0.08f * side, 0), scale: new(1, side, 1));
        }

        return coin.Build();
    }

    private static Mesh BuildStar()
    {
        var star = new MeshBuilder();
        for (var i = 0; i < 10; i++)
        {
            // One triangle for the front and one for the back, 20 in all. The centre also serves
            // as the direction the face looks in.
            foreach (var centre in (Vector3[])[new(0, 0, 0.18f), new(0, 0, -0.18f)])
                star.Face(Color.White.Darker(i % 2 * 0.08f), centre, centre, Point(i), Point(i + 1));
        }

        return star.Build();

        // Tips at 0.5 alternate with notches at 0.25, every 36 degrees; Point(10) comes round to
        // Point(0) and closes the outline.
        static Vector3 Point(int i) => Rotations.Euler(0, 0, 36 * i).Rotate(Vectors.Up) * (i % 2 == 0 ? 0.5f : 0.25f);
    }
}
