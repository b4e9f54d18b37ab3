/*
 * Exercises the framework's helpers on a host set up with UseFramework, from logging and a bounded
 * stack to triggers, timers and shared update calls. Tests of timing attach a behaviour to a new
 * object, let frames pass and compare a journal or counters with what should have run. Logger
 * switches and Time.Scale are static, so a test sets what it needs before acting.
 */
using Quillon.Common;
using Vantor.Utils;

namespace Tests;

public sealed class BehaviourBaseTests : IDisposable
{
    private readonly HeadlessHost _host = new(new AppDefinition().UseFramework());

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_logger_starts_switched_off_and_the_facade_stays_silent_even_when_it_is_on()
    {
        Logger.Error("off");
        Logger.Enabled = true;
        // Logger is on by now, so an empty log shows that this call itself writes nothing there.
        VantorLog.LogError("facade");

        Assert.Empty(_host.Log);
    }

    [Fact]
    public void The_capture_keeps_the_last_hundred_errors_and_exceptions_newest_first()
    {
        Logger.Enabled = true;
        VantorLog.SetHandlingEnabled(true);

        // With the exception there are 101 entries for 100 places, so error 1 drops out and 2 is
        // the oldest; the warning takes no place.
        for (var i = 1; i <= 100; i++)
            Logger.Error($"{i}");
        Logger.Warning("below the filter");
        Logger.Exception(new FormatException("bad"));

        var captured = VantorLog.CurrentMessages.ToArray();
        Assert.Equal((100, "2"), (captured.Length, captured[^1].Condition));
        Assert.Equal("<color=red>[Exception] FormatException: bad : </color>", captured[0].ToColoredString());
        Assert.Equal("[Error] 100 : ", captured[1].ToString());
    }

    [Fact]
    public void A_full_stack_gives_way_at_its_far_end()
    {
        // Adding appends and drops 1 from the front, while the pushes below leave 5 in front and
        // lose 3 from the back.
        var stack = new ExtendedStack<int>(2) { 1, 2, 3 };
        Assert.Equal([2, 3], stack);
        stack.Push(4);
        stack.PushOverride(5);
        Assert.Equal([5, 2], stack);
        stack.RemoweAll(item => item > 2);
        // Only 2 is left, so the second Pop meets an empty stack and gives the default, 0.
        Assert.Equal([2, 0], [stack.Pop(), stack.Pop()]);
    }

    [Fact]
    public void Timed_actions_run_in_their_frames_and_at_once_on_an_inactive_object()
    {
        var behaviour = Scene.Create("Timed").Add<BaseSceneObject>();
        var journal = new List<string>();
        Action Note(string name) => () => journal.Add($"{name} {Time.Frame}");

        // The journal notes the frame of each call. A wait of zero frames runs before any step,
        // and the action given with a null to wait for does not run.
        behaviour.Call(0.1f, Note("call"));
        behaviour.WaitForFrames(3, Note("frames"));
        behaviour.WaitForFrames(0, Note("no frames"));
        behaviour.OnFixedUpdate(Note("physics"));
        behaviour.OnNextFrame(Note("next"));
        behaviour.WaitingForInitialize(null, Note("never"));
        _host.Step(10);
        behaviour.SceneObject.SetActive(false);

        // An inactive object does not wait: the action runs inside this call, in frame 10, and no
        // handle comes back.
        Assert.Null(behaviour.Call(5, Note("inactive")));
        Assert.Equal(["no frames 0", "next 1", "physics 2", "frames 3", "call 7", "inactive 10"], journal);
    }

    [Fact]
    public void A_trigger_reaches_every_living_object_oldest_first()
    {
        var heard = new List<string>();
        var listeners = "abc".Select(name => Scene.Create($"{name}").Add(new Listener(heard))).ToList();
        // Being inactive does not keep a from hearing the trigger, being destroyed does so for b,
        // and the sender hears itself.
        listeners[0].SceneObject.SetActive(false);
        listeners[1].SceneObject.DestroyNow();

        listeners[2].Trigger(TriggerMark.FullHp);

        Assert.Equal(["a FullHp", "c FullHp"], heard);
    }

    [Fact]
    public void A_missing_settings_asset_is_made_once_with_its_defaults()
    {
        Assert.Equal(["root"], CheatFoldouts.Instance.unfolded);
        Assert.Same(CheatFoldouts.Instance, CheatFoldouts.Instance);
    }

    [Fact]
    public void A_real_time_timer_repeats_through_a_pause_and_must_have_a_delay()
    {
        var behaviour = Scene.Create("Timed").Add<BaseSceneObject>();
        var (real, game) = (0, 0);
        Time.Scale = 0;
        var timer = behaviour.StartBehaviourTimer(0.5f, repeatable: true, ignoreTimeScale: true, () => real++);
        behaviour.StartBehaviourTimer(0.5f, () => game++);

        // Of real time, 1.2 s holds two periods of 0.5 s; game time stands still. Stopping clears
        // the variable through ref, and the next second adds no call.
        _host.Wait(1.2);
        behaviour.StopBehaviourTimer(ref timer);
        _host.Wait(1);

        Assert.Equal((2, 0, null), (real, game, timer));
        Assert.ThrowsAny<ArgumentException>(
            () => behaviour.StartBehaviourTimer(0, repeatable: true, ignoreTimeScale: true, () => { }));
    }

    [Fact]
    public void The_fan_out_calls_each_subscriber_once_from_the_list_that_it_began_with()
    {
        var placed = Scene.Create("By hand").Add<UpdateProvider>();
        var journal = new List<string>();
        Action<float> second = _ => journal.Add("second");
        Action<float> first = _ =>
        {
            journal.Add("first");
            placed.UnSubscribeUpdate(second);
        };
        // The callback first is subscribed twice but runs once a frame. It removes second while
        // frame 1 is under way, yet second still runs in that frame; frame 2 has only first.
        foreach (var callback in new[] { first, second, first })
            UpdateProvider.Instance.SubscribeUpdate(callback);

        _host.Step(2);

        Assert.Equal(["first", "second", "first"], journal);
    }

    private sealed class Listener(List<string> heard) : BaseSceneObject
    {
        protected override void ReceiveTrigger(TriggerMark mark) => heard.Add($"{Name} {mark}");
    }
}
