namespace Vantor.Larkspur.AppManagers;

/// <summary>Where the round manager reports to GameAnalytics. No service is attached, so nothing is sent.</summary>
public static class GameAnalyticsHelper
{
    /// <summary>The events.</summary>
    public static class Track
    {
        public static bool LogToConsole => true;

        public static void LevelStart(int level) { }

        public static void LevelCompleted(int level) { }

        public static void LevelFailed(int level) { }
    }
}

/// <summary>Where the round manager reports to devtodev. No service is attached, so nothing is sent.</summary>
public static class DevToDevHelper
{
    /// <summary>The events.</summary>
    public static class Track
    {
        public static bool LogToConsole => false;

        public static void PlayerLevel(int level) { }

        public static void LevelStart(int level) { }

        public static void LevelFail(int level) { }
    }

    /// <summary>The names that the service knows the events by.</summary>
    public static class EventNames
    {
        public const string Level_start = "Level_start";
        public const string Level_fail = "Level_fail";
    }
}
