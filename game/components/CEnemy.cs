using Engine.Navigation;
using Engine.Physics;
using Skein.Core;

namespace Vantor.Larkspur.Components;

/// <summary>
/// Somebody who wants the runner's ice cream. Rates and lengths are for a time coefficient of 1. Each countdown is 0
/// while it is not running, above 0 while it runs and below 0 once it has run out.
/// </summary>
public sealed class CEnemy : EntityComponent<CEnemy>
{
    public bool canSeePlayer;
    public Rigidbody rb = null!;
    public Collider col = null!;
    public Transform Tr = null!;
    public NavAgent agent = null!;
    public Vector3 targetDir;
    public float rotationSpeed;
    public float agentAngularSpeed;
    public float agentSpeed;
    public float agentAcceleration;
    public float moveSpeed;

    /// <summary>The length and the countdown of the start before a chase.</summary>
    public float alertTime, alertedTime;

    /// <summary>The length and the countdown of the search after losing sight.</summary>
    public float huntTime, huntedTime;

    /// <summary>The length and the countdown of the pause before giving up.</summary>
    public float loseTime, lostTime;

    public Vector3 playerLastSeenAt;

    /// <summary>When the last chase began, in seconds since the scene was loaded.</summary>
    public float lastDetectedPlayTime;

    public EEnemyState State;
    public CEnemyView View = null!;

    /// <summary>Squared.</summary>
    public float distToPlayer;

    /// <summary>Whether the level lists this enemy as chasing; it spares a crowd a search of that list in every frame.</summary>
    internal bool IsListed;

    protected override void OnComponentCreation()
    {
        rb = Require<Rigidbody>();
        col = Require<Collider>();
        Tr = Transform;
        View = Require<CEnemyView>();
        agent = Require<NavAgent>();
        agent.UpdatesPosition = agent.UpdatesRotation = agent.Replans = true;
    }
}
