/*
 * Records the lifecycle calls it receives as "name step" lines in a list owned by the test, so
 * that several probes sharing one list reveal their order relative to each other.
 */
namespace Tests;

/// <summary>Writes each of its lifecycle steps into a shared journal.</summary>
internal sealed class Probe(List<string> journal) : Behaviour
{
    public Action? OnFrame { get; init; }

    protected override void CreationStep() => Note("create");
    protected override void EnableStep() => Note("enable");
    protected override void StartStep() => Note("start");
    protected override void PhysicsStep() => Note("physics");
    protected override void LateFrameStep() => Note("late");
    protected override void DisableStep() => Note("disable");
    protected override void DestructionStep() => Note("destroy");
    protected override void QuitNotice() => Note("quit");

    protected override void FrameStep()
    {
        // Noted before the callback, so the entry stands even if OnFrame throws.
        Note("frame");
        OnFrame?.Invoke();
    }

    private void Note(string step) => journal.Add($"{Name} {step}");
}
