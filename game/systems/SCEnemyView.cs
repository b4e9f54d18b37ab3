/*
 * Settles each enemy's looks once, at registration, and then passes its state on to the animator
 * every frame. The state is only read here; SCEnemyMovement changes it.
 */
using Quillon.Common.Extensions;
using R3;
using Vantor.Larkspur.Components;

namespace Vantor.Larkspur.Systems;

/// <summary>Makes each enemy look and move a little differently, and animates it by its state.</summary>
public sealed class SCEnemyView : GameplaySystem<CEnemyView>
{
    private const int IdleVariants = 4;
    private const float LargestCycleOffset = 0.7f;

    protected override void OnComponentRegistered(CEnemyView ev)
    {
        ChooseGender(ev);
        ChooseRandomIdle(ev);
        SetAnimOffset(ev);
        Streams.EveryFrame.Subscribe(_ => SetAnims(ev)).AddTo(ev.LifetimeDisposables);
    }

    private static void ChooseGender(CEnemyView ev)
    {
        var chosen = ev.Skin.RandomElement();
        // Turns the others off as well, so the chosen skin is the one left showing, whatever was
        // enabled before.
        ev.Skin.ForEach(skin => skin.Enabled = skin == chosen);
    }

    private static void ChooseRandomIdle(CEnemyView ev) => ev.Animator.SetFloat(U.Anim.idleBlend, Chance.Range(0, IdleVariants));

    private static void SetAnimOffset(CEnemyView ev) => ev.Animator.SetFloat(U.Anim.offset, Chance.Range(0, LargestCycleOffset));

    /// <summary>
    /// With time at 0.25, an alerted enemy gets stance 2 at a quarter of the speed. A caught one
    /// falls to the last arm, 5 at full speed, so its animation isn't slowed with the level.
    /// </summary>
    private void SetAnims(CEnemyView ev)
    {
        (ev.animationStances, ev.Animator.Speed) = ev.enemy.State switch
        {
            EEnemyState.Idle => (1, TimeCoefficient),
            EEnemyState.Alerted => (2, TimeCoefficient),
            EEnemyState.Chasing => (3, TimeCoefficient),
            EEnemyState.LoseTarget => (4, TimeCoefficient),
            _ => (5, 1),
        };
        ev.Animator.SetInteger(U.Anim.states, ev.animationStances);
    }
}
