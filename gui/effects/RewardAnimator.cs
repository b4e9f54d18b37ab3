/*
 * Each spawn takes idle icons from a pool, or makes new ones, and gives every icon a chain of
 * tweens: scale up, rise, then fly while shrinking and fading. The end of one tween starts the
 * next, and the last puts the icon back to idle. The two spawn overloads differ only in the
 * delegates they hand to the shared routine for placing, rising and aiming. The start and
 * completion commands run on timers set beside the tweens, not on the icons' arrival.
 */
using Engine.Tweening;
using Engine.UI;
using R3;

namespace Quillon.Common.UI;

/// <summary>Pops reward icons up round a point, one after another, and flies them to a counter. The icons are reused.</summary>
public sealed class RewardAnimator : Behaviour
{
    /// <summary>
    /// Read as each tween or timer is created, so a change during a run reaches only its later
    /// stages.
    /// </summary>
    public bool ignoreTimeScale;
    public int rewardNumber;
    public required Template rewardTemplate;
    public required RectTransform rewardParent;
    public required RectTransform target;
    /// <summary>
    /// Measured in anchored units when spawning round a point of the parent, and in world units
    /// when spawning round a world position.
    /// </summary>
    public float spawnRadius = 0.5f;

    /// <summary>The seconds over which the pop-ups are spread.</summary>
    public float spawnTime = 1;

    public float startScale = 1.8f;

    /// <summary>How much smaller each icon pops up than the one before.</summary>
    public float scaleStep = 0.1f;

    public float scaleTime = 0.3f;
    public float floatDistance = 0.2f;
    public float floatTime = 0.3f;
    public float moveToTargetTime = 0.8f;
    public float fadeOutTime = 0.1f;
    public float finalScale = 0.5f;
    public Vector3 targetOffset;
    public Easing scaleEasing = Ease.Linear;

    private readonly CompositeDisposable _lifetimeDisposables = [];
    private readonly List<RewardFX> pool = [];

    /// <summary>Raised as each icon arrives.</summary>
    public event Action? OnTargetHit;

    public ReactiveCommand OnMoveAnimationStarted { get; } = new();

    /// <summary>
    /// Fires by the clock: with the default times, 1 + 0.3 + 0.3 + 0.8 = 2.4 seconds after the
    /// spawn.
    /// </summary>
    public ReactiveCommand OnComplete { get; } = new();

    /// <summary>Spawns round a point of <see cref="rewardParent"/> and flies to <see cref="target"/>.</summary>
    public void SpawnReward(int? count = null, Vector2? originOffset = null) => Spawn(
        count ?? rewardNumber,
        place: (icon, spread) => icon.rectTransform?.AnchoredPosition = (originOffset ?? Vector2.Zero) + spread,
        rise: icon => icon.MoveBy(Vectors.Up * floatDistance, floatTime),
        destination: () => rewardParent.InverseTransformPoint(target.Position));

    /// <summary>Spawns round a point of the world and flies to a transform, plus <see cref="targetOffset"/>.</summary>
    public void SpawnReward(int count, Vector3 spawnPosition, Transform flightTarget) => Spawn(
        count,
        place: (icon, spread) => icon.Transform.Position = spawnPosition + new Vector3(spread, 0),
        rise: icon => icon.MoveLocalTo(icon.LocalPosition + Vectors.Up * floatDistance, floatTime),
        destination: () => rewardParent.InverseTransformPoint(flightTarget.Position) + targetOffset);

    /// <summary>Flies an icon to a position in the space of <see cref="rewardParent"/>.</summary>
    public void MoveRewardToTarget(RewardFX rewardFX, Vector3 targetPosition)
    {
        rewardFX.Transform.ScaleTo(new(finalScale), moveToTargetTime).Eased(scaleEasing).Unscaled(ignoreTimeScale);
        // The delay makes the fade end with the flight: 0.8 - 0.1 = 0.7 seconds of waiting, then
        // 0.1 of fading.
        rewardFX.canvasGroup.FadeTo(0, fadeOutTime).Eased(Ease.InSine).Delayed(moveToTargetTime - fadeOutTime)
            .Unscaled(ignoreTimeScale);
        rewardFX.Transform.MoveLocalTo(targetPosition, moveToTargetTime).Eased(Ease.InCubic).Unscaled(ignoreTimeScale)
            .OnComplete(() => DeactivateFX(rewardFX));
    }

    public void DeactivateFX(RewardFX rewardFX)
    {
        // Raised while the icon still counts as active, so a handler that spawns more rewards
        // cannot be given this one.
        OnTargetHit?.Invoke();
        rewardFX.SceneObject.KillTweens();
        rewardFX.isActive = false;
        rewardFX.canvasGroup.Alpha = 0;
    }

    /// <summary>
    /// Drops announcements still waiting, but leaves the icons' tweens alone. Clearing, unlike
    /// disposing, lets later spawns add timers again.
    /// </summary>
    protected override void DisableStep() => _lifetimeDisposables.Clear();

    /// <summary>
    /// The destination is a function because it is asked only when an icon starts to fly, so a
    /// target that has moved by then is still met. A count of zero makes no icons, yet both
    /// announcements run.
    /// </summary>
    private void Spawn(int count, Action<RewardFX, Vector2> place, Func<Transform, Tween> rise, Func<Vector3> destination)
    {
        Announce(OnComplete, spawnTime + scaleTime + floatTime + moveToTargetTime);
        Announce(OnMoveAnimationStarted, spawnTime + scaleTime);
        for (var i = 0; i < count; i++)
        {
            var icon = pool.Find(made => !made.isActive) ?? MakeIcon();
            // Marked before the next search, or one idle icon would be picked twice.
            icon.isActive = true;
            icon.Transform.LocalScale = Vector3.Zero;
            icon.canvasGroup.Alpha = 1;
            place(icon, Chance.InsideUnitCircle * spawnRadius);

            var scale = startScale - i * scaleStep;
            // Five icons over 1 second start at 0, 0.2, 0.4, 0.6 and 0.8.
            icon.Transform.ScaleTo(new(scale, scale, 0), scaleTime).Delayed(spawnTime * i / count).Unscaled(ignoreTimeScale)
                .OnComplete(() => RiseAndFly(icon));
        }

        void RiseAndFly(RewardFX icon) =>
            rise(icon.Transform).Unscaled(ignoreTimeScale).OnComplete(() => MoveRewardToTarget(icon, destination()));
    }

    private void Announce(ReactiveCommand command, float seconds) => _lifetimeDisposables.Add(
        Timers.After(seconds, () => command.Execute(Unit.Default), ignoreTimeScale ? Clock.Unscaled : Clock.Scaled));

    private RewardFX MakeIcon()
    {
        var icon = rewardTemplate.InstantiateInParent(rewardParent, keepOffsets: false).Add<RewardFX>();
        icon.Init();
        pool.Add(icon);
        return icon;
    }
}
