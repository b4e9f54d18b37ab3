/*
 * Joins the window, renderer, speaker and engine runtime into a host. Run paces frames against a
 * real clock until something asks it to stop, while a caller that wants its own frame lengths
 * calls Step directly. Both go through Step, so events are taken before each frame. Minimising
 * pauses the speaker and the runtime through the window's events.
 */
using System.Diagnostics;
using Desktop.Rendering;
using Engine.Audio;
using Engine.Hosting;
using Engine.Rendering;

namespace Desktop;

/// <summary>Runs an application in a window.</summary>
public sealed class DesktopHost : IHost, IDisposable
{
    private readonly DesktopOptions _options;
    private readonly Window _window;
    private readonly GlRenderer _renderer;
    private readonly Speaker _speaker;
    private readonly Runtime _runtime;
    private readonly WindowEvents _events;

    public DesktopHost(AppDefinition app, DesktopOptions options)
    {
        _options = options;
        _window = new(options.Size);
        _renderer = new(_window);
        _speaker = new(Mixer);
        // The runtime receives this host, so the window and renderer behind its properties must
        // exist by now. Start comes last, once the pause handlers are attached.
        _runtime = new(app, this, options.Seed);
        _events = new(_window, _runtime.Input);
        _events.MinimisedChanged += _speaker.SetPaused;
        _events.MinimisedChanged += _runtime.SetPaused;
        _runtime.Start();
    }

    public ScreenInfo Screen => _window.Screen;
    public IDevice Device { get; } = new DesktopDevice();
    public IRenderer Renderer => _renderer;
    public Mixer Mixer { get; } = new();
    public IStorage Storage => _options.Storage;
    public bool IsDevelopmentBuild => _options.IsDevelopmentBuild;

    /// <summary>Runs frames in real time until the window is closed, the application quits or it is told to stop.</summary>
    public void Run(CancellationToken stop)
    {
        var clock = Stopwatch.StartNew();
        var pace = new FramePace();
        var last = 0.0;
        while (!stop.IsCancellationRequested && !_events.CloseRequested && !_runtime.QuitRequested)
        {
            if (_events.Minimised)
            {
                // The wait is limited so that the loop soon looks at the stop token again, even if
                // no event comes.
                _events.Await(milliseconds: 250);
                continue;
            }

            var now = clock.Elapsed.TotalSeconds;
            Step(now - last);
            last = now;
            // The rate is read after the step because the frame may have changed the settings. At
            // 60 a second, a first frame that ends at 10 ms rests for about 6.7 ms.
            var rate = FramePace.RateFor(Graphics.TargetFrameRate, Graphics.VerticalSyncCount, _window.RefreshRate);
            Thread.Sleep(pace.RestAfter(clock.Elapsed, rate));
        }
    }

    /// <summary>Takes the window's events and, unless it is minimised, runs and shows one frame of the given length.</summary>
    public void Step(double seconds)
    {
        _events.Take();
        if (_events.Minimised)
            return;

        _runtime.RunFrame(seconds);
        _window.Show(Graphics.VerticalSyncCount);
    }

    public void ReportFault(Exception exception) => Console.Error.WriteLine(exception);

    public void Dispose()
    {
        // The runtime goes first, while the speaker and window that it works with still stand.
        _runtime.Dispose();
        _speaker.Dispose();
        _window.Dispose();
    }
}
