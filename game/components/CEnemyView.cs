using Engine.Animation;
using Engine.Rendering;
using Engine.UI;
using Skein.Core;

namespace Vantor.Larkspur.Components;

/// <summary>What is seen of an enemy.</summary>
public sealed class CEnemyView : EntityComponent<CEnemyView>
{
    /// <summary>By <see cref="EEmoji"/>.</summary>
    public required List<Image> EmoList;

    public CEnemy enemy = null!;
    public required Animator Animator;
    public int animationStances;

    /// <summary>The bodies, of which one is shown.</summary>
    public required List<SkinnedMeshRenderer> Skin;

    /// <summary>The multiplier badge, hidden until the finish.</summary>
    public required Image imgMult;

    public required Label MultText;

    /// <summary>The colours that badges take in turn.</summary>
    public required List<Color> colors;

    protected override void OnComponentCreation() => enemy = Require<CEnemy>();
}
