using R3;

namespace Engine;

/// <summary>The main loop as streams. Subscribers run in the order in which they subscribed.</summary>
public sealed class Streams
{
    private readonly Subject<Unit> _frame = new();
    private readonly Subject<Unit> _physicsStep = new();
    private readonly Subject<Unit> _lateFrame = new();
    private readonly Roster<IFrameRunnerWorkItem> _frameWork = new();

    static Streams()
    {
        // Left alone, the library would run its timers on the thread pool and print errors to the console.
        ObservableSystem.DefaultTimeProvider = Timers.GameTime;
        ObservableSystem.DefaultFrameProvider = new LoopFrames();
        ObservableSystem.RegisterUnhandledExceptionHandler(Faults.Report);
    }

    internal Streams()
    {
    }

    public static Observable<Unit> EveryFrame => Runtime.Current.Streams._frame;
    public static Observable<Unit> EveryPhysicsStep => Runtime.Current.Streams._physicsStep;
    public static Observable<Unit> EveryLateFrame => Runtime.Current.Streams._lateFrame;

    internal void RunFrame()
    {
        _frame.OnNext(Unit.Default);
        _frameWork.Run(static work =>
        {
            if (!work.MoveNext(Time.Frame))
                Runtime.Current.Streams._frameWork.Remove(work);
        });
    }

    internal void RunPhysicsStep() => _physicsStep.OnNext(Unit.Default);

    internal void RunLateFrame() => _lateFrame.OnNext(Unit.Default);

    private sealed class LoopFrames : FrameProvider
    {
        public override long GetFrameCount() => Time.Frame;

        public override void Register(IFrameRunnerWorkItem callback) => Runtime.Current.Streams._frameWork.Add(callback);
    }
}
