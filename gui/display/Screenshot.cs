using Engine.Rendering;
using Quillon.Common.Misc;

/// <summary>A development aid: Space pauses the game, and Return saves a numbered screenshot in the working folder.</summary>
public sealed class Screenshot : Behaviour
{
    private int counter = 1;
    private bool paused;

    protected override void FrameStep()
    {
        if (Input.WasPressed(Key.Space))
        {
            paused = !paused;
            Time.Scale = paused ? 0 : 1;
        }

        if (Input.WasPressed(Key.Return))
        {
            var name = $"Screen{++counter}_{Screen.Width}x{Screen.Height}_{Utils.Time.SecondsNow()}.png";
            Graphics.CaptureScreen(name);
            Logger.Info($"Screenshot {name} saved.");
        }
    }
}
