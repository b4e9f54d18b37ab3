namespace Engine;

/// <summary>What a routine yields: the moment at which it wants to go on.</summary>
public readonly struct Wait
{
    private readonly long _earliestFrame;
    private readonly double _gameTime;
    private readonly Func<bool>? _condition;

    private Wait(RoutinePhase phase, long earliestFrame = 0, double gameTime = 0, Func<bool>? condition = null)
    {
        Phase = phase;
        _earliestFrame = earliestFrame;
        _gameTime = gameTime;
        _condition = condition;
    }

    public static Wait Frame => new(RoutinePhase.Frame, Time.Frame + 1);
    public static Wait EndOfFrame => new(RoutinePhase.EndOfFrame);
    public static Wait PhysicsStep => new(RoutinePhase.Physics);

    internal RoutinePhase Phase { get; }

    internal bool IsOver =>
        Time.Frame >= _earliestFrame
        && Runtime.Current.Clocks.HasReached(Clock.Scaled, _gameTime)
        && (_condition?.Invoke() ?? true);

    /// <summary>Waits in game time, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) =>
        new(RoutinePhase.Frame, Time.Frame + 1, Runtime.Current.Clocks.Read(Clock.Scaled) + seconds);

    /// <summary>Tests the condition once a frame.</summary>
    public static Wait Until(Func<bool> condition) => new(RoutinePhase.Frame, condition: condition);
}

/// <summary>The points of a frame at which routines go on.</summary>
internal enum RoutinePhase
{
    Frame,
    Physics,
    EndOfFrame,
}
