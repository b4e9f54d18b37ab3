namespace Engine;

/// <summary>What a touch did in this frame.</summary>
public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Cancelled,
}

/// <summary>A finger, or the left mouse button, at a position in pixels from the screen's bottom left corner.</summary>
public readonly record struct Touch(long Finger, TouchPhase Phase, Vector2 Position)
{
    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Cancelled;
}
