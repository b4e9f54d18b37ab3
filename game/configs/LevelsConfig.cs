using Quillon.Common;

namespace Vantor.Larkspur.Configs;

/// <summary>How many levels there are, and which come after the last.</summary>
public sealed class LevelsConfig : EngineObject
{
    public OnAllCompletedChoose whenAllLevelsCompletedChoose;

    /// <summary>The first and the last level index of the interval rules, counted from 0.</summary>
    public Int2 interval;

    public Vector3 levelSpawnPosition;
    public int levels;

    /// <summary>The rules for choosing a level once all have been played.</summary>
    public enum OnAllCompletedChoose
    {
        RandomFromAll = 0,
        LoopAll = 1,
        RandomFromInterval = 2,
        LoopInterval = 3,
    }

    public bool showInterval =>
        whenAllLevelsCompletedChoose is OnAllCompletedChoose.RandomFromInterval or OnAllCompletedChoose.LoopInterval;

    /// <summary>Brings an edited interval back among the levels that exist.</summary>
    public void Validate()
    {
        var last = Math.Max(0, levels - 1);
        interval = new(Math.Clamp(interval.x, 0, last), Math.Clamp(interval.y, 0, last));
    }
}
