using Engine.Animation;
using Engine.UI;

namespace Vantor.Gui.Canvases;

/// <summary>The one canvas under which every GUI is shown. It takes no touches while an "Open" or "Close" state plays.</summary>
public sealed class StaticCanvas : CanvasBase
{
    private static readonly int[] TrackedStates = [Animator.Hash("Open"), Animator.Hash("Close")];

    private List<Animator> currentAnimators = [];
    private CanvasGroup? canvasGroup;
    private int childCount;
    private bool _inputBlocked;

    public static StaticCanvas? Instance => PerRun<State>.Value.Instance.OrNull();

    /// <summary>The full-screen layer that the screen fades drive.</summary>
    public CanvasGroup? FadeCanvasGroup { get; init; }

    public Vector2 ReferenceResolution => Scaler?.ReferenceResolution ?? Vector2.Zero;

    public void SetInputBlock(bool blocked) => _inputBlocked = blocked;

    protected override void CreationStep()
    {
        if (Instance is not null)
        {
            SceneObject.Destroy();
            return;
        }

        PerRun<State>.Value.Instance = this;
        base.CreationStep();
    }

    protected override void FrameStep()
    {
        // GUIs come and go as direct children, so their number tells when the tree is worth another search.
        if (childCount != Transform.Children.Count)
        {
            childCount = Transform.Children.Count;
            currentAnimators = SceneObject.GetAllInChildren<Animator>()
                .FindAll(static found => TrackedStates.All(found.HasState));
            return;
        }

        canvasGroup ??= SceneObject.EnsureComponent<CanvasGroup>();
        canvasGroup.Interactable = !_inputBlocked && !currentAnimators.Exists(IsInTransition);
    }

    /// <summary>A stopped animator stays in its last state, and must not block the GUI for good.</summary>
    private static bool IsInTransition(Animator animator) => animator.IsRunning
        && animator.CurrentState is { Loops: false, Speed: > 0, NormalizedTime: > 0 and < 1 } state
        && TrackedStates.Contains(state.NameHash);

    private sealed class State
    {
        public StaticCanvas? Instance;
    }
}
