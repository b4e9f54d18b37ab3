namespace Skein.Core;

/// <summary>Knows which entity components of its object are enabled, and reports changes to the registry once a frame.</summary>
public sealed class Entity : Behaviour
{
    private readonly Dictionary<Type, EntityComponent> _allComponents = [];
    private readonly HashSet<Type> _enabledComponents = [];
    private EntitiesContainer? _entitiesContainer;

    /// <summary>The classes of the components that were enabled at the last report.</summary>
    public IReadOnlySet<Type> EnabledComponents => _enabledComponents;

    public bool NeedToUpdateRegistration { get; set; }

    /// <summary>The component of exactly that class.</summary>
    public T? EComponent<T>() where T : EntityComponent => _allComponents.GetValueOrDefault(typeof(T)) as T;

    /// <summary>The component of that class, attached first if there is none.</summary>
    public T AddEComponent<T>() where T : EntityComponent, new()
    {
        var component = EComponent<T>().OrNull() ?? SceneObject.Add<T>();
        Enter(component);
        return component;
    }

    public void EnableComponent<T>() where T : EntityComponent => EComponent<T>()?.Enable();

    public void DisableComponent<T>() where T : EntityComponent => EComponent<T>()?.Disable();

    internal void Enter(EntityComponent component)
    {
        var type = component.GetType();
        if (_allComponents.GetValueOrDefault(type).OrNull() is { } held && held != component)
            throw new InvalidOperationException($"The entity {Name} already has a {type.Name}.");
        _allComponents[type] = component;
    }

    protected override void CreationStep()
    {
        if (Get<Entity>() != this)
            throw new InvalidOperationException($"{Name} already is an entity.");

        // A second component of one class is refused when it starts.
        foreach (var component in SceneObject.GetAll<EntityComponent>())
            _allComponents.TryAdd(component.GetType(), component);
        _entitiesContainer = EntitiesContainer.Instance;
    }

    protected override void EnableStep() => _entitiesContainer?.RegisterEntity(this);

    protected override void DisableStep() => _entitiesContainer?.UnregisterEntity(this);

    protected override void LateFrameStep()
    {
        if (!NeedToUpdateRegistration)
            return;

        NeedToUpdateRegistration = false;
        _enabledComponents.Clear();
        foreach (var (type, component) in _allComponents)
        {
            if (component.Exists() && component.Enabled)
                _enabledComponents.Add(type);
        }

        _entitiesContainer?.UpdateEntityRegistration(this);
    }
}
