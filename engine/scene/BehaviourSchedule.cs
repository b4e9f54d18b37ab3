/*
 * Keeps enabled behaviours in a waiting list until their start step, then in one list for each
 * repeating step they override. Behaviour.Refresh calls Add on enabling and Remove on disabling.
 * RunStarts calls Behaviour.Start, which calls Add again with started set and so moves the
 * behaviour across.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Engine;

/// <summary>The running behaviours, listed by the steps that their classes override, in the order of their enabling.</summary>
internal sealed class BehaviourSchedule
{
    private static readonly ConcurrentDictionary<Type, (bool Frame, bool Physics, bool LateFrame)> StepsByType = new();

    private readonly Roster<Behaviour> _unstarted = new();
    private readonly Roster<Behaviour> _frame = new();
    private readonly Roster<Behaviour> _physics = new();
    private readonly Roster<Behaviour> _lateFrame = new();

    public void Add(Behaviour behaviour, bool started)
    {
        if (!started)
        {
            _unstarted.Add(behaviour);
            return;
        }

        _unstarted.Remove(behaviour);
        // The reflection result is cached by type: a class that overrides only FrameStep gives
        // (true, false, false) and joins _frame alone.
        var steps = StepsByType.GetOrAdd(behaviour.GetType(), static type => (
            Overrides(type, Behaviour.StepNames.Frame),
            Overrides(type, Behaviour.StepNames.Physics),
            Overrides(type, Behaviour.StepNames.LateFrame)));
        if (steps.Frame)
            _frame.Add(behaviour);
        if (steps.Physics)
            _physics.Add(behaviour);
        if (steps.LateFrame)
            _lateFrame.Add(behaviour);
    }

    /// <summary>
    /// Which lists hold the behaviour is not recorded, so all four are tried.
    /// </summary>
    public void Remove(Behaviour behaviour)
    {
        _unstarted.Remove(behaviour);
        _frame.Remove(behaviour);
        _physics.Remove(behaviour);
        _lateFrame.Remove(behaviour);
    }

    /// <summary>
    /// Behaviour.Start leaves _unstarted before its StartStep runs, which lets the loop end.
    /// </summary>
    public void RunStarts()
    {
        // A start step may enable further behaviours, which start in the same pass.
        while (_unstarted.Count > 0)
            _unstarted.Run(static behaviour => behaviour.Start());
    }

    public void RunFrame() => _frame.Run(static behaviour => behaviour.RunFrame());

    public void RunPhysics() => _physics.Run(static behaviour => behaviour.RunPhysics());

    public void RunLateFrame() => _lateFrame.Run(static behaviour => behaviour.RunLateFrame());

    /// <summary>
    /// GetMethod finds the most derived version, so the declaring type is Behaviour only while no
    /// subclass overrides the step.
    /// </summary>
    private static bool Overrides(Type type, string step) =>
        type.GetMethod(step, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType
        != typeof(Behaviour);
}
