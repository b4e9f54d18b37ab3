/*
 * Ties a component to one scene object for life: SceneObject.Add sets the owner once, and a second
 * owner throws. The owner stays set after destruction, so a destroyed component can still reach
 * it.
 */
namespace Engine;

/// <summary>One part of a scene object.</summary>
public abstract class Component : EngineObject
{
    private SceneObject? _sceneObject;

    public SceneObject SceneObject
    {
        get => _sceneObject ?? throw new InvalidOperationException($"This {GetType().Name} is on no scene object yet.");
        internal set => _sceneObject = _sceneObject is null
            ? value
            : throw new InvalidOperationException($"{this} already belongs to a scene object.");
    }

    public Transform Transform => SceneObject.Transform;

    public override string Name
    {
        // Reading the name before attachment gives an empty string, whereas setting it then
        // throws.
        get => _sceneObject?.Name ?? "";
        set => SceneObject.Name = value;
    }

    protected bool IsAttached => _sceneObject is not null;

    /// <inheritdoc cref="SceneObject.Get{T}"/>
    public T? Get<T>() where T : class => SceneObject.Get<T>();

    /// <inheritdoc cref="SceneObject.Require{T}"/>
    public T Require<T>() where T : class => SceneObject.Require<T>();

    public override void DestroyNow()
    {
        MarkDestroyed();
        _sceneObject?.Remove(this);
    }

    /// <summary>
    /// Lets SceneObject.DestroyNow mark its components without calling their DestroyNow, which
    /// throws for a Transform.
    /// </summary>
    internal void MarkDestroyed() => IsDestroyed = true;
}
