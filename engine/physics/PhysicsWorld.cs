using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;

namespace Engine.Physics;

/// <summary>What a ray has hit.</summary>
public readonly record struct RayHit(Collider Collider, float Distance);

/// <summary>The run's rigid bodies and colliders, and the rules of what meets what.</summary>
public sealed class PhysicsWorld : IDisposable, IBroadPhaseFilter
{
    private readonly int[] _passThrough = new int[32];
    private readonly Dictionary<IDynamicTreeProxy, Collider> _colliders = [];
    private readonly List<(Vector3 Min, Vector3 Max, RigidBodyShape Shape)> _rayTargets = [];
    private readonly List<IDynamicTreeProxy> _proxies = [];
    private World? _solver;

    public static PhysicsWorld Current => PerRun<PhysicsWorld>.Value;

    /// <summary>A bit for each layer that rays can hit.</summary>
    public int RayMask
    {
        get;
        set
        {
            field = value;
            _rayTargets.Clear();
        }
    } = ~0;

    /// <summary>How many bodies the solver holds, those of static colliders included.</summary>
    public int BodyCount => _solver?.RigidBodies.Count - 1 ?? 0;

    internal World Solver => _solver ??= new() { BroadPhaseFilter = this, SolverIterations = (8, 4) };

    internal Roster<Rigidbody> Bodies { get; } = new();

    internal Roster<Contacts> Watched { get; } = new();

    public bool LayersCollide(int a, int b) => (_passThrough[a] >> b & 1) == 0;

    /// <summary>Lets the things of two layers pass through one another, with no event.</summary>
    public void SeparateLayers(int a, int b)
    {
        _passThrough[a] |= 1 << b;
        _passThrough[b] |= 1 << a;
    }

    /// <summary>The first collider along a ray, leaving out triggers and any that the ray starts in.</summary>
    public RayHit? CastRay(Vector3 origin, Vector3 direction, float maxDistance)
    {
        var way = direction.Normalized();
        if (way == Vector3.Zero)
            return null;

        RayHit? nearest = null;
        var end = origin + way * maxDistance;
        var (low, high) = (Vector3.Min(origin, end), Vector3.Max(origin, end));
        foreach (var (min, max, shape) in RayTargets())
        {
            if (Vector3.LessThanOrEqualAll(min, high) && Vector3.LessThanOrEqualAll(low, max)
                && shape.WorldBoundingBox.RayIntersect(origin, way)
                && shape.RayCast(origin, way, out _, out var distance) && distance > 0 && distance < (nearest?.Distance ?? maxDistance))
                nearest = new(_colliders[shape], distance);
        }

        return nearest;
    }

    public void Dispose() => _solver?.Dispose();

    bool IBroadPhaseFilter.Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        _colliders[proxyA] is { IsTrigger: false } a && _colliders[proxyB] is { IsTrigger: false } b && CanMeet(a, b);

    internal void Add(RigidBodyShape shape, Collider collider)
    {
        _colliders[shape] = collider;
        _rayTargets.Clear();
    }

    internal void Remove(RigidBodyShape shape)
    {
        _colliders.Remove(shape);
        _rayTargets.Clear();
    }

    /// <summary>Lists the colliders that one can meet and whose bounds reach into a box.</summary>
    internal void FindNear(Collider collider, Bounds box, List<Collider> found)
    {
        found.Clear();
        _proxies.Clear();
        Solver.DynamicTree.Query(_proxies, new(box.Min, box.Max));
        foreach (var proxy in _proxies)
        {
            if (_colliders[proxy] is var other && other.SceneObject != collider.SceneObject && CanMeet(collider, other))
                found.Add(other);
        }
    }

    /// <summary>Puts every body's object at its true pose, for the callbacks of a physics step.</summary>
    internal void BeginStep() => Bodies.Run(static body => body.ShowPose(1));

    internal void Simulate()
    {
        if (_solver is null)
            return;

        Bodies.Run(static body => body.BeforeSolving());
        _solver.Step(Time.PhysicsStep, multiThread: false);
        _rayTargets.Clear();
        Bodies.Run(static body => body.AfterSolving());
        Watched.Run(static contacts => contacts.Update());
    }

    /// <summary>Puts every body's object between its last two poses, so that it moves evenly at any frame rate.</summary>
    internal void Interpolate() => Bodies.Run(static body => body.ShowPose(Time.PhysicsBlend));

    private static int LayerBit(Collider collider) => 1 << collider.SceneObject.Layer;

    /// <summary>What can stop a ray, listed once a step: in the solver's tree, each ray would have to work through a whole crowd.</summary>
    private List<(Vector3 Min, Vector3 Max, RigidBodyShape Shape)> RayTargets()
    {
        if (_rayTargets.Count > 0)
            return _rayTargets;

        foreach (var (proxy, collider) in _colliders)
        {
            if (!collider.IsTrigger && (RayMask & LayerBit(collider)) != 0)
                _rayTargets.Add((proxy.WorldBoundingBox.Min, proxy.WorldBoundingBox.Max, (RigidBodyShape)proxy));
        }

        return _rayTargets;
    }

    private bool CanMeet(Collider a, Collider b) => LayersCollide(a.SceneObject.Layer, b.SceneObject.Layer);
}
