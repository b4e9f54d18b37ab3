using Engine.Physics;
using Engine.Tweening;
using R3;
using Vantor.Larkspur.Components;

namespace Vantor.Larkspur.Systems;

/// <summary>Counts the balls that roll into a goal. A ball goes by another tag while it is inside, so it counts once.</summary>
public sealed class SFootBallGate : PoolingSystem<CFootballGate>
{
    protected override void OnComponentRegistered(CFootballGate g)
    {
        g.col.Contacts.TriggerEntered.Where(col => col.SceneObject.Tag == U.Tags.ball).Subscribe(ball =>
        {
            OnBallTriggerEnter(g, ball);
            FX_Confetti(g.Transform);
        }).AddTo(g.LifetimeDisposables);
        g.col.Contacts.TriggerExited.Where(col => col.SceneObject.Tag == U.Tags.wall)
            .Subscribe(ball => ball.SceneObject.Tag = U.Tags.ball)
            .AddTo(g.LifetimeDisposables);
    }

    private static void OnBallTriggerEnter(CFootballGate g, Collider col)
    {
        g.ScoreText.Text = $"{++g.score}:0";
        g.ScoreText.Transform.PunchScale(new(1.2f), 0.3f);
        col.SceneObject.Tag = U.Tags.wall;
    }

    private void FX_Confetti(Transform tr) => PlayEffect(Config.Core.FX_CONFETTI, tr, height: 1.8f);
}
