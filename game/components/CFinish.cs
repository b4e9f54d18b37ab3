using Engine.Physics;
using Skein.Core;

namespace Vantor.Larkspur.Components;

/// <summary>The finish: the moving parts of the van, the queue before it, and the timing of its show, in seconds.</summary>
public sealed class CFinish : EntityComponent<CFinish>
{
    public required Transform pivotOpen;
    public required Transform pivotClosed;
    public required SceneObject iceMan;
    public required Transform iceCreamOnCar;
    public required SceneObject FX_SphereExplosion;
    public required SceneObject FX_Cloud;
    public required SceneObject FX_Circle;

    /// <summary>One slot for each enemy of the level, the nearest pursuer's first.</summary>
    public required List<Transform> StickmanQueue;

    /// <summary>The pursuers, nearest first, once the runner has finished.</summary>
    public List<CEnemy> sorted = [];

    /// <summary>How long the first badge waits before it rises.</summary>
    public float startTimeMult;

    /// <summary>What each place adds to the multiplier, and to the wait.</summary>
    public float incrementMult;

    public float punchTime;
    public float moveTime;
    public float flickerTime;
    public float deltaToWinScreen;

    /// <summary>From the finish to the win; worked out with <see cref="sorted"/>.</summary>
    public float totalMultTime;

    public required Collider col;
}
