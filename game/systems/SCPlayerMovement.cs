/*
 * Turns joystick input into the runner's motion and, through the length of inputVector, into the
 * TimeCoefficient that other systems scale by. The state picks the step: Idle waits for input, Run
 * and Jump move the body on physics steps, and Caught and Finish have no step, so entering them
 * ends the movement. A release tweens input and time down to zero and then freezes the body; a new
 * press undoes that.
 */
using Engine.Cameras;
using Engine.Tweening;
using R3;
using Vantor.Larkspur.Components;

namespace Vantor.Larkspur.Systems;

/// <summary>Moves the runner by the joystick, and makes time run exactly as fast as the runner does.</summary>
public sealed class SCPlayerMovement : GameplaySystem<CPlayer>
{
    private const float VaultingBodyHeight = 0.2f;
    private const float RunningBodyHeight = -0.5f;
    private const float LiftSeconds = 0.07f;
    private const float CameraLean = 2;
    private const float CameraLeanPerFrame = 0.07f;

    protected override void OnComponentRegistered(CPlayer p)
    {
        var (level, life) = (Level, p.LifetimeDisposables);
        Input.OnJoystickStart.Subscribe(_ => OnInputStart(p)).AddTo(life);
        Input.OnJoystickHold.Subscribe(v => OnInputHold(v, p)).AddTo(life);
        Input.OnJoystickEnd.Subscribe(_ => TweenSlowAndInputToZero(p)).AddTo(life);

        // Written before the moves below, so that each uses the coefficient of its own step.
        Streams.EveryPhysicsStep.Subscribe(_ => TimeCoefficient = p.inputVector.Length()).AddTo(life);
        Streams.EveryFrame.Subscribe(_ => ChangeCameraOffsets(level.followCameraBody, p)).AddTo(life);
        Streams.EveryFrame.Where(_ => p.State == EPlayerState.Idle).Subscribe(_ => UpdateIdle(p)).AddTo(life);
        Streams.EveryPhysicsStep.Where(_ => p.State == EPlayerState.Run).Subscribe(_ => UpdateRun(p)).AddTo(life);
        Streams.EveryPhysicsStep.Where(_ => p.State == EPlayerState.Jump).Subscribe(_ => UpdateJump(p)).AddTo(life);

        level.WhenCaught.Subscribe(_ => SetCaught(p)).AddTo(life);
        level.WhenFinished.Subscribe(_ => SetFinish(p)).AddTo(life);
        Game.WinConditionReached.Merge(Game.LoseConditionReached).Subscribe(_ => FreezeMovement(p)).AddTo(life);
        // Undoes the switching off in SetCaught and SetFinish, so that the next level can be
        // played.
        World.LevelLoaded.Subscribe(_ => SetInputState(true)).AddTo(life);

        // With the level loaded only at the launch, the press has begun before there was a runner to hear of it.
        if (Input.IsTouching)
            OnInputStart(p);
    }

    private static void OnInputStart(CPlayer p)
    {
        // Left running, they would go on pulling the input to zero and then freeze a runner who is
        // moving again.
        U.Tweens.KillTweens(p.slowTimeCoeffTween, p.inputVectorTween);
        p.IsControllable = true;
        p.rb.IsKinematic = false;
    }

    /// <summary>
    /// The stick's up becomes forward in the world: (0.3, 0.4) gives (0.3, 0, 0.4), whose length of
    /// 0.5 runs time at half speed.
    /// </summary>
    private static void OnInputHold(Vector3 v, CPlayer p) => p.inputVector = new(v.X, 0, v.Y);

    /// <summary>
    /// Eases 7% of the way each frame: with the stick fully right the goal is 2, so X goes from 0
    /// to 0.14, then to about 0.27.
    /// </summary>
    private static void ChangeCameraOffsets(FollowBody camera, CPlayer p) => camera.FollowOffset = camera.FollowOffset with
    {
        X = Maths.Lerp(camera.FollowOffset.X, p.inputVector.X * CameraLean, CameraLeanPerFrame),
    };

    private static void UpdateIdle(CPlayer p)
    {
        if (p.inputVector != Vector3.Zero && !p.isJumping)
            SetRun(p);
    }

    private static void SetRun(CPlayer p)
    {
        (p.State, p.CurTurnRate) = (EPlayerState.Run, p.RunTurnRate);
        JumpYOffset(p);
    }

    private static void SetJump(CPlayer p)
    {
        (p.State, p.CurTurnRate) = (EPlayerState.Jump, p.JumpTurnRate);
        JumpYOffset(p);
    }

    private static void JumpYOffset(CPlayer p)
    {
        // Reads the state, so callers set that first. A vault makes the body kinematic, and a run
        // hands it back to physics.
        var vaulting = p.rb.IsKinematic = p.State == EPlayerState.Jump;
        p.View.body.MoveLocalTo(p.View.body.LocalPosition with { Y = vaulting ? VaultingBodyHeight : RunningBodyHeight }, LiftSeconds);
    }

    private void UpdateRun(CPlayer p)
    {
        Move(p);
        if (p.isJumping)
            SetJump(p);
        else if (p.inputVector == Vector3.Zero)
            p.State = EPlayerState.Idle;
    }

    private void UpdateJump(CPlayer p)
    {
        Move(p);
        if (!p.isJumping)
            SetRun(p);
    }

    private void Move(CPlayer p)
    {
        if (!p.IsControllable)
            return;

        // Scaled once for both the turn and the move: at half time, a step of 0.02 counts as 0.01.
        var seconds = Time.PhysicsStep * TimeCoefficient;
        // Clears what physics has left, so that it doesn't add to the move below.
        p.rb.Velocity = Vector3.Zero;
        p.rb.TurnTo(Rotations.TurnTowards(p.rb.Rotation, Rotations.Look(p.inputVector), seconds * p.CurTurnRate));
        p.rb.MoveTo(p.rb.Position + p.Transform.Forward * seconds * p.MoveForce);
    }

    private void SetCaught(CPlayer p)
    {
        SetInputState(false);
        p.State = EPlayerState.Caught;
        TweenSlowAndInputToZero(p);
    }

    private void SetFinish(CPlayer p)
    {
        SetInputState(false);
        p.State = EPlayerState.Finish;
    }

    private void TweenSlowAndInputToZero(CPlayer p)
    {
        var seconds = p.tweenAfterStopDuration;
        p.slowTimeCoeffTween = Tweens.Value(p, () => TimeCoefficient, value => TimeCoefficient = value, 0, seconds);
        // The input has to fall along with the coefficient, which each physics step writes anew
        // from the input's length.
        p.inputVectorTween = Tweens.Value(p, () => p.inputVector, value => p.inputVector = value, Vector3.Zero, seconds)
            .OnComplete(() => FreezeMovement(p));
    }

    private void FreezeMovement(CPlayer p)
    {
        TimeCoefficient = 0;
        p.inputVector = p.rb.Velocity = Vector3.Zero;
        p.IsControllable = false;
        p.rb.IsKinematic = true;
    }

    private void SetInputState(bool on) => Input.IsEnabled.Value = on;
}
