using Engine.Physics;
using Engine.Tweening;
using Skein.Core;

namespace Vantor.Larkspur.Components;

/// <summary>The runner. Rates are for a time coefficient of 1; turn rates are in degrees a second.</summary>
public sealed class CPlayer : EntityComponent<CPlayer>
{
    public bool IsControllable;

    /// <summary>True inside the trigger of a wall that is vaulted.</summary>
    public bool isJumping;

    public EPlayerState State;
    public Rigidbody rb = null!;
    public Collider col = null!;

    /// <summary>The joystick, laid on the ground.</summary>
    public Vector3 inputVector;

    public float CurTurnRate;
    public float RunTurnRate;
    public float JumpTurnRate;

    /// <summary>The running speed.</summary>
    public float MoveForce;

    public float tweenAfterStopDuration;
    public float finishJumpForce;
    public Tween? slowTimeCoeffTween;
    public Tween? inputVectorTween;
    public CPlayerView View = null!;

    protected override void OnComponentCreation()
    {
        State = EPlayerState.Idle;
        rb = Require<Rigidbody>();
        col = Require<Collider>();
        View = Require<CPlayerView>();
    }
}
