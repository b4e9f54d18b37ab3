/// <summary>Carries the settings of a following camera. It moves nothing itself.</summary>
public sealed class CameraController : Behaviour
{
    public float FollowSpeed;
    public Transform? Target;
    public bool IsFollowingTarget;
}
