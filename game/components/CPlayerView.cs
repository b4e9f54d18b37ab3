using Engine.Animation;
using Engine.Rendering;
using Engine.UI;
using Skein.Core;

namespace Vantor.Larkspur.Components;

/// <summary>What is seen of the runner.</summary>
public sealed class CPlayerView : EntityComponent<CPlayerView>
{
    /// <summary>By <see cref="EEmoji"/>.</summary>
    public required List<Image> EmoList;

    public CPlayer player = null!;
    public required Animator Animator;
    public int animationStances;

    /// <summary>Its first blend shape follows the time coefficient.</summary>
    public required SkinnedMeshRenderer SkinRend;

    /// <summary>Lifted for a vault.</summary>
    public required Transform body;

    protected override void OnComponentCreation() => player = Require<CPlayer>();
}
