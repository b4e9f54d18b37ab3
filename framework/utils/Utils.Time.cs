namespace Quillon.Common.Misc;

public static partial class Utils
{
    /// <summary>The device's clock, and Unix timestamps in milliseconds.</summary>
    public static class Time
    {
        /// <summary>The seconds from the start of year 1 to now, in local time.</summary>
        public static double SecondsNow() => TimeSpan.FromTicks(Application.Device.UtcNow.ToLocalTime().Ticks).TotalSeconds;

        public static DateTime UnixTimestampToDateTime(string text) => DateTime.UnixEpoch.AddMilliseconds(double.Parse(text));

        public static double ConvertDateTimeToUnixTimestamp(DateTime moment) =>
            double.Floor((moment.ToUniversalTime() - DateTime.UnixEpoch).TotalMilliseconds);
    }
}
