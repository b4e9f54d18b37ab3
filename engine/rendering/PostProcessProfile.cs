namespace Engine.Rendering;

/// <summary>What is done to the picture of the world; the screen's canvases are left as they are.</summary>
public sealed class PostProcessProfile : EngineObject
{
    public ColorAdjustment? ColorAdjustment { get; init; }
}

/// <summary>A change to all colours.</summary>
public sealed class ColorAdjustment
{
    /// <summary>From -100, grey, through 0, unchanged, to 100.</summary>
    public float Saturation { get; set; }
}
