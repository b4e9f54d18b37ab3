using System.Text;
using Engine.UI;
using Skein.Core;

namespace Vantor.Larkspur.Infos;

/// <summary>
/// The bar that shows how far the runner and the nearest pursuer have come. The runner's slider is on its object.
/// </summary>
public sealed class CDistanceBar : EntityComponent<CDistanceBar>
{
    public Transform playerTr = null!;

    /// <summary>From the runner's middle to its front.</summary>
    public float playerHalf;

    public Vector3 StartPos;
    public Vector3 EndPos;
    public Slider Slider = null!;
    public required Slider eSlider;
    public required Label eCountText;
    public required CanvasGroup viewCanvas;

    /// <summary>The pursuers' slider and count.</summary>
    public required SceneObject eView;

    public StringBuilder sb = null!;
    public float StartEndDistance;
    public bool isCalculating;

    protected override void OnComponentCreation()
    {
        Slider = Require<Slider>();
        sb = new();
    }
}
