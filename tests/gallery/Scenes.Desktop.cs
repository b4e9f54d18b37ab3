using Engine.Audio;
using Engine.Rendering;
using Engine.UI;
using Vantor.Larkspur.Authoring;

namespace Gallery;

internal static partial class Scenes
{
    /// <summary>A white screen that prints what reaches the engine. Space plays a sound; Return opens two addresses.</summary>
    public static IEnumerable<SceneObject> Echo() =>
    [
        Ui.Element("Canvas", new Canvas()).Holding(Ui.Element("Paper", new Image()).Stretched()),
        new SceneObject("Printer").With(new AudioSource(), new Printer()),
    ];

    /// <summary>Counts its frames under two keys with a long text between them, and saves in every frame.</summary>
    public static IEnumerable<SceneObject> Scribbling() => [new SceneObject("Scribbler").With(new Scribbler())];

    private sealed class Printer : Behaviour
    {
        protected override void StartStep() => Console.WriteLine($"screen {Screen.Width}x{Screen.Height}");

        protected override void FrameStep()
        {
            foreach (var touch in Input.Touches.Where(touch => touch.Phase != TouchPhase.Stationary))
                Console.WriteLine($"{touch.Phase} {touch.Position.X:F0},{touch.Position.Y:F0}");
            foreach (var key in Enum.GetValues<Key>().Where(Input.WasPressed))
                Console.WriteLine(key);
            if (Input.Wheel != Vector2.Zero)
                Console.WriteLine($"wheel {Input.Wheel.Y}");

            if (Input.WasPressed(Key.Space))
                Require<AudioSource>().PlayOnce(Sounds.Win);
            if (Input.WasPressed(Key.Return))
            {
                Application.Device.OpenAddress(new("file:///etc/hosts"));
                Application.Device.OpenAddress(new("https://example.invalid/page?id=1"));
            }
        }

        protected override void PauseNotice(bool paused) =>
            Console.WriteLine($"{(paused ? "paused" : "resumed")} at {Time.Frame}");

        protected override void QuitNotice() => Preferences.SetString("Farewell", "said");
    }

    private sealed class Scribbler : Behaviour
    {
        protected override void StartStep()
        {
            // Unhindered, it spends nearly all its time in the middle of a save.
            Graphics.TargetFrameRate = int.MaxValue;
            Preferences.SetString("Middle", new('x', 2_000_000));
        }

        protected override void FrameStep()
        {
            Preferences.SetInt("First", (int)Time.Frame);
            Preferences.SetInt("Last", (int)Time.Frame);
            Preferences.Save();
            Console.WriteLine("saved");
        }
    }
}
