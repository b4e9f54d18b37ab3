namespace Quillon.Common;

/// <summary>A module's public face: reactive properties and commands, bound to the module's object.</summary>
public abstract class Contract : IDisposable
{
    public object? Target { get; private protected set; }

    /// <summary>Tells apart several contracts of one class on one target.</summary>
    public string? Identifier { get; private protected set; }

    public virtual void Dispose()
    {
    }

    /// <summary>Runs once, when the contract is made.</summary>
    protected virtual void Initialize()
    {
    }

    /// <summary>Describes a member of a contract to its readers.</summary>
    [AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
    public class DescriptionAttribute(string description = "") : Attribute
    {
        public string Description { get; } = description;
    }

    /// <summary>Marks a member through which others drive the module.</summary>
    public sealed class InputAttribute(string description = "") : DescriptionAttribute(description);

    /// <summary>Marks a member through which the module reports.</summary>
    public sealed class OutputAttribute(string description = "") : DescriptionAttribute(description);

    /// <summary>Marks a member that is the module's own.</summary>
    public sealed class InternalAttribute(string description = "") : DescriptionAttribute(description);
}

/// <summary>A contract of which each target has one for each identifier; <typeparamref name="T"/> is the class itself.</summary>
public abstract class Contract<T> : Contract where T : Contract<T>, new()
{
    protected Contract()
    {
    }

    protected Contract(object target) => Bind(target, null);

    /// <summary>Every contract of this class that is not disposed, oldest first.</summary>
    public static List<T> Contracts => PerRun<List<T>>.Value;

    public static T Get(Component? component, string? identifier) => Get(Owner(component), identifier);

    public static T Get(SceneObject? sceneObject, string? identifier) => Get((object)Present(sceneObject), identifier);

    /// <summary>The contract bound to an object, made if there is none yet.</summary>
    public static T Get(object? obj, string? identifier) => TryGet(obj, identifier) ?? new T().Bind(obj!, identifier);

    public static T? TryGet(Component? component, string? identifier) => TryGet(Owner(component), identifier);

    public static T? TryGet(SceneObject? sceneObject, string? identifier) => TryGet((object)Present(sceneObject), identifier);

    public static T? TryGet(object? obj, string? identifier)
    {
        ArgumentNullException.ThrowIfNull(obj);
        return Contracts.Find(contract => ReferenceEquals(contract.Target, obj) && contract.Identifier == identifier);
    }

    /// <summary>The contract of another class on the same target.</summary>
    public T1 GetSub<T1>(string? identifier) where T1 : Contract<T1>, new() => Contract<T1>.Get(Target, identifier);

    /// <summary>Forgets the contract; a container that it is registered in keeps it.</summary>
    public override void Dispose()
    {
        Contracts.Remove((T)this);
        base.Dispose();
    }

    private static SceneObject Owner(Component? component) =>
        component.OrNull()?.SceneObject ?? throw new ArgumentNullException(nameof(component));

    private static SceneObject Present(SceneObject? sceneObject) =>
        sceneObject.OrNull() ?? throw new ArgumentNullException(nameof(sceneObject));

    private T Bind(object target, string? identifier)
    {
        Target = target;
        Identifier = identifier;
        Initialize();
        Contracts.Add((T)this);
        return (T)this;
    }
}
