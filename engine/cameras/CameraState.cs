namespace Engine.Cameras;

/// <summary>
/// A view as it passes through the rig: where it is, where it looks, and its vertical field of view in degrees.
/// </summary>
public record struct CameraState(Vector3 RawPosition, Quaternion Rotation, float FieldOfView)
{
    public static CameraState Blend(CameraState from, CameraState to, float t) => new(
        Vector3.Lerp(from.RawPosition, to.RawPosition, t),
        // Blending the direction, not the rotation, keeps the horizon level on the way.
        Rotations.Look(Quaternion.Slerp(from.Rotation, to.Rotation, t).Rotate(Vectors.Forward)),
        float.Lerp(from.FieldOfView, to.FieldOfView, t));
}
