using Engine.Particles;
using Engine.Pooling;
using Quillon.Common.Modules.Pool;

namespace Quillon.Common;

/// <summary>Returns its object to the effects' pool once the particle system on it has finished.</summary>
public sealed class DespawnAfterPlay : Behaviour
{
    private ParticleSystem? _ps;
    private SpawnPool? _spawnPool;

    protected override void CreationStep()
    {
        _spawnPool = SpawnPool.Find(MPool.PoolName) ?? throw new InvalidOperationException($"There is no pool {MPool.PoolName}.");
        _ps = Get<ParticleSystem>();
    }

    protected override void FrameStep()
    {
        if (_ps.Exists() && !_ps.IsAlive())
            _spawnPool?.Despawn(Transform);
    }
}
