/*
 * Switches a behaviour and a set of objects on or off by comparing the engine's preset index with
 * a minimum, once at start and again whenever the quality manager, reached through an awaited
 * module contract, announces a change.
 */
using Engine.Rendering;
using Quillon.Common.Modules;
using R3;

namespace Vantor.GameGraphics;

/// <summary>Keeps a costly behaviour and costly objects switched on only from a certain quality preset up.</summary>
public sealed class QualityDependent : Behaviour
{
    public IQualityManager? qualityManager;

    private readonly int _minQualityIndex = 2;
    private readonly Behaviour? _heavyScript;
    private readonly SceneObject[] _heavyObjects = [];

    public int MinQualityIndex { init => _minQualityIndex = value; }
    public Behaviour HeavyScript { init => _heavyScript = value; }
    public SceneObject[] HeavyObjects { init => _heavyObjects = value; }

    public bool IsHighQuality => Graphics.PresetIndex >= _minQualityIndex;

    public void Setup()
    {
        _heavyScript.OrNull()?.Enabled = IsHighQuality;
        foreach (var heavy in _heavyObjects)
            heavy.SetActive(IsHighQuality);
    }

    protected override void EnableStep() => Attach().Forget();

    protected override void StartStep() => Setup();

    protected override void DestructionStep() => Detach();

    private async Task Attach()
    {
        var contract = await Modules.All.ResolveAsync<CQM>().FirstAsync();
        // The wait can end after destruction, when Detach has already run and would not remove a
        // later subscription.
        if (IsDestroyed)
            return;

        // Enabling again runs Attach again; removing the old handler first keeps Setup subscribed
        // once.
        Detach();
        qualityManager = contract.QualityManager.Value;
        qualityManager?.OnQualityChanged += Setup;
    }

    private void Detach() => qualityManager?.OnQualityChanged -= Setup;
}
