using Engine.Audio;
using Engine.Rendering;

namespace Engine.Hosting;

/// <summary>
/// Runs an application with no window, on a clock that is stepped by hand. A fault that the caller does not take is
/// thrown from the next step, or when the host is disposed.
/// </summary>
public sealed class HeadlessHost : IHost, IDisposable
{
    private readonly HeadlessOptions _options;
    private readonly List<Exception> _faults = [];
    private Vector2 _finger;
    private bool _faultsExpected;

    public HeadlessHost(AppDefinition? app = null, HeadlessOptions? options = null)
    {
        _options = options ?? new();
        Runtime = new(app ?? new(), this, _options.Seed);
        Logger.MessageLogged += Log.Add;
        Mixer.Started += (clip, volume) => PlayedSounds.Add((clip, volume));
        try
        {
            Runtime.Start();
        }
        catch
        {
            Runtime.Dispose();
            throw;
        }
    }

    public Runtime Runtime { get; }

    public ScreenInfo Screen => _options.Screen;

    public HeadlessDevice Device => _options.Device;

    public HeadlessRenderer Renderer => _options.Renderer;

    public HeadlessStorage Storage => _options.Storage;

    public Mixer Mixer { get; } = new();

    /// <summary>Every clip that was started, with its loudness: 0 on a muted source.</summary>
    public List<(AudioClip Clip, float Volume)> PlayedSounds { get; } = [];

    public bool IsDevelopmentBuild => _options.IsDevelopmentBuild;

    /// <summary>Every message that passed the logger's switch.</summary>
    public List<LogEntry> Log { get; } = [];

    public IEnumerable<string> LogLines => Log.Select(entry => entry.Text);

    IDevice IHost.Device => Device;

    IRenderer IHost.Renderer => Renderer;

    IStorage IHost.Storage => Storage;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            StepBy(_options.FrameSeconds);
    }

    /// <summary>Runs one frame of the given length.</summary>
    public void StepBy(double seconds)
    {
        Device.Pass(TimeSpan.FromSeconds(seconds));
        Runtime.RunFrame(seconds);
        ThrowFaults();
    }

    public void Wait(double seconds) => Step((int)Math.Round(seconds / _options.FrameSeconds));

    /// <summary>Steps until the condition holds, and gives the seconds that this took.</summary>
    public double WaitUntil(Func<bool> condition, double timeout = 30)
    {
        var waited = 0.0;
        for (; !condition(); waited += _options.FrameSeconds)
        {
            if (waited >= timeout)
                throw new TimeoutException($"The condition did not hold within {timeout} s.");
            Step();
        }

        return waited;
    }

    /// <summary>Puts the finger down and runs a frame.</summary>
    public void Press(Vector2 position) => Touch(TouchPhase.Began, position);

    /// <summary>Slides the finger in a straight line over some frames.</summary>
    public void DragTo(Vector2 position, int frames = 1)
    {
        var from = _finger;
        for (var i = 1; i <= frames; i++)
            Touch(TouchPhase.Moved, Vector2.Lerp(from, position, (float)i / frames));
    }

    /// <summary>Lifts the finger and runs a frame.</summary>
    public void Release() => Touch(TouchPhase.Ended, _finger);

    public void Tap(Vector2 position)
    {
        Press(position);
        Release();
    }

    public void PressKey(Key key)
    {
        Runtime.Input.PostKey(key);
        Step();
    }

    /// <summary>Runs something that is meant to fail, and gives its faults instead of throwing them.</summary>
    public List<Exception> CatchFaults(Action action)
    {
        _faultsExpected = true;
        try
        {
            action();
            return TakeFaults();
        }
        finally
        {
            _faultsExpected = false;
        }
    }

    public void Dispose()
    {
        Runtime.Dispose();
        ThrowFaults();
    }

    void IHost.ReportFault(Exception exception) => _faults.Add(exception);

    private void Touch(TouchPhase phase, Vector2 position)
    {
        _finger = position;
        Runtime.Input.PostTouch(new(0, phase, position));
        Step();
    }

    private List<Exception> TakeFaults()
    {
        List<Exception> faults = [.. _faults];
        _faults.Clear();
        return faults;
    }

    private void ThrowFaults()
    {
        if (_faults.Count > 0 && !_faultsExpected)
            throw new AggregateException("Unhandled in the frame:", TakeFaults());
    }
}
