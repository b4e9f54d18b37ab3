namespace Engine.UI;

/// <summary>How a screen canvas's units become pixels.</summary>
public enum ScaleMode
{
    /// <summary>By the scale factor.</summary>
    ConstantPixelSize,

    /// <summary>So that the reference resolution just fits the screen.</summary>
    FitReference,
}

/// <summary>Scales the screen canvas on its object.</summary>
public sealed class CanvasScaler : Behaviour
{
    public ScaleMode Mode { get; init; }

    public Vector2 ReferenceResolution { get; init; } = new(1080, 1920);

    public float ScaleFactor
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
                Get<Canvas>()?.FitScreen();
        }
    } = 1;

    internal float Scale => Mode == ScaleMode.ConstantPixelSize
        ? ScaleFactor
        : MathF.Min(Screen.Width / ReferenceResolution.X, Screen.Height / ReferenceResolution.Y);
}
