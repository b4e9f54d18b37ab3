using System.Reflection;
using Desktop;
using Engine.Rendering;
using Gallery;

// Gallery SCENE [OPTIONS]                shows a scene in a window; the options are the game's.
// Gallery SCENE PREFIX SECONDS [...]     steps it and writes PREFIX-0.png, PREFIX-1.png, ... at those times.
var scenes = typeof(Scenes).GetMethods(BindingFlags.Public | BindingFlags.Static).ToDictionary(scene => scene.Name);
if (args.Length == 0 || !scenes.TryGetValue(args[0], out var chosen))
{
    Console.Error.WriteLine($"Name a scene: {string.Join(", ", scenes.Keys)}");
    return 1;
}

var app = new AppDefinition { FirstScene = chosen.Name };
app.Scenes[chosen.Name] = chosen.CreateDelegate<Func<IEnumerable<SceneObject>>>();
if (args is [_] or [_, ['-', ..], ..])
{
    // A trial scene must never touch the player's progress.
    string[] ownData = args.Contains("--data-dir") ? [] : ["--data-dir", Path.Combine(AppContext.BaseDirectory, "data")];
    return Launcher.Run([.. args[1..], .. ownData], () => app);
}

using var host = new DesktopHost(app, new() { Size = (540, 960), Seed = 1 });
foreach (var (index, seconds) in args.Skip(2).Select(float.Parse).Index())
{
    while (Time.Now < seconds - 1.5f / 60)
        host.Step(1 / 60.0);
    Graphics.CaptureScreen($"{args[1]}-{index}.png");
    host.Step(1 / 60.0);
}

return 0;
