namespace Engine;

/// <summary>What the player is doing in this frame.</summary>
public static class Input
{
    /// <summary>The touches that are down or ended in this frame, oldest first.</summary>
    public static IReadOnlyList<Touch> Touches => Queue.Touches;

    /// <summary>While off, a finger that lands beside another is ignored.</summary>
    public static bool MultiTouchEnabled
    {
        get => Queue.MultiTouch;
        set => Queue.MultiTouch = value;
    }

    /// <summary>The notches that the wheel turned; positive y is away from the player.</summary>
    public static Vector2 Wheel => Queue.Wheel;

    /// <summary>Where the pointer was when the wheel last turned.</summary>
    public static Vector2 WheelPosition => Queue.WheelPosition;

    private static InputQueue Queue => Runtime.Current.Input;

    /// <summary>Whether the key went down in this frame.</summary>
    public static bool WasPressed(Key key) => Queue.PressedKeys.Contains(key);
}
