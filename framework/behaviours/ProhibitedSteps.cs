/*
 * Compares the methods a type declares itself, found by reflection, with a fixed list of step
 * names, and caches the answer per type.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Quillon.Common;

/// <summary>Finds the lifecycle steps that a class declares although its base keeps them for itself and offers hooks.</summary>
public sealed class ProhibitedSteps
{
    /// <summary>
    /// DeclaredOnly leaves out inherited methods, so a step declared in an intermediate base shows
    /// up only when that base is asked about.
    /// </summary>
    private const BindingFlags OwnMethods =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly string[] _names;
    private readonly ConcurrentDictionary<Type, string[]> _declared = new();

    private ProhibitedSteps(params string[] names) => _names = names;

    public static ProhibitedSteps OfManagers { get; } =
        new("StartStep", "CreationStep", "EnableStep", "DisableStep", "DestructionStep");

    /// <summary>
    /// Static initialisers run in textual order, so this must stay below OfManagers and above All,
    /// which read each other's names.
    /// </summary>
    public static ProhibitedSteps OfInfos { get; } = new([.. OfManagers._names, "FrameStep", "PhysicsStep"]);

    public static ProhibitedSteps All { get; } = new([.. OfInfos._names, "LateFrameStep"]);

    public string[] DeclaredBy(Type type) =>
        _declared.GetOrAdd(type, _ => [.. type.GetMethods(OwnMethods).Select(method => method.Name).Where(_names.Contains)]);
}
