namespace Engine;

/// <summary>A scene object's place: its parent, its children, and its position, rotation and scale.</summary>
public class Transform : Component
{
    private readonly List<Transform> _children = [];
    private Matrix4x4 _localToWorld;
    private Quaternion _rotation;
    private bool _stale = true;

    public Transform? Parent { get; private set; }

    public IReadOnlyList<Transform> Children => _children;

    public Transform Root => Parent?.Root ?? this;

    /// <summary>The place among the parent's children; setting it clamps to the places there are.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;

            Parent._children.Remove(this);
            Parent._children.Insert(Math.Clamp(value, 0, Parent._children.Count), this);
        }
    }

    public virtual Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = Vector3.One;

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Recompute();
            return _rotation;
        }
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>The product of the scales from the root down; exact unless a stretched ancestor is also turned.</summary>
    public Vector3 WorldScale => Parent is null ? LocalScale : Parent.WorldScale * LocalScale;

    public Vector3 Right => Rotation.Rotate(Vectors.Right);
    public Vector3 Up => Rotation.Rotate(Vectors.Up);
    public Vector3 Forward => Rotation.Rotate(Vectors.Forward);

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            Recompute();
            return ref _localToWorld;
        }
    }

    /// <summary>Moves this object under another, or to the top of the scene. A draft comes alive under a live parent.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = false)
    {
        if (parent == Parent)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new ArgumentException($"{Name} cannot become its own descendant.", nameof(parent));
        ObjectDisposedException.ThrowIf(IsDestroyed, this);
        ObjectDisposedException.ThrowIf(parent is { IsDestroyed: true }, typeof(Transform));

        var wasInScene = SceneObject.IsInScene;
        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Detach();
        Parent = parent;
        parent?._children.Add(this);
        Invalidate();
        OnParentChanged();
        if (keepWorldPose)
        {
            Position = position;
            Rotation = rotation;
            if ((parent?.WorldScale ?? Vector3.One) is { X: not 0, Y: not 0, Z: not 0 } parentScale)
                LocalScale = scale / parentScale;
        }

        SceneObject.OnReparented(wasInScene);
    }

    /// <summary>Whether this is the given transform or one of its descendants.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The descendant at a path of names such as "Body/Head".</summary>
    public Transform? Find(string path)
    {
        var found = this;
        foreach (var name in path.Split('/'))
            found = found?._children.Find(child => child.Name == name);
        return found;
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    /// <summary>A world point in this transform's space; the origin when a zero scale has collapsed that space.</summary>
    public Vector3 InverseTransformPoint(Vector3 world) =>
        Matrix4x4.Invert(LocalToWorld, out var inverse) ? Vector3.Transform(world, inverse) : Vector3.Zero;

    public void LookAt(Vector3 point) => Rotation = Rotations.Look(point - Position);

    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        var turn = Rotations.About(axis, degrees);
        Position = point + turn.Rotate(Position - point);
        Rotation = Quaternion.Normalize(turn * Rotation);
    }

    public override void DestroyNow() =>
        throw new InvalidOperationException("A transform is destroyed only with its scene object.");

    internal void Detach()
    {
        Parent?._children.Remove(this);
        Parent = null;
    }

    private protected virtual void OnParentChanged()
    {
    }

    /// <summary>Forgets the world pose of this transform and of everything under it.</summary>
    private void Invalidate()
    {
        // Below a stale transform everything is stale already.
        if (_stale)
            return;

        _stale = true;
        foreach (var child in _children)
            child.Invalidate();
    }

    private void Recompute()
    {
        if (!_stale)
            return;

        var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        local.Translation = LocalPosition;
        _localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
        _rotation = Parent is null ? LocalRotation : Parent._rotation * LocalRotation;
        _stale = false;
    }
}
