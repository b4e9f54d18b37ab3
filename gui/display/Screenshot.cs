using Engine.Rendering;
using Quillon.Common.Misc;

/// <summary>A development aid: Space pauses the game, and Return saves a numbered screenshot in the working folder.</summary>
public sealed class Screenshot : Behaviour
{
    private int _counter = 1;
    private bool _paused;

    protected override void FrameStep()
    {
        if (Input.WasPressed(Key.Space))
        {
            _paused = !_paused;
            Time.Scale = _paused ? 0 : 1;
        }

        if (Input.WasPressed(Key.Return))
        {
            var name = $"Screen{++_counter}_{Screen.Width}x{Screen.Height}_{Utils.Time.SecondsNow()}.png";
            Graphics.CaptureScreen(name);
            Logger.Info($"Screenshot {name} saved.");
        }
    }
}
