using Engine.Physics;

namespace Vantor.Larkspur.Authoring;

/// <summary>The unseen solids of a course: its floor, the wall along its edge, its obstacles and its vault walls.</summary>
internal static class Barriers
{
    private const float Height = 5;
    private const float EdgeThickness = 0.9f;

    /// <summary>From where the runner's front leaves the ground to where the back is over.</summary>
    private const float VaultLength = 1.8f;

    /// <summary>The leap takes a moment to begin, so its zone lies a little short of the wall.</summary>
    private const float VaultLead = 0.3f;

    public static SceneObject Build(LevelMap map) => new SceneObject("Barriers")
        .Holding(Box("Floor", Layers.Solid, map.Bounds.Center, map.Bounds.Size.AtHeight(Height), foot: -Height))
        .Holding(Edge(map))
        .Holding(Obstacle.AllOf(map).Select(Solid))
        .Holding(map.PlotsOf(Tile.VaultWall).SelectMany(plot => plot.Strips()).Select(VaultWall));

    public static SceneObject Box(string name, int layer, Vector2 center, Vector3 size, float foot = 0) =>
        new SceneObject(name) { Layer = layer }.At(center.AtHeight(foot + size.Y / 2)).With(new BoxCollider(size));

    /// <summary>One box for each straight run of the outline. The town hides the runner; water and flower beds do not.</summary>
    private static IEnumerable<SceneObject> Edge(LevelMap map)
    {
        var borders = Outline.Of(map, Tiles.LowestFloor, map.Bounds).ToDictionary(border => border.Point);
        foreach (var first in borders.Values.Where(StartsRun))
        {
            var end = first.After;
            while (!StartsRun(borders[end]))
                end = borders[end].After;

            var (along, layer) = (end - first.Point, IsTown(first) ? Layers.Solid : Layers.Low);
            var center = first.Point + along / 2 + Border.RightOf(along.Normalized()) * EdgeThickness / 2;
            yield return Box("Edge", layer, center, new(EdgeThickness, Height, along.Length())).Turned(y: Border.Heading(along));
        }

        bool IsTown(Border border) => map[border.Outer] == Tile.Town;

        bool StartsRun(Border border) => !border.IsStraight || IsTown(border) != IsTown(borders[border.Before]);
    }

    private static SceneObject Solid(Obstacle obstacle) => obstacle.Kind.IsRound()
        ? new SceneObject($"{obstacle.Kind}")
            .At(obstacle.Plot.Center.AtHeight(1))
            .With(new CapsuleCollider(obstacle.Size.X / 2, obstacle.Size.X + Height))
        : Box($"{obstacle.Kind}", Layers.Solid, obstacle.Plot.Center, obstacle.Size.AtHeight(Height));

    private static SceneObject VaultWall(Plot plot) =>
        Box("Vault wall", Layers.Vaulted, plot.Center, PropModels.VaultSize(plot)).Holding(
            new SceneObject("Vault") { Tag = U.Tags.jumpingWall }
                .At(0, 0, -VaultLead)
                .With(new BoxCollider(PropModels.VaultSize(plot) with { Y = Height, Z = VaultLength }) { IsTrigger = true }));
}
