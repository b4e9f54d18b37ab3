using System.Runtime.CompilerServices;

namespace Quillon.Common.Extensions;

/// <summary>Makes a time span awaitable.</summary>
public static class TimeSpanExtension
{
    /// <summary>Waits that long in game time, and at least until the next frame.</summary>
    public static TaskAwaiter GetAwaiter(this TimeSpan timeSpan) => Tasks.Delay((float)timeSpan.TotalSeconds).GetAwaiter();
}
