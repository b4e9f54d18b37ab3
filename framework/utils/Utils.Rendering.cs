/*
 * Switches a material between four alpha treatments by setting its blend factors, depth writing,
 * shader keywords and render queue together, since each mode needs a matching set.
 */
using Engine.Rendering;

namespace Quillon.Common.Misc;

public static partial class Utils
{
    private const int CutoutQueue = 2450;

    /// <summary>The ways in which a lit material treats its alpha.</summary>
    public enum BlendMode
    {
        Opaque = 0,
        Cutout = 1,
        Fade = 2,
        Transparent = 3,
    }

    public static void ChangeRenderMode(Material material, BlendMode mode)
    {
        // Without this exit, an undefined value would count as not solid and end up in the
        // transparent queue with no keyword on.
        if (!Enum.IsDefined(mode))
            return;

        var solid = mode is BlendMode.Opaque or BlendMode.Cutout;
        // Fade and Transparent both keep the background by one minus alpha: at alpha 0.25, 75% of
        // it remains. Only Fade also scales the source colour by alpha.
        material
            .Set(MaterialKeys.SourceBlend, (int)(mode == BlendMode.Fade ? BlendFactor.SourceAlpha : BlendFactor.One))
            .Set(MaterialKeys.DestinationBlend, (int)(solid ? BlendFactor.Zero : BlendFactor.OneMinusSourceAlpha))
            .Set(MaterialKeys.DepthWrite, solid ? 1 : 0)
            .SetKeyword(MaterialKeys.AlphaTest, mode == BlendMode.Cutout)
            .SetKeyword(MaterialKeys.AlphaBlend, mode == BlendMode.Fade)
            .SetKeyword(MaterialKeys.AlphaPremultiply, mode == BlendMode.Transparent);
        material.RenderQueue = mode switch
        {
            BlendMode.Opaque => -1,
            BlendMode.Cutout => CutoutQueue,
            _ => Material.TransparentQueue,
        };
    }
}
