using R3;

namespace Engine.Physics;

/// <summary>
/// The comings and goings at one collider, each with the other collider. They are found by asking after every physics
/// step, since the solver knows of neither triggers nor two kinematic bodies. A collider that is disabled leaves silently.
/// </summary>
public sealed class Contacts
{
    /// <summary>Solids that the solver holds apart are never quite in touch.</summary>
    private const float Skin = 0.03f;

    private readonly Collider _collider;
    private readonly Subject<Collider> _triggerEntered = new();
    private readonly Subject<Collider> _triggerExited = new();
    private readonly Subject<Collider> _collisionEntered = new();
    private readonly Subject<Collider> _collisionExited = new();
    private List<Collider> _before = [];
    private List<Collider> _now = [];

    internal Contacts(Collider collider)
    {
        _collider = collider;
        PhysicsWorld.Current.Watched.Add(this);
    }

    /// <summary>An overlap has begun in which either side is a trigger.</summary>
    public Observable<Collider> TriggerEntered => _triggerEntered;

    public Observable<Collider> TriggerExited => _triggerExited;
    public Observable<Collider> CollisionEntered => _collisionEntered;
    public Observable<Collider> CollisionExited => _collisionExited;

    internal void RelayTo(IContactListener listener)
    {
        Heard(_triggerEntered).Subscribe(listener.OnTriggerEntered);
        Heard(_triggerExited).Subscribe(listener.OnTriggerExited);
        Heard(_collisionEntered).Subscribe(listener.OnCollisionEntered);
        Heard(_collisionExited).Subscribe(listener.OnCollisionExited);

        Observable<Collider> Heard(Observable<Collider> events) => events.Where(_ => listener is Behaviour { IsRunning: true });
    }

    internal void Update()
    {
        (_before, _now) = (_now, _before);
        _now.Clear();
        if (_collider.IsDestroyed)
            PhysicsWorld.Current.Watched.Remove(this);
        if (!_collider.IsRunning)
            return;

        var bounds = _collider.Bounds;
        PhysicsWorld.Current.FindNear(_collider, bounds with { Extents = bounds.Extents + new Vector3(Skin) }, _now);
        for (var i = _now.Count - 1; i >= 0; i--)
        {
            if (!Touches(_now[i]))
                _now.RemoveAt(i);
        }

        Report(_before, _now, _triggerExited, _collisionExited);
        Report(_now, _before, _triggerEntered, _collisionEntered);
    }

    private bool IsOverlap(Collider other) => _collider.IsTrigger || other.IsTrigger;

    private bool Touches(Collider other) =>
        !(_collider.IsStatic && other.IsStatic) && _collider.DistanceTo(other) <= (IsOverlap(other) ? 0 : Skin);

    private void Report(List<Collider> colliders, List<Collider> except, Subject<Collider> triggers, Subject<Collider> collisions)
    {
        // A subscriber may switch off either side, after which nothing more is heard of it.
        foreach (var other in colliders)
        {
            if (_collider.IsRunning && other.IsRunning && !except.Contains(other))
                (IsOverlap(other) ? triggers : collisions).OnNext(other);
        }
    }
}
