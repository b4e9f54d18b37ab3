/*
 * Takes one scene through four looks, moving on with the space key, and samples pixels at fixed
 * places in the window. LookUntil waits until a look has arrived before anything is measured. The
 * first look is kept as the reference for the later ones, so the order of the steps matters.
 */
namespace Tests;

public sealed class PictureTests
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);

    [WindowFact]
    public void Shadows_fog_saturation_and_quality_each_show_in_the_window()
    {
        using var desk = new VirtualDesktop();
        var swatches = desk.OpenScene("Swatches");

        // The pointer is part of the picture, and starts on the roof.
        desk.MoveTo(-100, 0);

        var plain = desk.LookUntil(picture => Roof(picture) == Red && Floor(picture).R > 0.5f && Tab(picture) == Blue);
        Assert.InRange(Shadow(plain).R / Floor(plain).R, 0.3f, 0.7f);
        Assert.True(plain.Share(IsRoofEdge) > 0, "The roof's edges are not smoothed.");

        desk.PressKey("space");
        var foggy = desk.LookUntil(picture => Roof(picture) != Red && Floor(picture) != Floor(plain));
        // exp(-0.75) is about 0.47, the share of the roof's red that is left in the fog.
        Assert.Equal(MathF.Exp(-0.05f * 15), Roof(foggy).R, tolerance: 0.02f);
        Assert.True(Floor(foggy).R < Roof(foggy).R, "What is further away lies in no thicker fog.");

        desk.PressKey("space");
        // The tab has to stay blue, so the loss of colour must not reach it.
        var grey = desk.LookUntil(picture => picture.Share(IsGrey) > 0.95f && Tab(picture) == Blue);
        Assert.True(IsGrey(Roof(grey)) && Roof(grey).R > 0.2f, "The roof is not grey.");

        desk.PressKey("space");
        var low = desk.LookUntil(picture => Roof(picture) == Red && Floor(picture) == Floor(plain) && Tab(picture) == Blue);
        // Without shadows the two points are exactly equal, not merely close.
        Assert.Equal(Floor(low), Shadow(low));
        Assert.Equal(0, low.Share(IsRoofEdge));
        Assert.Empty(swatches.Errors);
    }

    private static Color Roof(Snapshot picture) => picture.At(0.5f, 0.5f);

    private static Color Shadow(Snapshot picture) => picture.At(0.5f, 0.25f);

    private static Color Floor(Snapshot picture) => picture.At(0.1f, 0.25f);

    private static Color Tab(Snapshot picture) => picture.At(0.5f, 0.99f);

    private static bool IsGrey(Color color) => MathF.Abs(color.R - color.G) + MathF.Abs(color.G - color.B) < 0.02f;

    /// <summary>
    /// Pure red has no green, so strong red with some green is a pixel blended across the edge.
    /// </summary>
    private static bool IsRoofEdge(Color color) => color is { R: > 0.9f, G: > 0.1f and < 0.8f };
}
