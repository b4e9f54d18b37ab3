/*
 * Runs each enemy as a state machine: Idle turns to Alerted on sight of the runner, Alerted to
 * Chasing when its countdown ends, Chasing to LoseTarget when the runner stays hidden, and
 * LoseTarget back to Alerted or Idle. Act steers the chase and looks for the runner on physics
 * steps, while Think handles the other states on frames; the two meet through State and
 * canSeePlayer on the enemy. The countdowns live there too and go through HasRunOut, where 0 means
 * not running. Events of the level and the round cut in and stop the agent.
 */
using Engine.Physics;
using Engine.Tweening;
using R3;
using Vantor.Larkspur.Components;
using Vantor.Larkspur.DataContainers;

namespace Vantor.Larkspur.Systems;

/// <summary>Lets enemies spot the runner, give chase, search and give up, all in the level's time.</summary>
public sealed class SCEnemyMovement : GameplaySystem<CEnemy>
{
    private const float SightDistance = 20;
    private const float SecondsBetweenChases = 0.5f;
    private const float LatestPop = 0.8f;

    protected override void OnComponentRegistered(CEnemy e)
    {
        var (level, life) = (Level, e.LifetimeDisposables);
        Streams.EveryFrame.Subscribe(_ => Think(e, level)).AddTo(life);
        Streams.EveryPhysicsStep.Subscribe(_ => Act(e, level)).AddTo(life);
        level.WhenFinished.Where(_ => e.State == EEnemyState.Chasing).Subscribe(_ => SetIdle(e)).AddTo(life);
        level.WhenCaught.Subscribe(_ => SetCaught(e)).AddTo(life);
        Game.OnRoundFinished.Subscribe(_ => SetIdle(e)).AddTo(life);
    }

    private static void UpdateIdle(CEnemy e, LevelData level)
    {
        if (e.canSeePlayer && !level.Finished.Value)
            e.State = EEnemyState.Alerted;
    }

    private static void EnemiesListAddRemove(CEnemy e, LevelData level)
    {
        // IsListed mirrors the membership, so a sighting adds the enemy once and not on every
        // frame.
        if (e.canSeePlayer && !e.IsListed)
            level.ChasingEnemies.Add(e);
        else if (!e.canSeePlayer && e.IsListed)
            level.ChasingEnemies.Remove(e);
        e.IsListed = e.canSeePlayer;
    }

    /// <summary>
    /// Kept squared, which spares a root: 5 units away is stored as 25, so compare it with squared
    /// ranges.
    /// </summary>
    private static void CalcDistToPlayer(CEnemy e, LevelData level) =>
        e.distToPlayer = Vector3.DistanceSquared(level.player.Transform.Position, e.Tr.Position);

    /// <summary>A ray that hits nothing changes nothing: a runner who is far off in the open stays seen, or unseen.</summary>
    private static void CanSeePlayer(CEnemy e, LevelData level)
    {
        // Once the round is decided sight is frozen, so the false that SetCaught writes isn't
        // overwritten.
        if (level.Finished.Value || level.Caught.Value)
            return;

        e.targetDir = level.player.Transform.Position - e.Tr.Position;
        // The first thing struck decides: a wall in between has another tag and hides the runner.
        if (PhysicsWorld.Current.CastRay(e.Tr.Position, e.targetDir, SightDistance) is { } hit)
            e.canSeePlayer = hit.Collider.SceneObject.Tag == U.Tags.player;
    }

    private static void SetIdle(CEnemy e)
    {
        e.State = EEnemyState.Idle;
        StopAgent(e);
    }

    private static void SetChasing(CEnemy e)
    {
        e.State = EEnemyState.Chasing;
        e.agent.IsStopped = false;
        (e.agent.Speed, e.agent.Acceleration, e.agent.AngularSpeed) = (e.agentSpeed, e.agentAcceleration, e.agentAngularSpeed);
    }

    private static void SetCaught(CEnemy e)
    {
        e.State = EEnemyState.Caught;
        e.canSeePlayer = false;
        StopAgent(e);
        DoEmoPunch(SetEmojiState(e, EEmoji.HappyWithIceCream));
    }

    private static void StopAgent(CEnemy e)
    {
        // Stills both the agent and the body. SetChasing has to put the zeroed speeds back, or the
        // next chase would start without them.
        e.agent.IsStopped = true;
        e.agent.Speed = e.agent.Acceleration = e.agent.AngularSpeed = 0;
        e.agent.Velocity = e.rb.Velocity = Vector3.Zero;
    }

    private static Transform? SetEmojiState(CEnemy e, EEmoji? shown) => e.View.EmoList.ShowOnly(shown)?.Transform;

    private static void DoEmoPunch(Transform? emoji)
    {
        // One roll serves twice: 0.3 punches after a delay of 0.3, while 0.8 or more gives no
        // punch.
        if (Chance.Value is var delay and < LatestPop)
            emoji?.PunchScale(new(0.4f), 0.5f).Delayed(delay);
    }

    /// <summary>A state that is entered here takes its own step in the same frame, if that comes further down.</summary>
    private void Think(CEnemy e, LevelData level)
    {
        if (e.State == EEnemyState.Idle)
            UpdateIdle(e, level);
        if (e.State == EEnemyState.Alerted)
            UpdateAlerted(e, level);
        if (e.State == EEnemyState.LoseTarget)
            UpdateLoseTarget(e);
        EnemiesListAddRemove(e, level);
        CalcDistToPlayer(e, level);
    }

    private void Act(CEnemy e, LevelData level)
    {
        if (e.State == EEnemyState.Chasing)
            UpdateChasing(e, level);
        // Comes last, so the chase above acts on what the previous physics step saw.
        CanSeePlayer(e, level);
    }

    private void UpdateAlerted(CEnemy e, LevelData level)
    {
        if (!e.canSeePlayer)
        {
            if (e.alertedTime == 0)
                return;

            e.alertedTime = 0;
            SetEmojiState(e, null);
            SetIdle(e);
            return;
        }

        e.playerLastSeenAt = level.player.Transform.Position;
        // Once it has run out, the countdown stays below zero and keeps answering true, so an
        // enemy still within half a second of its last chase's start waits here and sets off when
        // that has passed.
        if (HasRunOut(e, ref e.alertedTime, e.alertTime, Time.Delta, EEmoji.Exclamation)
            && Time.SinceSceneLoad > e.lastDetectedPlayTime + SecondsBetweenChases)
        {
            e.alertedTime = 0;
            e.lastDetectedPlayTime = Time.SinceSceneLoad;
            SetEmojiState(e, null);
            SetChasing(e);
        }
    }

    private void UpdateChasing(CEnemy e, LevelData level)
    {
        // Noted before HasRunOut can start the countdown: on the first step without sight the
        // enemy isn't steered, and from the second on it heads for where the runner was last seen.
        var wasSearching = e.huntedTime != 0;
        if (e.canSeePlayer)
        {
            e.huntedTime = 0;
            SetEmojiState(e, null);
            e.playerLastSeenAt = level.player.Transform.Position;
            CalcAgentRotDestination(e);
        }
        else if (HasRunOut(e, ref e.huntedTime, e.huntTime, Time.PhysicsStep, EEmoji.Question))
        {
            e.huntedTime = 0;
            SetEmojiState(e, null);
            e.State = EEnemyState.LoseTarget;
            StopAgent(e);
        }
        else if (wasSearching)
        {
            CalcAgentRotDestination(e);
        }
    }

    private void UpdateLoseTarget(CEnemy e)
    {
        // Being seen cuts the wait short; otherwise the countdown has to run out.
        if (!e.canSeePlayer && !HasRunOut(e, ref e.lostTime, e.loseTime, Time.Delta, EEmoji.Dots))
            return;

        e.lostTime = 0;
        SetEmojiState(e, null);
        if (e.canSeePlayer)
            e.State = EEnemyState.Alerted;
        else
            SetIdle(e);
    }

    /// <summary>
    /// Starts a countdown, with its emoji, or takes one step of it in the level's time; true once it has run out.
    /// </summary>
    private bool HasRunOut(CEnemy e, ref float countdown, float length, float seconds, EEmoji mood)
    {
        // The end is reported one call after zero is passed. With a length of 0.05 and steps of
        // 0.02 at full time, four calls leave 0.05, 0.03, 0.01 and -0.01, and the fifth returns
        // true, as do later ones until the caller writes 0. The length must be above 0, which
        // would read as not running.
        if (countdown < 0)
            return true;

        if (countdown == 0)
        {
            countdown = length;
            SetEmojiState(e, mood);
        }
        else if ((countdown -= TimeCoefficient * seconds) == 0)
        {
            // Landing on 0 exactly would read as not running, and start it all over again.
            countdown = -float.Epsilon;
        }

        return false;
    }

    private void CalcAgentRotDestination(CEnemy e)
    {
        var towards = Rotations.Look(e.playerLastSeenAt - e.Tr.Position);
        e.Tr.Rotation = Rotations.TurnTowards(e.Tr.Rotation, towards, TimeCoefficient * e.rotationSpeed * Time.PhysicsStep);
        // Drives the enemy along its own facing and not straight at the goal, so it curves while
        // it turns. At a coefficient of 0 both the turn and this velocity come out as 0.
        e.agent.Velocity = e.Tr.Forward * e.moveSpeed * TimeCoefficient;
        e.agent.Destination = e.playerLastSeenAt;
    }
}
