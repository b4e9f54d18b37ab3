namespace Skein.Core;

/// <summary>The component classes that an entity must have enabled to suit a system.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public sealed class OnEntitiesWithComponents(params Type[] components) : Attribute
{
    public IReadOnlyList<Type> RequiredComponents { get; } = components;
}

/// <summary>The component classes that an entity must not have enabled to suit a system.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public sealed class OnEntitiesWithoutComponents(params Type[] components) : Attribute
{
    public IReadOnlyList<Type> ExcludedComponents { get; } = components;
}

/// <summary>The tags by which a system can be switched and awaited.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public sealed class SystemTags(params string[] tags) : Attribute
{
    public IReadOnlyList<string> Tags { get; } = tags;
}

/// <summary>The systems whose absence a system reports.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public sealed class RequireAnotherSystems(params Type[] systems) : Attribute
{
    public IReadOnlyList<Type> RequiredSystems { get; } = systems;
}

/// <summary>Marks a system that is added at start-up without a scene having to place it.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class RegisterAutomatically : Attribute;

/// <summary>Notes a system's rank, from -50 to 50. Systems still run in the order of their enabling.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SystemExecutionOrder(int order) : Attribute
{
    public int ExecutionOrder { get; } = Math.Clamp(order, -50, 50) + 200;
}
