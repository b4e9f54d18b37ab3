namespace Engine.UI;

/// <summary>The pointer at one moment, in pixels: where it is, how far it has just moved, and where it went down.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition);

/// <summary>Takes the touches that land on its object or, unless something there takes them, under it.</summary>
public interface IPressHandler
{
    void OnPress(PointerEvent pointer) { }

    /// <summary>The touch has ended, wherever it is, or has been taken over by a drag of something further up.</summary>
    void OnRelease(PointerEvent pointer) { }

    /// <summary>Follows the release of a touch that ended on the object.</summary>
    void OnClick(PointerEvent pointer) { }

    /// <summary>The touch has slid off the object.</summary>
    void OnLeave(PointerEvent pointer) { }

    /// <summary>The touch has slid back on.</summary>
    void OnReturn(PointerEvent pointer) { }
}

/// <summary>Takes the drags that begin on or under its object.</summary>
public interface IDragHandler
{
    /// <summary>A touch has landed that may become a drag.</summary>
    void OnDragReady(PointerEvent pointer) { }

    void OnDragBegin(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer) { }
}

/// <summary>Takes the turns of the wheel over its object; positive y is away from the player.</summary>
public interface IWheelHandler
{
    void OnWheel(Vector2 notches);
}
