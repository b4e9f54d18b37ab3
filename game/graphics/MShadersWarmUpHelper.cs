using System.Diagnostics;
using Engine.Rendering;
using Quillon.Common;
using Quillon.Common.Extensions;
using Quillon.Common.Modules;
using R3;
using Vantor.Utils;

namespace Vantor.GameGraphics;

/// <summary>Compiles a set of shader variants ahead of time, so that their first use does not stall a frame.</summary>
public sealed class MShadersWarmUpHelper : Behaviour
{
    public ShaderVariants? Shaders;

    private readonly CompositeDisposable _lifetimeDisposables = [];
    private CShadersWarmUpHelper? _contract;

    public void WarmUp()
    {
        if (!Shaders.Exists() || Shaders.IsWarmedUp)
            return;

        var watch = Stopwatch.StartNew();
        Shaders.WarmUp();
        VantorLog.LogFormat(
            "Shaders {0} with variants {1} were warmed. ({2} ms)",
            Shaders.ShaderCount, Shaders.VariantCount, watch.ElapsedMilliseconds);
    }

    protected override void EnableStep()
    {
        var isFirstTime = _contract is null;
        _contract = this.Get<CShadersWarmUpHelper>("");
        _contract.WarmUp.Subscribe(_ => WarmUp()).AddTo(_lifetimeDisposables);
        WarmUp();
        if (isFirstTime)
            Modules.All.Register(_contract);
    }

    protected override void DisableStep() => _lifetimeDisposables.Clear();
}

/// <summary>The contract through which others can ask for the warm-up.</summary>
public sealed class CShadersWarmUpHelper : Contract<CShadersWarmUpHelper>
{
    public ReactiveCommand<Unit> WarmUp { get; } = new();
}
