namespace Tests;

/// <summary>
/// A computer for one test: a virtual screen with a mouse and a keyboard, and an empty home folder. Positions are in the
/// pixels of the game's window, from its top left corner.
/// </summary>
public sealed class VirtualDesktop : IDisposable
{
    private readonly List<ChildProcess> _programs = [];
    private readonly ChildProcess _server;
    private ChildProcess? _shown;
    private string _window = "";

    public VirtualDesktop()
    {
        _server = new("Xvfb", [.. "-displayfd 1 -screen 0 1280x1024x24 -nolisten tcp -noreset -fbdir".Split(' '), Home]);
        _server.WaitForLine("");
        Variables = new()
        {
            ["DISPLAY"] = $":{_server.Output[0]}",
            ["WAYLAND_DISPLAY"] = null,
            ["XDG_RUNTIME_DIR"] = Home,
            ["XDG_DATA_HOME"] = Home,

            // A sound library that finds no card: tests make no noise, and meet what a server without audio has.
            ["SDL_AUDIO_DRIVER"] = "alsa",
            ["ALSA_CONFIG_PATH"] = "/dev/null",
        };
    }

    /// <summary>Also the folder that programs start in.</summary>
    public string Home { get; } = Directory.CreateTempSubdirectory("larkspur-").FullName;

    public string DataDirectory => Path.Combine(Home, "Larkspur");

    public string PreferencesPath => Path.Combine(DataDirectory, "preferences.json");

    /// <summary>The environment of the programs that are started from now on.</summary>
    public Dictionary<string, string?> Variables { get; }

    /// <summary>Starts the real game and waits for its window.</summary>
    public ChildProcess OpenGame(params string[] options) => WaitForWindow(Start("Larkspur", options));

    /// <summary>Opens one of the gallery's scenes and waits for its window.</summary>
    public ChildProcess OpenScene(string name, string size = "360x640") =>
        WaitForWindow(Start("Gallery", name, "--size", size, "--data-dir", DataDirectory));

    /// <summary>
    /// Opens another program's window over the game's, its top left corner at that point of the game's window, and gives
    /// the program, which tells the touches that reach it, and its window.
    /// </summary>
    public (ChildProcess Program, string Window) OpenCover(int x, int y)
    {
        var game = _window;
        var cover = Start("Gallery", "Echo", "--size", "200x100", "--data-dir", Path.Combine(Home, "cover"));
        cover.WaitUntil(() => FindWindow(besides: game), "its window");
        var window = _window;
        _window = game;
        var place = Geometry();
        Do($"windowmove --sync {window} {place["X"] + x} {place["Y"] + y} windowraise {window}");
        cover.WaitForLine("screen");
        return (cover, window);
    }

    /// <summary>Starts one of the executables that lie beside the tests, or one given by its full path.</summary>
    public ChildProcess Start(string program, params string[] arguments)
    {
        _programs.Add(new(Path.Combine(AppContext.BaseDirectory, program), arguments, Variables, Home));
        return _programs[^1];
    }

    /// <summary>Runs xdotool commands, in which "WINDOW" stands for the game's window.</summary>
    public string[] Do(string commands) => ChildProcess.Run("xdotool", commands.Replace("WINDOW", _window).Split(' '), Variables);

    public void MoveTo(int x, int y) => Do($"mousemove --window WINDOW -- {x} {y}");

    public void Press(int x, int y) => Do($"mousemove --window WINDOW {x} {y} mousedown 1");

    public void Release() => Do("mouseup 1");

    public void Click(int x, int y) => Do($"mousemove --window WINDOW {x} {y} mousedown 1 mouseup 1");

    public void PressKey(string key) => Do($"windowfocus --sync WINDOW key {key}");

    public Snapshot Look()
    {
        var place = Geometry();
        var dump = File.ReadAllBytes(Path.Combine(Home, "Xvfb_screen0"));
        return new(dump, place["X"], place["Y"], place["WIDTH"], place["HEIGHT"]);
    }

    /// <summary>Looks at the window until it shows what is expected, and gives that picture.</summary>
    public Snapshot LookUntil(Func<Snapshot, bool> shows)
    {
        Snapshot seen = null!;
        _shown!.WaitUntil(() => shows(seen = Look()), "the expected picture");
        return seen;
    }

    public void Dispose()
    {
        _programs.ForEach(program => program.Dispose());

        // Asked politely, the server clears its socket away.
        _server.Signal("TERM");
        _server.WaitForExit();
        _server.Dispose();
        Directory.Delete(Home, recursive: true);
    }

    private Dictionary<string, int> Geometry() => Do("getwindowgeometry --shell WINDOW")
        .Select(line => line.Split('='))
        .ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));

    private ChildProcess WaitForWindow(ChildProcess program)
    {
        program.WaitUntil(() => FindWindow(), "its window");
        return _shown = program;
    }

    private bool FindWindow(string? besides = null)
    {
        using var search = new ChildProcess("xdotool", ["search", "--onlyvisible", "--name", "^Larkspur$"], Variables);
        search.WaitForExit();
        _window = search.Output.FirstOrDefault(window => window != besides) ?? "";
        return _window != "";
    }
}
