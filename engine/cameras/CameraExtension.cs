namespace Engine.Cameras;

/// <summary>The stages in which a virtual camera works out its view, in their order.</summary>
public enum CameraStage
{
    Body,
    Aim,
    Final,
}

/// <summary>Sits beside a <see cref="VirtualCamera"/> and may change its view after each stage.</summary>
public abstract class CameraExtension : Behaviour
{
    protected internal abstract void AfterStage(CameraStage stage, ref CameraState state);
}
