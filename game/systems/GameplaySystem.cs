using Engine.Particles;
using Quillon.Common.ManagersCore;
using Quillon.Common.Modules.Pool;
using Skein.Core;
using Vantor.Larkspur.AppManagers;
using Vantor.Larkspur.DataContainers;

namespace Vantor.Larkspur.Systems;

/// <summary>A system of the round: it is handed no component until the managers are ready.</summary>
public abstract class GameplaySystem<T> : OnComponentSystem<T> where T : EntityComponent
{
    protected MGame Game { get; private set; } = null!;
    protected MConfig Config { get; private set; } = null!;
    protected MInput Input { get; private set; } = null!;
    protected MWorld World { get; private set; } = null!;

    protected LevelData Level => World.CurrentLevel.Value!;

    /// <summary>How fast time runs in the level, from 0 to 1.</summary>
    protected float TimeCoefficient { get => Game.slowTimeCoeff.Value; set => Game.slowTimeCoeff.Value = value; }

    protected override async Task OnSystemEnable()
    {
        Game = await Managers.RequireAsync<MGame>();
        Config = await Managers.RequireAsync<MConfig>();
        await Managers.ResolveAsync<MCamera>();
        Input = await Managers.RequireAsync<MInput>();
        World = await Managers.RequireAsync<MWorld>();
    }
}

/// <summary>A system of the round that also waits for the pool of effects.</summary>
public abstract class PoolingSystem<T> : GameplaySystem<T> where T : EntityComponent
{
    private const float EmitSeconds = 1;
    private const float ReturnSeconds = 1.2f;

    private MPool _pool = null!;

    protected override async Task OnSystemEnable()
    {
        await base.OnSystemEnable();
        _pool = await Managers.RequireAsync<MPool>();
    }

    /// <summary>
    /// Plays an effect above an object for a moment. If the level goes meanwhile, the effect just goes with it.
    /// </summary>
    protected void PlayEffect(Template? template, Transform owner, float height)
    {
        if (!template.Exists())
            return;

        var effect = _pool.Spawn(template, owner.Position + Vectors.Up * height, Quaternion.Identity, owner);
        Timers.After(EmitSeconds, () => effect.OrNull()?.Get<ParticleSystem>()?.Stop());
        Timers.After(ReturnSeconds, () => _pool.Despawn(effect));
    }
}
