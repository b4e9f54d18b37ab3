using Engine.Physics;

namespace Engine.Navigation;

/// <summary>Flat ground, at its object's height, for the agents under its object to walk on.</summary>
public sealed class NavSurface : Behaviour
{
    private const float StepHeight = 0.1f;

    /// <summary>The ground plan, relative to the object.</summary>
    public required Rect Area { get; init; }

    /// <summary>How far agents keep from obstacles.</summary>
    public float Clearance { get; init; } = 0.5f;

    internal NavMesh? Mesh { get; private set; }

    internal PathSearch? Search { get; private set; }

    internal Crowd Crowd { get; } = new();

    /// <summary>Makes the mesh: the area less the static solids, under this object, that stand up from the ground.</summary>
    public void Build()
    {
        var obstacles = SceneObject.GetAllInChildren<Collider>()
            .Where(collider => collider is { Enabled: true, IsTrigger: false, IsStatic: true })
            .Where(collider => collider.Bounds.Max.Y > Transform.Position.Y + StepHeight)
            .Select(collider => collider.Footprint(Clearance));
        var mesh = NavMesh.Build(new(Area.Min + Transform.Position.Xz(), Area.Size), obstacles);
        (Mesh, Search) = mesh.TriangleCount > 0 ? (mesh, new PathSearch(mesh)) : default;
        Crowd.Agents.Run(static agent => agent.ForgetMesh());
    }

    internal static void MoveAllAgents() =>
        PerRun<Roster<NavSurface>>.Value.Run(static surface => surface.Crowd.Move(Time.Delta));

    protected override void EnableStep() => PerRun<Roster<NavSurface>>.Value.Add(this);

    protected override void DisableStep() => PerRun<Roster<NavSurface>>.Value.Remove(this);
}
