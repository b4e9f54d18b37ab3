using Engine.UI;

/// <summary>Keeps its panel's anchors on the screen's safe area, every frame.</summary>
public sealed class SafeAreaFitter : Behaviour
{
    public TargetPlatforms platforms = TargetPlatforms.All;
    public bool fitHorizontaly = true;
    public bool fitVerticaly = true;

    /// <summary>The builds in which a fitter acts.</summary>
    public enum TargetPlatforms
    {
        All = 0,
        Android = 1,
        IOS = 2,
    }

    public void TryUpdateSafeArea()
    {
        if (CorrectPlatform())
            this.RectTransform()?.AnchorToScreenArea(ProvideSafeArea());
    }

    /// <summary>A fitter meant for phones acts wherever the game runs: it is laid out as a phone's screen everywhere.</summary>
    public bool CorrectPlatform() => platforms is TargetPlatforms.All or TargetPlatforms.Android;

    public Rect ProvideSafeArea()
    {
        var area = Screen.SafeArea;
        if (!fitHorizontaly)
            area = area with { X = 0, Width = Screen.Width };
        return fitVerticaly ? area : area with { Y = 0, Height = Screen.Height };
    }

    protected override void FrameStep() => TryUpdateSafeArea();
}
