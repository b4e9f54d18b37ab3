using Engine.Hosting;

namespace Engine;

/// <summary>
/// Values that outlast the run. A key that is missing, or holds a value of another kind, reads as the fallback.
/// Changes are saved together soon after they are made, when the application is paused and when it ends.
/// </summary>
public static class Preferences
{
    /// <summary>Long enough to gather a burst of changes into one write.</summary>
    private const double SaveDelay = 0.5;

    private static State Run => PerRun<State>.Value;

    public static bool HasKey(string key) => Run.Values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) =>
        Find(key).Number is { } number and >= int.MinValue and <= int.MaxValue && double.IsInteger(number)
            ? (int)number
            : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        Find(key).Number is { } number && float.IsFinite((float)number) ? (float)number : fallback;

    public static string GetString(string key, string fallback = "") => Find(key).Text ?? fallback;

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetString(string key, string value) => Set(key, value);

    public static void DeleteAll()
    {
        Run.Values.Clear();
        MarkChanged();
    }

    /// <summary>Writes everything to the device now.</summary>
    public static void Save()
    {
        Run.SaveDue = null;
        Run.Unsaved = !Runtime.Current.Host.Storage.Save(Run.Values);
    }

    internal static void SaveIfDue()
    {
        if (Run.SaveDue is { } due && Runtime.Current.Clocks.HasReached(Clock.Real, due))
            Faults.Guard(Save);
    }

    internal static void SaveIfChanged()
    {
        if (Run.Unsaved)
            Faults.Guard(Save);
    }

    private static StoredValue Find(string key) => Run.Values.GetValueOrDefault(key);

    private static void Set(string key, StoredValue value)
    {
        if (Find(key) == value)
            return;

        Run.Values[key] = value;
        MarkChanged();
    }

    private static void MarkChanged()
    {
        Run.Unsaved = true;
        Run.SaveDue ??= Runtime.Current.Clocks.Read(Clock.Real) + SaveDelay;
    }

    private sealed class State
    {
        public readonly Dictionary<string, StoredValue> Values = new(Runtime.Current.Host.Storage.Load());
        public bool Unsaved;
        public double? SaveDue;
    }
}
