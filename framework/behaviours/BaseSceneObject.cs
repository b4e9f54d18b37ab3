using Engine.Animation;
using Engine.Physics;
using Engine.UI;
using Vantor.Utils;

/// <summary>A behaviour with cached component getters, timed actions and a broadcast to all of its kind.</summary>
public class BaseSceneObject : Behaviour
{
    private Animator? _animator;
    private CharacterController? _chController;
    private Rigidbody? _rigidbody;

    public SceneObject ThisSceneObject => SceneObject;
    public Transform ThisTransform => Transform;
    public RectTransform? ThisRectTransform => Transform as RectTransform;
    public Animator? ThisAnimator => _animator = _animator.OrNull() ?? Get<Animator>();
    public CharacterController? ChController => _chController = _chController.OrNull() ?? Get<CharacterController>();
    public Rigidbody? ThisRigidbody => _rigidbody = _rigidbody.OrNull() ?? Get<Rigidbody>();

    /// <summary>Hands a mark to every live <see cref="BaseSceneObject"/>, oldest first.</summary>
    public void Trigger(TriggerMark mark) => PerRun<Broadcast>.Value.Send(mark);

    /// <summary>Runs an action after a frame and then <paramref name="t"/> seconds of game time.</summary>
    public Routine? Call(float t, Action? a) => RunTimed(DelayedActionRoutine(t, a), a);

    public Routine? OnNextFrame(Action? a) => RunTimed(NextFrameActionRoutine(a), a);

    public Routine? OnEndOfFrame(Action? a) => RunTimed(EndOfFrameActionRoutine(a), a);

    public Routine? OnFixedUpdate(Action? a) => RunTimed(PhysicsStepActionRoutine(a), a);

    public Routine? WaitForFrames(int count, Action? a) => RunTimed(WaitForFramesRoutine(count, a), a);

    /// <summary>Runs an action within a frame if <paramref name="o"/> is there, and never if it is not.</summary>
    public void WaitingForInitialize(object? o, Action? a) => StartRoutine(WaitingForInit(o, a));

    protected override void CreationStep()
    {
        ThisAnimator?.WarningsEnabled = false;
        PerRun<Broadcast>.Value.OnTrigger += ReceiveTrigger;
    }

    protected override void DestructionStep() => PerRun<Broadcast>.Value.OnTrigger -= ReceiveTrigger;

    protected virtual void ReceiveTrigger(TriggerMark mark)
    {
    }

    private static IEnumerator<Wait> DelayedActionRoutine(float t, Action? a)
    {
        yield return Wait.Frame;
        yield return Wait.Seconds(t);
        a?.Invoke();
    }

    private static IEnumerator<Wait> NextFrameActionRoutine(Action? a)
    {
        yield return Wait.Frame;
        yield return Wait.EndOfFrame;
        a?.Invoke();
    }

    private static IEnumerator<Wait> EndOfFrameActionRoutine(Action? a)
    {
        yield return Wait.EndOfFrame;
        a?.Invoke();
    }

    private static IEnumerator<Wait> PhysicsStepActionRoutine(Action? a)
    {
        yield return Wait.PhysicsStep;
        a?.Invoke();
    }

    private static IEnumerator<Wait> WaitForFramesRoutine(int count, Action? a)
    {
        for (var frame = 0; frame < count; frame++)
            yield return Wait.Frame;
        a?.Invoke();
    }

    private static IEnumerator<Wait> WaitingForInit(object? o, Action? a)
    {
        VantorLog.Log(o);
        yield return Wait.Until(() => o is not null);
        a?.Invoke();
    }

    /// <summary>An inactive object runs no routine, so there the action runs at once.</summary>
    private Routine? RunTimed(IEnumerator<Wait> steps, Action? a)
    {
        if (SceneObject.ActiveInHierarchy)
            return StartRoutine(steps);

        a?.Invoke();
        return null;
    }

    private sealed class Broadcast
    {
        public event Action<TriggerMark>? OnTrigger;

        public void Send(TriggerMark mark) => OnTrigger?.Invoke(mark);
    }
}
