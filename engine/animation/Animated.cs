namespace Engine.Animation;

/// <summary>A behaviour that moves on with game time after the frame's logic and before the late frame.</summary>
public abstract class Animated : Behaviour
{
    internal static void AdvanceAll() => PerRun<Roster<Animated>>.Value.Run(static animated => animated.Advance(Time.Delta));

    protected override void EnableStep() => PerRun<Roster<Animated>>.Value.Add(this);

    protected override void DisableStep() => PerRun<Roster<Animated>>.Value.Remove(this);

    private protected abstract void Advance(float seconds);
}
