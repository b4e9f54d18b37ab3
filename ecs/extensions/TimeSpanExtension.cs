using System.Runtime.CompilerServices;

namespace Skein.Extensions;

/// <summary>The application framework's awaitable time span, under this framework's name.</summary>
public static class TimeSpanExtension
{
    public static TaskAwaiter GetAwaiter(this TimeSpan timeSpan) =>
        Quillon.Common.Extensions.TimeSpanExtension.GetAwaiter(timeSpan);
}
