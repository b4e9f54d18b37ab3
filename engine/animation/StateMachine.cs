/*
 * Turns the parameter names in a list of states into indices, once, in the constructor. Each
 * animator sizes its own value array by the parameter count and reads it through the nodes'
 * indices. Values therefore stay out of this class, and animators can share it.
 */
namespace Engine.Animation;

/// <summary>The states of an <see cref="Animator"/>, which begins in the first. Any number of animators can share one.</summary>
public sealed class StateMachine
{
    private readonly List<(int Hash, ParameterKind Kind)> _parameters = [];

    public StateMachine(params AnimatorState[] states)
    {
        // Animators start in the first node, so an empty list is refused here.
        ArgumentOutOfRangeException.ThrowIfZero(states.Length, nameof(states));
        ClipSet = new(states.SelectMany(state => state.Clips));
        // Order is priority: an animator takes the first node whose condition holds.
        Nodes = Array.ConvertAll(states, state => new Node(
            state,
            Animator.Hash(state.Name),
            Declare(state.When?.Parameter, ParameterKind.Integer),
            Declare(state.Trigger, ParameterKind.Trigger),
            Declare(state.BlendedBy, ParameterKind.Float),
            Declare(state.OffsetBy, ParameterKind.Float)));
    }

    internal enum ParameterKind { Integer, Float, Trigger }

    internal ClipSet ClipSet { get; }

    internal Node[] Nodes { get; }

    internal int ParameterCount => _parameters.Count;

    /// <summary>
    /// The kind is part of the key, so one name used as Float and Trigger has two indices;
    /// IndexOf's -1 becomes null.
    /// </summary>
    internal int? Find(int hash, ParameterKind kind) => _parameters.IndexOf((hash, kind)) is >= 0 and var index ? index : null;

    private int? Declare(string? name, ParameterKind kind)
    {
        if (name is null)
            return null;

        var hash = Animator.Hash(name);
        // States naming the same parameter share one index.
        if (Find(hash, kind) is null)
            _parameters.Add((hash, kind));
        return Find(hash, kind);
    }

    /// <summary>A state with the numbers of the parameters that it names.</summary>
    internal sealed record Node(AnimatorState State, int NameHash, int? Integer, int? Trigger, int? Blend, int? Offset);
}
