using System.Reflection;
using Desktop;
using Engine.Rendering;
using Gallery;

// Gallery SCENE                          shows a scene in a window.
// Gallery SCENE PREFIX SECONDS [...]     steps it at 60 frames a second and writes PREFIX-0.png, PREFIX-1.png, ... at those times.
var scenes = typeof(Scenes).GetMethods(BindingFlags.Public | BindingFlags.Static).ToDictionary(scene => scene.Name);
if (args.Length == 0 || !scenes.TryGetValue(args[0], out var chosen))
{
    Console.Error.WriteLine($"Name a scene: {string.Join(", ", scenes.Keys)}");
    return 1;
}

var app = new AppDefinition { FirstScene = chosen.Name };
app.Scenes[chosen.Name] = chosen.CreateDelegate<Func<IEnumerable<SceneObject>>>();
using var host = new DesktopHost(app, new() { Size = (540, 960), Seed = 1 });
if (args.Length == 1)
    host.Run();

foreach (var (index, seconds) in args.Skip(2).Select(float.Parse).Index())
{
    while (Time.Now < seconds - 1.5f / 60)
        host.Step(1 / 60.0);
    Graphics.CaptureScreen($"{args[1]}-{index}.png");
    host.Step(1 / 60.0);
}

return 0;
