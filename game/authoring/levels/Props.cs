/*
 * Builds the loose props and the football goals of a level from its map. Build walks the cells of
 * crates, cones and balls and the plots of goals, and gathers the results under one object.
 * Crates, Cones and Ball differ in shape, mass and place but go through Loose, which gives them a
 * body, a collider and the push on collision. FootballGoal makes a goal of box barriers instead,
 * with a trigger in its mouth and a score label that the gate component shares.
 */
using Engine.Physics;
using Engine.Rendering;
using Engine.UI;
using Vantor.Ashgrove.UI;
using Vantor.Larkspur.Components;
using static Vantor.Larkspur.Authoring.PropModels;

namespace Vantor.Larkspur.Authoring;

/// <summary>What the runner can knock about on a course: crates, cones, and footballs with their goal.</summary>
internal static class Props
{
    private static readonly Material Paint = new Material { Name = "Prop" }.Set(MaterialKeys.Gloss, 0.4f);

    public static SceneObject Build(LevelMap map) => new SceneObject("Props")
        .Holding(map.CellsOf(Tile.Crates).SelectMany(Crates))
        .Holding(map.CellsOf(Tile.Cones).SelectMany(Cones))
        .Holding(map.CellsOf(Tile.Ball).Select(Ball))
        .Holding(map.PlotsOf(Tile.Goal).Select(FootballGoal));

    /// <summary>
    /// Two crates stand 0.84 apart with a third on top, its centre at one and a half sides. The
    /// turn follows from place.X: the lower ones get -8.4 and 8.4 degrees, the top one 25.
    /// </summary>
    private static IEnumerable<SceneObject> Crates(Cell cell) =>
        from place in (Vector3[])[new(-0.42f, CrateSide / 2, 0), new(0.42f, CrateSide / 2, 0), new(0, CrateSide * 1.5f, 0)]
        select Loose("Crate", Crate, new BoxCollider(new(CrateSide)), new() { Mass = 0.6f, Drag = 0.8f }, kick: 40)
            .At(cell.Center.AtHeight(0) + place).Turned(y: place.X * 20 + (place.X == 0 ? 25 : 0));

    private static IEnumerable<SceneObject> Cones(Cell cell) =>
        from x in (float[])[-0.5f, 0.5f]
        select Loose("Cone", Cone, new BoxCollider(new(0.42f, ConeHeight, 0.42f)), new() { Mass = 0.3f, Drag = 0.8f }, kick: 22)
            .At(cell.Center.AtHeight(ConeHeight / 2) + new Vector3(x, 0, x * 0.4f));

    private static SceneObject Ball(Cell cell)
    {
        // The same collider goes to the physics object and to CBall.col, so it is made before the
        // call to Loose.
        var collider = new SphereCollider(BallRadius);
        var ball = Loose("Ball", Football, collider, new() { Mass = 0.4f, Drag = 0.5f, Bounciness = 0.45f }, kick: 22);
        ball.Tag = U.Tags.ball;
        return ball.At(cell.Center.AtHeight(BallRadius)).With(new CBall { col = collider });
    }

    private static SceneObject Loose(string name, Mesh model, Collider collider, Rigidbody body, float kick) =>
        new SceneObject(name) { Layer = Layers.Prop }
            .With(body, collider, new MeshRenderer(model, Paint),
                new PropsAddForceOnCollision { SpeedForce = kick, RotationForce = kick / 5 });

    private static SceneObject FootballGoal(Plot plot)
    {
        const float Net = 0.3f;
        // Taking one net thickness off the plot puts the middles of the barriers at half, so their
        // outer faces end flush with the plot. For a width of 4, half.X is 1.85 and the net
        // reaches 2.
        var (size, half) = (plot.Size - new Vector2(Net), (plot.Size - new Vector2(Net)) / 2);
        // The trigger keeps clear of the nets at the sides. Its size stays positive only for a
        // plot wider than 0.9 and deeper than 1.3.
        var mouth = new BoxCollider(new(size.X - 2 * Net, GoalHeight, size.Y - 1))
        {
            Center = new(0, GoalHeight / 2, 0.3f),
            IsTrigger = true,
        };
        var score = new Label("0:0") { FontSize = 78, Color = Palette.Gold };
        // At a scale of 0.01 the 200 by 100 score panel becomes 2 by 1 in the world.
        var board = Ui.Element("Board", new Canvas { Space = CanvasSpace.World }).Scaled(0.01f).At(0, 0, -0.12f)
            .Holding(Ui.Element("Score", score).Sized(200, 100));
        return new SceneObject("Goal").At(plot.Center.AtHeight(0))
            .With(mouth, new MeshRenderer(Goal(size), Paint), new CFootballGate { col = mouth, ScoreText = score })
            .Holding(
                Barriers.Box("Net", Layers.Low, new(0, half.Y), new(plot.Size.X, GoalHeight, Net)),
                Barriers.Box("Net", Layers.Low, new(-half.X, 0), new(Net, GoalHeight, plot.Size.Y)),
                Barriers.Box("Net", Layers.Low, new(half.X, 0), new(Net, GoalHeight, plot.Size.Y)),
                new SceneObject("Score board").At(0, GoalHeight + 0.6f, 0.3f - half.Y).Turned(x: 35)
                    .With(new MeshRenderer(ScoreBoard, Paint)).Holding(board));
    }
}
