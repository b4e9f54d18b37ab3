namespace Engine.Rendering;

/// <summary>The values of the two blend properties.</summary>
public enum BlendFactor
{
    Zero = 0,
    One = 1,
    SourceAlpha = 5,
    OneMinusSourceAlpha = 10,
}

/// <summary>The properties and keywords that the shaders read.</summary>
public static class MaterialKeys
{
    public const string SourceBlend = "_SrcBlend";
    public const string DestinationBlend = "_DstBlend";
    public const string DepthWrite = "_ZWrite";

    /// <summary>Keyword: what is less than half opaque is cut out.</summary>
    public const string AlphaTest = "_ALPHATEST_ON";

    /// <summary>Keyword: alpha reaches the blend.</summary>
    public const string AlphaBlend = "_ALPHABLEND_ON";

    /// <summary>Keyword: alpha reaches the blend, and the colour is multiplied by it first.</summary>
    public const string AlphaPremultiply = "_ALPHAPREMULTIPLY_ON";

    /// <summary>Keyword: slabs in a running bond, with joints between them.</summary>
    public const string Paving = "_PAVING";

    /// <summary>Keyword: wavy crests that drift with time.</summary>
    public const string Ripples = "_RIPPLES";

    /// <summary>The side of one cell of the pattern, in metres.</summary>
    public const string PatternSize = "_PatternSize";

    /// <summary>How much the pattern brightens (above 0) or darkens (below 0).</summary>
    public const string PatternContrast = "_PatternContrast";

    /// <summary>The strength of the highlight and of the bright rim: 0 is matt, 1 a plastic toy.</summary>
    public const string Gloss = "_Gloss";

    /// <summary>How much of its own colour a surface keeps in shade and in poor light, from 0 to 1.</summary>
    public const string Glow = "_Glow";

    /// <summary>A sky's colour overhead; its main colour is that of the horizon.</summary>
    public const string Zenith = "_Zenith";

    /// <summary>The light that a sky sheds on what faces up.</summary>
    public const string SkyLight = "_SkyLight";

    /// <summary>The light that the ground throws back under a sky.</summary>
    public const string GroundLight = "_GroundLight";

    /// <summary>How grey a graphic of the UI is drawn, from 0 to 1.</summary>
    public const string Desaturate = "_Desaturate";
}
