/*
 * Publishes itself through per-run state, so that other code can reach its containers without a
 * reference; creation fills the slot after the base step, and destruction empties it.
 */
using Engine.UI;

namespace Vantor.Gui.Canvases;

/// <summary>A second root canvas, with one container for what stays and one for what passes.</summary>
public sealed class DynamicCanvas : CanvasBase
{
    private readonly RectTransform _persistentContainer = null!;
    private readonly RectTransform _temporaryContainer = null!;

    /// <summary>
    /// Null until the creation step has run and again after destruction, so callers have to check
    /// it.
    /// </summary>
    public static DynamicCanvas? Instance => PerRun<State>.Value.Instance;

    public required RectTransform PersistentContainer { get => _persistentContainer; init => _persistentContainer = value; }

    public required RectTransform TemporaryContainer { get => _temporaryContainer; init => _temporaryContainer = value; }

    /// <summary>
    /// Zero when there is no scaler; check before dividing by it.
    /// </summary>
    public Vector2 Resolution => Scaler?.ReferenceResolution ?? Vector2.Zero;

    /// <summary>Switches the canvases of the active direct children.</summary>
    public void SetCanvasesEnabled(bool enabled) =>
        Transform.GetChildren<Canvas>(canvas => canvas.SceneObject.ActiveSelf, canvas => canvas.Enabled = enabled);

    protected override void CreationStep()
    {
        base.CreationStep();
        PerRun<State>.Value.Instance = this;
    }

    protected override void DestructionStep() => PerRun<State>.Value.Instance = null;

    private sealed class State
    {
        public DynamicCanvas? Instance;
    }
}
