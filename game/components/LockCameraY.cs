using Engine.Cameras;

namespace Vantor.Larkspur._Scripts._Utils;

/// <summary>Holds a virtual camera at one height, whatever its target does.</summary>
public sealed class LockCameraY : CameraExtension
{
    public float m_YPosition = 10;

    protected override void AfterStage(CameraStage stage, ref CameraState state)
    {
        if (stage == CameraStage.Final)
            state.RawPosition = state.RawPosition with { Y = m_YPosition };
    }
}
