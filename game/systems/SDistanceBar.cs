/*
 * Measures the course once when a component registers, then polls ten times a second to place the
 * player and the nearest pursuer on one scale. The measurements live on the component, so Init has
 * to come before the first tick. Round start shows the bar; level finish hides it and stops the
 * polling.
 */
using Engine.Physics;
using R3;
using Vantor.Larkspur.Infos;

namespace Vantor.Larkspur.Systems;

/// <summary>Keeps the distance bar up to date during a round.</summary>
public sealed class SDistanceBar : PoolingSystem<CDistanceBar>
{
    private const double RefreshSeconds = 0.1;

    protected override void OnComponentRegistered(CDistanceBar d)
    {
        Init(d);
        Observable.Interval(TimeSpan.FromSeconds(RefreshSeconds)).Where(_ => d.isCalculating).Subscribe(_ =>
        {
            CalculateDistance(d);
            ShowPursuers(d);
        }).AddTo(d.LifetimeDisposables);
        Level.WhenFinished.Subscribe(_ =>
        {
            // Cleared first, so that later ticks do not move the zeroed slider again.
            d.isCalculating = false;
            SetSliderState(d, alpha: 0);
        }).AddTo(d.LifetimeDisposables);
        Game.OnRoundStarted.Subscribe(_ => SetSliderState(d, alpha: 1)).AddTo(d.LifetimeDisposables);

        // A level that is loaded only at the launch has missed its round's start.
        if (Game.RoundInProgress)
            SetSliderState(d, alpha: 1);
    }

    private static void SetSliderState(CDistanceBar d, float alpha)
    {
        d.Slider.Value = 0;
        d.viewCanvas.Alpha = alpha;
    }

    private static void CalculateDistance(CDistanceBar d) => d.Slider.Value = Progress(d, d.playerTr);

    /// <summary>
    /// Measures from the character's front, as StartPos does, so the player begins at 0. With a
    /// StartEndDistance of 50, a front 20 from the start gives 0.4.
    /// </summary>
    private static float Progress(CDistanceBar d, Transform character) =>
        U.Remap(0, d.StartEndDistance, 0, 1, Vector3.Distance(d.StartPos, character.Position + Vectors.Forward * d.playerHalf));

    private void Init(CDistanceBar d)
    {
        d.playerTr = Level.player.Transform;
        d.playerHalf = Level.player.col.Bounds.Extents.Z;
        d.StartPos = d.playerTr.Position + Vectors.Forward * d.playerHalf;
        d.EndPos = Level.Finish.Position - Vectors.Forward * Level.Finish.Require<Collider>().Bounds.Extents.Z;
        d.StartEndDistance = Vector3.Distance(d.StartPos, d.EndPos);
        d.isCalculating = true;
    }

    private void ShowPursuers(CDistanceBar d)
    {
        // MinBy gives null when nobody is chasing, which hides the view and puts the slider at 0.
        var nearest = Level.ChasingEnemies.MinBy(enemy => enemy.distToPlayer);
        d.eView.SetActive(nearest is not null);
        d.eCountText.Text = U.TextStringBuilder(d.sb, Level.ChasingEnemies.Count);
        d.eSlider.Value = nearest is null ? 0 : Progress(d, nearest.Tr);
    }
}
