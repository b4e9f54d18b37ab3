/*
 * Runs an action after a delay, once or repeatedly, as a routine on a behaviour. The shorter
 * overloads fill in a single run and scaled time and end in the longest one, which checks the
 * delay and starts the Timer iterator. The routine returned is the handle to pass to
 * StopBehaviourTimer.
 */
using Engine.UI;

/// <summary>Timers that run on a behaviour and end with it.</summary>
public static class BehaviourExtensions
{
    public static Routine? StartBehaviourTimer(this Behaviour? behaviour, float delay, Action action) =>
        behaviour.StartBehaviourTimer(delay, repeatable: false, action);

    public static Routine? StartBehaviourTimer(this Behaviour? behaviour, float delay, bool repeatable, Action action) =>
        behaviour.StartBehaviourTimer(delay, repeatable, ignoreTimeScale: false, action);

    public static Routine? StartBehaviourTimer(
        this Behaviour? behaviour, float delay, bool repeatable, bool ignoreTimeScale, Action action)
    {
        // Such a timer would never wait, and the frame would never end.
        if (repeatable && ignoreTimeScale)
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(delay);

        return behaviour.OrNull()?.StartRoutine(Timer(delay, repeatable, ignoreTimeScale, action));
    }

    public static void StopBehaviourTimer(this Behaviour? behaviour, ref Routine? timer)
    {
        if (behaviour.Exists())
            timer?.Stop();
        // Cleared even when the behaviour is gone, so the caller keeps no stale handle and a
        // second stop does nothing.
        timer = null;
    }

    public static RectTransform? RectTransform(this Behaviour behaviour) => behaviour.Transform as RectTransform;

    private static IEnumerator<Wait> Timer(float delay, bool repeatable, bool ignoreTimeScale, Action action)
    {
        do
        {
            if (ignoreTimeScale)
            {
                // Polls real time once a frame, so the action runs on the first check at or past
                // the delay. With a delay of zero the loop never yields.
                for (var start = Time.RealNow; Time.RealNow - start < delay;)
                    yield return Wait.Frame;
            }
            else
            {
                // Yields in every round whatever the delay, so a repeating timer on this path
                // hands back control.
                yield return Wait.Seconds(delay);
            }

            action();
        }
        while (repeatable);
    }
}
