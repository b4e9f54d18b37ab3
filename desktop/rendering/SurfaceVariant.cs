/*
 * Names a shader variant by value, so that equal choices find the same compiled program in the
 * painter's dictionary. For derives the choices from material, lighting and preset, and Defines
 * turns them into preprocessor lines.
 */
using Engine.Rendering;

namespace Desktop.Rendering;

/// <summary>The choices that make one variant of the surface shader.</summary>
internal readonly record struct SurfaceVariant(
    string Lighting, bool Skinned, int Shadows = 0, int Fog = 0, string? Pattern = null, string? Alpha = null)
{
    public static SurfaceVariant DepthOnly(bool skinned) => new("DEPTH_ONLY", skinned);

    public static SurfaceVariant For(Material material, bool skinned, ShadowType shadows)
    {
        var lit = material.Shader == Shader.Lit;
        var lighting = Engine.Rendering.Lighting.Current;
        // Where a material has several keywords of one group, the first one tested wins: alpha
        // test, then premultiply, then blend. Unlit materials get no shadows.
        return new(
            lit ? "LIT" : "UNLIT",
            skinned,
            !lit || shadows == ShadowType.None ? 0 : shadows == ShadowType.Soft && Graphics.Preset.WideShadowFilter ? 2 : 1,
            lighting.Fog ? (int)lighting.FogMode : 0,
            When(MaterialKeys.Paving, "PAVING") ?? When(MaterialKeys.Ripples, "RIPPLES"),
            When(MaterialKeys.AlphaTest, "ALPHA_TEST") ?? When(MaterialKeys.AlphaPremultiply, "PREMULTIPLY")
                ?? When(MaterialKeys.AlphaBlend, "ALPHA_BLEND"));

        string? When(string keyword, string define) => material.HasKeyword(keyword) ? define : null;
    }

    /// <summary>
    /// Null entries are dropped by OfType. Shadows of 2 yields both SHADOWS and WIDE_FILTER, while
    /// 1 yields only the first.
    /// </summary>
    public IEnumerable<string> Defines() => new[]
    {
        Lighting,
        $"BONES {(Skinned ? SkinnedMeshRenderer.MaxBones : 1)}",
        $"FOG {Fog}",
        Shadows > 0 ? "SHADOWS" : null,
        Shadows > 1 ? "WIDE_FILTER" : null,
        Pattern,
        Alpha,
    }.OfType<string>();
}
