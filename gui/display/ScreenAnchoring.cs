using Engine.UI;

/// <summary>What the two ways of following the safe area share.</summary>
internal static class ScreenAnchoring
{
    /// <summary>For a panel whose parent fills the screen.</summary>
    public static void AnchorToScreenArea(this RectTransform panel, Rect pixels) =>
        (panel.AnchorMin, panel.AnchorMax) = (pixels.Min / Screen.Size, pixels.Max / Screen.Size);
}
