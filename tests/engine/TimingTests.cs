/*
 * Checks everything that runs later: physics steps, timers, routines, tasks, tweens and seeded
 * chance. Each test boots a host, schedules work and steps frames of known length, so the exact
 * frame or count can be asserted. Several tests use CatchFaults, which gathers the exceptions
 * thrown during its action in the order they occur.
 */
using R3;

namespace Tests;

public sealed class TimingTests
{
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void A_second_holds_fifty_physics_steps_and_ten_ticks_at_any_frame_rate(int rate)
    {
        // A frame of 1/144 s has no exact binary form, so the counts also show that rounding
        // neither loses nor adds a step over a second.
        using var host = new HeadlessHost(options: new() { FrameSeconds = 1.0 / rate });
        var (steps, ticks) = (0, 0);
        Streams.EveryPhysicsStep.Subscribe(_ => steps++);
        Observable.Interval(TimeSpan.FromSeconds(0.1)).Subscribe(_ => ticks++);

        host.Wait(1);

        Assert.Equal((50, 10), (steps, ticks));
    }

    [Fact]
    public void Each_clock_counts_a_stall_and_the_time_scale_in_its_own_way()
    {
        using var host = new HeadlessHost();
        var fired = new List<Clock>();
        foreach (var clock in Enum.GetValues<Clock>())
            Timers.After(1, () => fired.Add(clock), clock);
        Timers.After(0, () => Assert.Fail("cancelled")).Dispose();
        Time.Scale = 0;

        // One frame of five seconds is a stall. The real clock counts it in full, the unscaled
        // clock counts less than the second its timer needs, and the scaled clock stands still at
        // scale 0.
        host.StepBy(5);
        Assert.Equal([Clock.Real], fired);
        host.Wait(2);
        Assert.Equal([Clock.Real, Clock.Unscaled], fired);
    }

    [Fact]
    public void A_routine_goes_on_at_each_of_its_waits_and_ends_with_its_object()
    {
        using var host = new HeadlessHost(options: new() { FrameSeconds = 0.01 });
        var owner = Scene.Create("owner").Add(new Probe([]));
        var frames = new List<long>();

        owner.StartRoutine(Steps());
        host.Step(30);
        owner.SceneObject.SetActive(false);
        owner.SceneObject.SetActive(true);
        host.Wait(2);

        // Frames last 0.01 s. The end-of-frame wait resumes within frame 1, the physics step of
        // 0.02 s falls in frame 2, and 0.1 s more leads to frame 12. The last wait would end near
        // frame 120, but switching the object off ended the routine for good.
        Assert.Equal([1, 1, 2, 12, 20], frames);

        IEnumerator<Wait> Steps()
        {
            // Held as functions so that each wait is made when the routine reaches it and not all
            // at the start.
            Func<Wait>[] waits =
            [
                () => Wait.Frame, () => Wait.EndOfFrame, () => Wait.PhysicsStep, () => Wait.Seconds(0.1f),
                () => Wait.Until(() => Time.Frame == 20), () => Wait.Seconds(1),
            ];
            foreach (var wait in waits)
            {
                yield return wait();
                frames.Add(Time.Frame);
            }
        }
    }

    [Fact]
    public void A_routine_that_is_stopped_by_itself_or_by_an_earlier_one_takes_no_further_step()
    {
        using var host = new HeadlessHost();
        var owner = Scene.Create("owner").Add(new Probe([]));
        var journal = "";

        // Disabling the owner stops both routines while the first is still running its step, so
        // "b" is never written, and enabling the owner again revives neither.
        owner.StartRoutine(Steps('a', () => owner.Enabled = false));
        owner.StartRoutine(Steps('b', () => { }));
        host.Step();
        owner.Enabled = true;
        host.Step(3);

        owner.SceneObject.SetActive(false);
        // Starting on an inactive object is no error: the call returns a handle that is not
        // running.
        var refused = owner.StartRoutine(Steps('c', () => { }));
        host.Step(3);

        Assert.Equal(("a", false), (journal, refused.IsRunning));

        IEnumerator<Wait> Steps(char name, Action step)
        {
            while (true)
            {
                yield return Wait.Frame;
                journal += name;
                step();
            }
        }
    }

    [Fact]
    public void A_log_listener_that_fails_on_a_fault_does_not_stop_the_frame()
    {
        using var host = new HeadlessHost();
        var reached = false;
        Logger.MessageLogged += _ => throw new InvalidOperationException("listener");
        Timers.After(0, () => throw new InvalidOperationException("timer"));
        Timers.After(0, () => reached = true);

        var faults = host.CatchFaults(() => host.Step());

        // The listener fails while the timer's fault is being logged. Its own failure is collected
        // once and not passed back to it, which would go round in circles.
        Assert.Equal(["timer", "listener"], faults.Select(fault => fault.Message));
        Assert.True(reached);
    }

    [Fact]
    public void No_kind_of_deferred_work_swallows_its_exception()
    {
        using var host = new HeadlessHost();

        var faults = host.CatchFaults(() =>
        {
            Streams.EveryFrame.Take(1).Subscribe(_ => Fail("stream"));
            Scene.Create("owner").Add(new Probe([])).StartRoutine(FailingRoutine());
            Timers.After(0, () => Fail("timer"));
            // Nobody awaits a forgotten task, so Forget itself has to bring its exception to
            // light.
            FailingTask().Forget();
            new Engine.Tweening.Sequence().Then(() => Fail("tween"));
            host.Step(3);
        });

        // The order is asserted too, and follows from when each kind of work gets its turn and not
        // from the order of scheduling above.
        Assert.Equal(["stream", "routine", "timer", "task", "tween"], faults.Select(fault => fault.Message));

        static void Fail(string message) => throw new InvalidOperationException(message);

        static IEnumerator<Wait> FailingRoutine()
        {
            yield return Wait.Frame;
            Fail("routine");
        }

        static async Task FailingTask()
        {
            await Tasks.NextFrame();
            Fail("task");
        }
    }

    [Fact]
    public void A_forgotten_task_that_never_ends_keeps_nobody_waiting()
    {
        var runner = new CountingContext();
        using (new HeadlessHost())
        {
            // Set after the host has started, so that it is the current context when Forget is
            // called.
            SynchronizationContext.SetSynchronizationContext(runner);
            Tasks.Delay(60).Forget();
        }

        // An async void method reports its start to the current context, so a Forget built on one
        // would leave a count of 1 here.
        Assert.Equal(0, runner.Unfinished);
    }

    [Fact]
    public void Work_from_another_thread_resumes_on_the_main_loop()
    {
        using var host = new HeadlessHost();
        var elsewhere = new TaskCompletionSource();
        Thread? resumedOn = null;
        Resume().Forget();

        var worker = new Thread(elsewhere.SetResult);
        worker.Start();
        // Joining makes sure the result is set before the step, so the continuation is already
        // waiting for the main loop.
        worker.Join();
        host.Step();

        Assert.Same(Thread.CurrentThread, resumedOn);

        async Task Resume()
        {
            await elsewhere.Task;
            resumedOn = Thread.CurrentThread;
        }
    }

    [Fact]
    public void A_seed_repeats_its_run()
    {
        Assert.Equal(Draw(7), Draw(7));
        Assert.NotEqual(Draw(7), Draw(8));

        static (float, int) Draw(int seed)
        {
            // Every draw boots its own host, so equal results come from the seed and not from a
            // generator that ran on.
            using var host = new HeadlessHost(options: new() { Seed = seed });
            return (Chance.Value, Chance.Range(0, 1000));
        }
    }

    /// <summary>Counts the work begun under it and not yet done, as a test runner does to know when a test has ended.</summary>
    private sealed class CountingContext : SynchronizationContext
    {
        public int Unfinished { get; private set; }

        public override void OperationStarted() => Unfinished++;

        public override void OperationCompleted() => Unfinished--;
    }
}
