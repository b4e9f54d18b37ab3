namespace Engine.UI;

/// <summary>Lets touches land on the graphics of the canvas on its object.</summary>
public sealed class GraphicRaycaster : Behaviour
{
    /// <summary>The frontmost graphic that a touch at this point of the screen lands on.</summary>
    public static Graphic? Hit(Vector2 point)
    {
        // A wide window has room beside the screen, and hidden screens are parked out there.
        if (!new Rect(Vector2.Zero, Screen.Size).Contains(point))
            return null;

        var graphics = PerRun<CanvasWalk>.Value.Collect();
        for (var i = graphics.Count - 1; i >= 0; i--)
        {
            var (graphic, state, layer) = graphics[i];
            var rect = graphic.Rect();
            if (graphic.RaycastTarget && state.Touchable && layer.Get<GraphicRaycaster>() is { Enabled: true }
                && (state.Clip?.Contains(point) ?? true) && rect.Rect.Contains(rect.FromScreen(point)))
                return graphic;
        }

        return null;
    }
}
