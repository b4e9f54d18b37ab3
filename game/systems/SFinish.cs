/*
 * Runs the finish as one chain that starts when the level is finished. The pursuers are sorted by
 * distance to the player and sent to their slots while a delayed sequence opens the van; its last
 * step starts a badge sequence for each pursuer. The sorted list is kept on the component and its
 * order sets slot, colour, multiplier and delay, so it must be filled before the badges are shown.
 */
using Engine.Animation;
using Engine.Tweening;
using R3;
using Vantor.Larkspur.Components;

namespace Vantor.Larkspur.Systems;

/// <summary>Plays the show at the finish: the pursuers queue up, the van opens, and each of them shows a badge.</summary>
public sealed class SFinish : PoolingSystem<CFinish>
{
    /// <summary>
    /// Matches the van's sequence: a delay of 1, a scale of 1 and a rotation of 1 also end at 3
    /// seconds, so the badges start once the queue stands.
    /// </summary>
    private const float QueueSeconds = 3;
    private const int SellerWaving = 2;

    protected override void OnComponentRegistered(CFinish f)
    {
        Level.WhenFinished.Subscribe(_ =>
        {
            CalcEnemiesPosInQueue(f);
            SetScaleClosed(f, delay: 1);
        }).AddTo(f.LifetimeDisposables);
        Level.WhenCaught.Subscribe(_ => f.col.Enabled = f.col.IsTrigger = false).AddTo(f.LifetimeDisposables);
    }

    private static void Flicker(CEnemyView view, float seconds)
    {
        view.imgMult.Color = Color.White;
        // The remainder keeps the random index inside the list when a view has fewer than four
        // colours.
        view.imgMult.ColorTo(view.colors[Chance.Range(0, 4) % view.colors.Count], seconds).Yoyo();
    }

    private void CalcEnemiesPosInQueue(CFinish f)
    {
        f.sorted = [.. Level.ChasingEnemies.OrderBy(enemy => enemy.distToPlayer)];
        f.totalMultTime = (f.startTimeMult + f.incrementMult) * f.sorted.Count + f.punchTime + f.moveTime + f.deltaToWinScreen;

        // A course runs from the origin to its finish, so this faces the van.
        var facing = Rotations.Look(Level.Finish.Position);
        // The nearest pursuer takes the first slot. Zip ends with the shorter list, so pursuers
        // beyond the last slot are not moved.
        foreach (var (enemy, slot) in f.sorted.Zip(f.StickmanQueue))
        {
            // One that was still startled may yet take up the chase, and must not run out of the queue.
            enemy.agent.UpdatesPosition = enemy.agent.UpdatesRotation = false;
            enemy.Tr.MoveTo(slot.Position, QueueSeconds).Eased(Ease.OutBack).OnUpdate(() => enemy.Tr.Rotation = facing);
        }
    }

    private void SetScaleClosed(CFinish f, float delay) => new Sequence(f)
        .At(delay, () =>
        {
            f.FX_SphereExplosion.SetActive(true);
            f.FX_Cloud.SetActive(true);
            f.FX_Circle.SetActive(false);
        })
        .At(delay, f.iceCreamOnCar.ScaleTo(Vector3.One, 1).Eased(Ease.OutBack))
        .At(delay, f.pivotClosed.ScaleTo(new(1, 0.1f, 1), 0.7f).Eased(Ease.OutBack))
        .Then(() => f.iceMan.Require<Animator>().SetInteger(U.Anim.states, SellerWaving))
        .Then(f.pivotOpen.RotateLocalTo(Quaternion.Identity, 1).Eased(Ease.OutBack))
        .Then(() => CalcMultInQueue(f));

    private void CalcMultInQueue(CFinish f)
    {
        foreach (var (place, enemy) in f.sorted.Index())
        {
            var (view, badge) = (enemy.View, enemy.View.imgMult);
            // Each place further back waits longer and punches harder: with a start of 0.5 and an
            // increment of 0.2, place 2 waits 0.9, punches by 0.36 and reads x1.4.
            var wait = f.startTimeMult + f.incrementMult * place;
            badge.SceneObject.SetActive(true);
            badge.Color = view.colors[place % view.colors.Count];
            // G7 keeps float rounding noise out of the text.
            view.MultText.Text = $"x{1 + f.incrementMult * place:G7}";

            var show = new Sequence(enemy)
                .At(0, badge.Transform.PunchScale(new(0.4f * wait), f.punchTime))
                .At(f.punchTime + wait, badge.Transform.MoveBy(Vectors.Up, f.moveTime))
                .At(wait + f.moveTime, () => FX_MONEYSWAG(enemy));
            // The last in the queue, furthest from the player, keeps its badge and flickers; the
            // others fade out as their money effect plays.
            if (place == f.sorted.Count - 1)
                show.Then(() => Flicker(view, f.flickerTime));
            else
                show.At(wait + f.moveTime, badge.FadeTo(0, f.moveTime)).At(wait + f.moveTime, view.MultText.FadeTo(0, f.moveTime));
        }
    }

    private void FX_MONEYSWAG(CEnemy e) => PlayEffect(Config.Core.FX_MONEY, e.Tr, height: 3);
}
