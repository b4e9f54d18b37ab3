namespace Engine;

/// <summary>The run's clocks, in seconds. They all stand still within a frame.</summary>
public static class Time
{
    public const float PhysicsStep = 0.02f;

    /// <summary>How fast game time runs.</summary>
    public static float Scale
    {
        get => Clocks.Scale;
        set => Clocks.Scale = MathF.Max(0, value);
    }

    /// <summary>The number of the current frame; 0 before the first.</summary>
    public static long Frame => Clocks.Frame;

    public static float Now => (float)Clocks.Read(Clock.Scaled);
    public static float UnscaledNow => (float)Clocks.Read(Clock.Unscaled);
    public static float RealNow => (float)Clocks.Read(Clock.Real);
    public static float SinceSceneLoad => (float)Clocks.SinceSceneLoad;

    /// <summary>The length of the current frame in game time.</summary>
    public static float Delta => Clocks.Delta;

    public static float UnscaledDelta => Clocks.UnscaledDelta;

    /// <summary><see cref="Delta"/> averaged over the last few frames.</summary>
    public static float SmoothDelta => Clocks.SmoothDelta;

    /// <summary>How far the frame lies past the last physics step, as a fraction of a step.</summary>
    public static float PhysicsBlend => Clocks.PhysicsBlend;

    private static Clocks Clocks => Runtime.Current.Clocks;
}
