/*
 * Passes the runner's state and the level's time to the animator each frame, and bends the skin by
 * that time. The state is only read here; SCPlayerMovement sets it.
 */
using R3;
using Vantor.Larkspur.Components;

namespace Vantor.Larkspur.Systems;

/// <summary>Animates the runner by its state, in the level's time until the round is decided.</summary>
public sealed class SCPlayerView : GameplaySystem<CPlayerView>
{
    protected override void OnComponentRegistered(CPlayerView pv) => Streams.EveryFrame.Subscribe(_ =>
    {
        SetAnims(pv);
        SetBendShape(pv);
    }).AddTo(pv.LifetimeDisposables);

    private void SetAnims(CPlayerView pv)
    {
        if (pv.player.State == EPlayerState.Caught)
            CalcDir(pv);

        (pv.animationStances, pv.Animator.Speed) = pv.player.State switch
        {
            EPlayerState.Idle => (1, TimeCoefficient),
            EPlayerState.Run => (2, TimeCoefficient),
            EPlayerState.Jump => (3, TimeCoefficient),
            EPlayerState.Caught => (4, 1),
            _ => (5, 1),
        };
        pv.Animator.SetInteger(U.Anim.states, pv.animationStances);
    }

    private void CalcDir(CPlayerView pv)
    {
        // Facing the same way gives a positive dot product, so the enemy came from behind and the
        // blend is 0. Face to face, or with no winner noted yet, it is 1.
        var fromBehind = Level.EnemyWinner is { } enemy && Vector3.Dot(pv.Transform.Forward, enemy.Tr.Forward) > 0;
        pv.Animator.SetFloat(U.Anim.caughtBlend, fromBehind ? 0 : 1);
    }

    /// <summary>
    /// Stretches the coefficient's 0 to 1 over a weight of 0 to 100, so 0.4 gives 40.
    /// </summary>
    private void SetBendShape(CPlayerView pv) => pv.SkinRend.SetBlendShapeWeight(0, U.Remap(0, 1, 0, 100, TimeCoefficient));
}
