namespace Engine.Pooling;

/// <summary>A named store of template instances that are handed out and taken back instead of built and destroyed.</summary>
public sealed class SpawnPool(string poolName) : Behaviour
{
    private readonly Dictionary<Template, Stack<SceneObject>> _free = [];
    private readonly HashSet<SceneObject> _spawned = [];

    public string PoolName { get; } = poolName;

    /// <summary>The pool of that name on an active object.</summary>
    public static SpawnPool? Find(string poolName) => Scene.FindAll<SpawnPool>().Find(pool => pool.PoolName == poolName);

    /// <summary>Makes a template known by its name and builds instances of it ahead.</summary>
    public SpawnPool Stock(Template template, int count = 1)
    {
        var free = Free(template);
        for (var i = 0; i < count; i++)
            free.Push(Build(template));
        return this;
    }

    /// <summary>Spawns the stocked template of that name; nothing when there is none.</summary>
    public Transform? Spawn(string templateName) =>
        _free.Keys.FirstOrDefault(template => template.Name == templateName) is { } template ? Spawn(template) : null;

    /// <summary>Spawns an instance under the pool's own object.</summary>
    public Transform Spawn(Template template) => Activate(Take(template, Transform));

    /// <summary>Spawns an instance at a pose in the world, under a parent or else under the pool's own object.</summary>
    public Transform Spawn(Template template, Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var instance = Take(template, parent ?? Transform);
        instance.Transform.Position = position;
        instance.Transform.Rotation = rotation;
        return Activate(instance);
    }

    public bool IsSpawned(Transform instance) => _spawned.Contains(instance.SceneObject);

    /// <summary>Deactivates an instance where it is and frees it. One that is already free or destroyed is left alone.</summary>
    public void Despawn(Transform instance)
    {
        var taken = instance.SceneObject;
        if (!_spawned.Remove(taken))
            return;

        taken.SetActive(false);
        Free(taken.Source!).Push(taken);
    }

    protected override void CreationStep()
    {
        foreach (var instance in _free.Values.SelectMany(free => free))
            Create(instance);
    }

    private static Transform Activate(SceneObject instance)
    {
        instance.SetActive(true);
        return instance.Transform;
    }

    private SceneObject Build(Template template)
    {
        var instance = template.Build().Inactive();
        instance.Destroying += () => _spawned.Remove(instance);
        if (IsAttached && SceneObject.ActiveInHierarchy)
            Create(instance);
        return instance;
    }

    /// <summary>Lets a new instance run its creation step, and its first enable step, before anyone asks for it.</summary>
    private void Create(SceneObject instance)
    {
        SceneObject.AddChild(instance).SetActive(true);
        instance.SetActive(false);
    }

    private SceneObject Take(Template template, Transform parent)
    {
        SceneObject? instance;
        while (Free(template).TryPop(out instance) && instance.IsDestroyed)
        {
            // It went with the parent under which it was left.
        }

        instance ??= Build(template);
        instance.Transform.SetParent(parent);
        _spawned.Add(instance);
        return instance;
    }

    private Stack<SceneObject> Free(Template template) => _free.TryGetValue(template, out var free) ? free : _free[template] = [];
}
