using Engine.Particles;

namespace Quillon.Common;

/// <summary>Destroys its object once the particle system on it has finished.</summary>
public sealed class DestroyAfterPlay : Behaviour
{
    private ParticleSystem? _ps;

    protected override void StartStep() => _ps = Get<ParticleSystem>();

    protected override void FrameStep()
    {
        if (_ps.Exists() && !_ps.IsAlive())
            SceneObject.Destroy();
    }
}
