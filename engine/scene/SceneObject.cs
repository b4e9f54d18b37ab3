namespace Engine;

/// <summary>
/// A named node of the scene with its components. A new one is a draft, in which no step runs, until
/// <see cref="Scene.Add"/> takes it in or it is put under an object that is in the scene.
/// </summary>
public sealed class SceneObject : EngineObject
{
    private readonly List<Component> _components = [];
    private bool _isSceneRoot;
    private bool _dying;

    public SceneObject(string name, Transform? transform = null)
    {
        Name = name;
        Transform = Add(transform ?? new Transform());
    }

    /// <summary>Raised once, when the object is being destroyed.</summary>
    public event Action? Destroying;

    public Transform Transform { get; }

    public string Tag { get; set; } = "";

    /// <summary>0 to 31: what cameras, rays and the collision matrix filter by.</summary>
    public int Layer { get; set; }

    /// <summary>The template whose recipe built this object, if one did.</summary>
    public Template? Source { get; internal set; }

    public IReadOnlyList<Component> Components => _components;

    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Whether the object is in the scene, and it and all its ancestors are active.</summary>
    public bool ActiveInHierarchy { get; private set; }

    public bool IsInScene => Transform.Root.SceneObject._isSceneRoot;

    internal bool KeptAcrossScenes { get; private set; }

    public void SetActive(bool active)
    {
        if (ActiveSelf == active)
            return;

        ActiveSelf = active;
        RefreshActivity(this);
    }

    /// <summary>Lets this object, with the whole tree that it is in, outlive scene loads.</summary>
    public void KeepAcrossScenes() => Transform.Root.SceneObject.KeptAcrossScenes = true;

    /// <summary>Attaches a component. On an active object its creation and enable steps run at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        ObjectDisposedException.ThrowIf(IsDestroyed, this);
        component.SceneObject = this;
        _components.Add(component);
        if (component is Behaviour behaviour && ActiveInHierarchy)
        {
            behaviour.Create();
            behaviour.Refresh();
        }

        return component;
    }

    /// <inheritdoc cref="Add{T}(T)"/>
    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Puts an object under this one, keeping its local pose, and gives it back.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.Transform.SetParent(Transform);
        return child;
    }

    /// <summary>The first component of a class or interface on this object.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>The first component of a class or interface on this object, which must have one.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    public List<T> GetAll<T>() where T : class => [.. _components.OfType<T>()];

    /// <summary>The nearest such component on this object or an ancestor.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Transform.Parent?.SceneObject.GetInParents<T>();

    /// <summary>The first such component on this object or, depth first, a descendant.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class =>
        Tree(includeInactive).Select(node => node.Get<T>()).FirstOrDefault(component => component is not null);

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class =>
        [.. Tree(includeInactive).SelectMany(node => node._components).OfType<T>()];

    /// <summary>This object and its descendants, depth first, leaving out inactive branches unless asked for them.</summary>
    public List<SceneObject> Tree(bool includeInactive = false)
    {
        var nodes = new List<SceneObject>();
        Collect(this);
        return nodes;

        void Collect(SceneObject node)
        {
            nodes.Add(node);
            for (var i = 0; i < node.Transform.Children.Count; i++)
            {
                var child = node.Transform.Children[i].SceneObject;
                if (includeInactive || child.ActiveSelf)
                    Collect(child);
            }
        }
    }

    public override void DestroyNow()
    {
        if (_dying)
            return;

        _dying = true;
        RefreshActivity(this);

        // Every destruction step still finds the whole tree standing.
        var tree = Tree(includeInactive: true);
        foreach (var node in tree)
        {
            node._dying = true;
            foreach (var behaviour in node.GetAll<Behaviour>())
                behaviour.Retire();
            Faults.Guard(Interlocked.Exchange(ref node.Destroying, null));
        }

        foreach (var node in tree)
        {
            node.IsDestroyed = true;
            node._components.ForEach(static component => component.MarkDestroyed());
        }

        Transform.Detach();
        SetSceneRoot(false);
    }

    /// <summary>Brings trees in line with their switches: all creation steps first, then all enable and disable steps.</summary>
    internal static void RefreshActivity(params ReadOnlySpan<SceneObject> trees)
    {
        List<Behaviour>? affected = null;
        foreach (var tree in trees)
            tree.Propagate(ref affected);

        affected?.ForEach(static behaviour => behaviour.Create());
        affected?.ForEach(static behaviour => behaviour.Refresh());
    }

    internal void Remove(Component component) => _components.Remove(component);

    internal void SetSceneRoot(bool isRoot)
    {
        if (_isSceneRoot == isRoot)
            return;

        _isSceneRoot = isRoot;
        if (isRoot)
            Runtime.Current.Scene.Roots.Add(this);
        else
            Runtime.Current.Scene.Roots.Remove(this);
    }

    internal void OnReparented(bool wasInScene)
    {
        SetSceneRoot(wasInScene && Transform.Parent is null);
        RefreshActivity(this);
    }

    private void Propagate(ref List<Behaviour>? affected)
    {
        var active = ActiveSelf && !_dying && (Transform.Parent?.SceneObject.ActiveInHierarchy ?? _isSceneRoot);
        if (active == ActiveInHierarchy)
            return;

        ActiveInHierarchy = active;
        foreach (var component in _components)
        {
            if (component is Behaviour behaviour)
                (affected ??= []).Add(behaviour);
        }

        for (var i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].SceneObject.Propagate(ref affected);
    }
}
