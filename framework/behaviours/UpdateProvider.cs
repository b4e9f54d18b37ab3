/*
 * Keeps three callback lists and invokes each from the matching engine step. Instance finds or
 * creates the provider on first use and keeps it across scenes, while IsAlive lets callers that
 * are shutting down ask without creating one. The current provider is held per run in State.
 */
using Vantor.Utils;

namespace Quillon.Common;

/// <summary>The one object that fans the frame, physics and late-frame steps out to callbacks, oldest first.</summary>
public sealed class UpdateProvider : Behaviour
{
    private bool _alive;

    private event Action<float>? OnUpdate;
    private event Action? OnFixedUpdate;
    private event Action? OnLateUpdate;

    public static UpdateProvider Instance
    {
        get
        {
            // A ref into State, so the assignments below store the provider for later calls.
            ref var current = ref PerRun<State>.Value.Current;
            if (current.Exists())
                return current;

            // A provider already in the scene is adopted, with an error logged, so that a second
            // one is not made beside it.
            current = Scene.Find<UpdateProvider>();
            if (current is not null)
                VantorLog.LogError("Dont create UpdateProvider manually");
            current ??= Scene.Create(nameof(UpdateProvider)).Add<UpdateProvider>();
            current.SceneObject.KeepAcrossScenes();
            current._alive = true;
            return current;
        }
    }

    /// <summary>Whether there is a provider; unlike <see cref="Instance"/> this never makes one.</summary>
    public static bool IsAlive => PerRun<State>.Value.Current is { _alive: true };

    /// <summary>
    /// Adding null leaves the list as it is. Delegates are equal when target and method match, so
    /// an object that subscribes the same method twice is still called once per frame.
    /// </summary>
    public void SubscribeUpdate(Action<float> update) => OnUpdate += Unless(OnUpdate, update);

    public void SubscribeFixedUpdate(Action fixedUpdate) => OnFixedUpdate += Unless(OnFixedUpdate, fixedUpdate);

    public void SubscribeLateUpdate(Action lateUpdate) => OnLateUpdate += Unless(OnLateUpdate, lateUpdate);

    public void UnSubscribeUpdate(Action<float> update) => OnUpdate -= update;

    public void UnSubscribeFixedUpdate(Action fixedUpdate) => OnFixedUpdate -= fixedUpdate;

    public void UnSubscribeLateUpdate(Action lateUpdate) => OnLateUpdate -= lateUpdate;

    /// <summary>
    /// The invocation works on the list as it stood at the start, so a callback added or removed
    /// meanwhile counts from the next step.
    /// </summary>
    protected override void FrameStep() => OnUpdate?.Invoke(Time.Delta);

    protected override void PhysicsStep() => OnFixedUpdate?.Invoke();

    protected override void LateFrameStep() => OnLateUpdate?.Invoke();

    protected override void DestructionStep() => _alive = false;

    /// <summary>
    /// Cleared at quitting too, so that late unsubscribing finds no live provider and is skipped.
    /// </summary>
    protected override void QuitNotice() => _alive = false;

    /// <summary>The callback, unless the list has it already.</summary>
    private static T? Unless<T>(T? list, T callback) where T : Delegate =>
        list?.GetInvocationList().Contains(callback) == true ? null : callback;

    private sealed class State
    {
        public UpdateProvider? Current;
    }
}
