namespace Vantor.Larkspur.Authoring;

/// <summary>A figure's build, colours and clothes from the neck down.</summary>
internal sealed record Outfit(Color Skin, Color Top, Color Bottom, Color Shoes)
{
    /// <summary>A factor on the width of the belly.</summary>
    public float Girth { get; init; } = 1;

    /// <summary>The colour of the band round the top, if it has one.</summary>
    public Color? Band { get; init; }

    public bool LongSleeves { get; init; }

    public Legwear Legwear { get; init; }
}

internal enum Legwear { Shorts, Trousers, Skirt }
