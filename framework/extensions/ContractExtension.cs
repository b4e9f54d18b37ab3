/*
 * Forwards lookups on a component or scene object to the static methods of the contract class. Get
 * makes and binds a contract when none matches target and identifier, while TryGet returns null; a
 * component shares the contracts of its scene object.
 */
namespace Quillon.Common.Extensions;

/// <summary>The contracts of a component's or a scene object's own.</summary>
public static class ContractExtension
{
    public static T Get<T>(this Component component, string? identifier) where T : Contract<T>, new() =>
        Contract<T>.Get(component, identifier);

    public static T Get<T>(this SceneObject sceneObject, string? identifier) where T : Contract<T>, new() =>
        Contract<T>.Get(sceneObject, identifier);

    public static T? TryGet<T>(this Component component, string? identifier) where T : Contract<T>, new() =>
        Contract<T>.TryGet(component, identifier);

    public static T? TryGet<T>(this SceneObject sceneObject, string? identifier) where T : Contract<T>, new() =>
        Contract<T>.TryGet(sceneObject, identifier);
}
