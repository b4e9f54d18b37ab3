using Engine.Cameras;
using Engine.Navigation;
using Kestrum.Utilities;
using R3;
using Vantor.Larkspur.Components;

namespace Vantor.Larkspur.DataContainers;

/// <summary>The places in a level's list of cameras.</summary>
public enum ECam
{
    player = 0,
    finish = 1,
    death = 2,
}

/// <summary>The root of a level: who is in it, and how its round stands.</summary>
public sealed class LevelData : MBWithLog
{
    /// <summary>By <see cref="ECam"/>.</summary>
    public required VirtualCamera[] cams;

    public required NavSurface surface;
    public CPlayer player = null!;
    public Transform Finish = null!;
    public readonly ReactiveProperty<bool> Finished = new();
    public readonly ReactiveProperty<bool> Caught = new();

    /// <summary>The enemy that caught the runner.</summary>
    public CEnemy? EnemyWinner;

    /// <summary>The enemies that see the runner, whatever their state.</summary>
    public readonly ReactiveCollection<CEnemy> ChasingEnemies = [];

    public List<CEnemy> EnemiesOnLvl = [];
    public FollowBody followCameraBody = null!;

    /// <summary>Fires when the runner finishes.</summary>
    public Observable<bool> WhenFinished => Finished.Where(finished => finished);

    /// <summary>Fires when the runner is caught.</summary>
    public Observable<bool> WhenCaught => Caught.Where(caught => caught);

    protected override void CreationStep()
    {
        player = Scene.Find<CPlayer>() ?? throw new InvalidOperationException($"{Name} has no runner.");
        Finish = Scene.FindWithTag(U.Tags.finish)?.Transform ?? throw new InvalidOperationException($"{Name} has no finish.");
        followCameraBody = cams[(int)ECam.player].Body!;
        EnemiesOnLvl = Scene.FindAll<CEnemy>();
        surface.Build();
    }
}
