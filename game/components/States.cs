namespace Vantor.Larkspur.Components;

/// <summary>What the runner is doing. The last two are final for the level.</summary>
public enum EPlayerState
{
    Idle = 0,
    Run = 1,
    Jump = 2,
    Finish = 3,
    Caught = 4,
}

/// <summary>What an enemy is doing; <see cref="Caught"/> means that the runner has been.</summary>
public enum EEnemyState
{
    Idle = 0,
    Alerted = 1,
    Chasing = 2,
    Caught = 3,
    LoseTarget = 4,
}
