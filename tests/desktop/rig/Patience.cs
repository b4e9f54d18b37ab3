namespace Tests;

/// <summary>Waits for other processes: for a condition, never for a fixed time, so a busy machine is only slower.</summary>
public static class Patience
{
    public static readonly TimeSpan Limit = TimeSpan.FromSeconds(90);

    public static void Until(Func<bool> condition, Func<string> complaint)
    {
        for (var giveUp = DateTime.UtcNow + Limit; !condition(); Thread.Sleep(20))
        {
            if (DateTime.UtcNow > giveUp)
                throw new TimeoutException(complaint());
        }
    }
}
