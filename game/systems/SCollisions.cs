/*
 * Sorts the runner's contacts by tag: the finish leads to a win, an enemy to a loss, and a wall to
 * vault only sets isJumping, which SCPlayerMovement follows. Both outcomes mark the level, move a
 * camera in and, after a delay, announce the result through Game.
 */
using Engine.Physics;
using Engine.Tweening;
using R3;
using Vantor.Larkspur.Components;
using Vantor.Larkspur.DataContainers;

namespace Vantor.Larkspur.Systems;

/// <summary>Decides the round by what the runner touches, and notes when it is at a wall to vault.</summary>
public sealed class SCollisions : PoolingSystem<CPlayer>
{
    private const float HideSeconds = 1;
    private const float LoneWinSeconds = 2;
    private const float LossSeconds = 1.4f;
    private const float GreyingSeconds = 3;

    /// <summary>Where the finish camera is put, in the finish's space.</summary>
    public static Vector3 FinishCameraPlace => new(17, 12, 0);

    /// <summary>
    /// Added in world axes: a runner at (5, 0, 30) is filmed from (5, 12, 20), whichever way it
    /// faces.
    /// </summary>
    private static Vector3 DeathCameraOffset => new(0, 12, -10);

    protected override void OnComponentRegistered(CPlayer player)
    {
        var contacts = player.col.Contacts;
        contacts.TriggerEntered.Subscribe(col => OnPlayerTriggerEnter(col, player)).AddTo(player.LifetimeDisposables);
        contacts.TriggerExited.Subscribe(col => OnPlayerTriggerExit(col, player)).AddTo(player.LifetimeDisposables);
        contacts.CollisionEntered.Subscribe(col => OnPlayerCollisionEnter(col, player)).AddTo(player.LifetimeDisposables);
    }

    private static void OnPlayerTriggerExit(Collider col, CPlayer p)
    {
        if (col.SceneObject.Tag == U.Tags.jumpingWall)
            p.isJumping = false;
    }

    private void OnPlayerTriggerEnter(Collider col, CPlayer p)
    {
        if (col.SceneObject.Tag == U.Tags.finish)
            DoFinish(col, p);
        if (col.SceneObject.Tag == U.Tags.jumpingWall)
            p.isJumping = true;
    }

    private void DoFinish(Collider col, CPlayer p)
    {
        // With both colliders off, the runner can't enter this finish again or run into an enemy
        // while the win plays out.
        col.Enabled = p.col.Enabled = false;
        TimeCoefficient = 1;

        // The finish builds its queue inside this change.
        Level.Finished.Value = true;
        var finish = col.Require<CFinish>();

        ChangeCamTo(ECam.finish, Level.Finish.TransformPoint(FinishCameraPlace));
        p.rb.Rotation = Rotations.Look(Level.Finish.Position - p.rb.Position);
        p.rb.AddImpulse(Vectors.Up * p.finishJumpForce);

        // The runner may have gone with its level by then, hence OrNull.
        Timers.After(HideSeconds, () => p.OrNull()?.SceneObject.SetActive(false));
        // An empty queue has no time of its own to wait for, so a fixed 2 seconds are used.
        var showSeconds = finish.sorted.Count == 0 ? LoneWinSeconds : finish.totalMultTime;
        Game.AfterInRound(showSeconds, () => Game.WinConditionReached.Execute(default));
    }

    private void OnPlayerCollisionEnter(Collider col, CPlayer p)
    {
        if (col.SceneObject.Tag != U.Tags.enemy)
            return;

        Level.Caught.Value = true;
        // Noted after Caught is set, so readers have to allow for null, as SCPlayerView does.
        Level.EnemyWinner = col.Require<CEnemy>();
        TimeCoefficient = 1;
        ChangeCamTo(ECam.death, p.Transform.Position + DeathCameraOffset);
        World.SaturationChange(-100, GreyingSeconds);
        p.View.EmoList.ShowOnly(EEmoji.F)?.Transform.PunchScale(new(0.3f), 0.3f);
        Game.AfterInRound(LossSeconds, () => Game.LoseConditionReached.Execute(default));
    }

    private void ChangeCamTo(ECam cam, Vector3 position)
    {
        // All go off first, so that a single camera is on afterwards. It is picked by the number
        // of the enum value, so cams must be in ECam's order.
        foreach (var camera in Level.cams)
            camera.SceneObject.SetActive(false);
        Level.cams[(int)cam].SceneObject.SetActive(true);
        Level.cams[(int)cam].Transform.Position = position;
    }
}
