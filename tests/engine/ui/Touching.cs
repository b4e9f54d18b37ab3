using Engine.UI;

namespace Tests;

/// <summary>Operates the UI as a finger does, so that whatever covers or locks a control gets in the way.</summary>
internal static class Touching
{
    public static Vector2 ScreenCenter(this Component element) => element.Rect().WorldRect.Center;

    public static void Tap(this HeadlessHost host, Component element) => host.Tap(element.ScreenCenter());

    /// <summary>Drags from a point and lets go while still moving.</summary>
    public static void Swipe(this HeadlessHost host, Vector2 from, Vector2 by, int frames = 10)
    {
        host.Press(from);
        host.DragTo(from + by, frames);
        host.Release();
    }

    public static void TurnWheel(this HeadlessHost host, Vector2 at, Vector2 notches)
    {
        host.Runtime.Input.PostWheel(at, notches);
        host.Step();
    }
}
