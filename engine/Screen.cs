using Engine.Hosting;

namespace Engine;

/// <summary>The screen, in pixels from its bottom left corner. It keeps its size for a run.</summary>
public static class Screen
{
    public static int Width => Info.Width;
    public static int Height => Info.Height;
    public static Vector2 Size => new(Width, Height);

    /// <summary>Pixels per inch; 0 when unknown.</summary>
    public static float Dpi => Info.Dpi;

    /// <summary>The part that no notch or system bar covers.</summary>
    public static Rect SafeArea => Info.SafeArea ?? new(Vector2.Zero, Size);

    private static ScreenInfo Info => Runtime.Current.Host.Screen;
}
