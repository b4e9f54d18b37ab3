namespace Engine.Hosting;

/// <summary>Preferences kept in memory. Hand the same storage to a second run, and it finds what the first one saved.</summary>
public sealed class HeadlessStorage : IStorage
{
    public Dictionary<string, StoredValue> Values { get; private set; } = [];

    public bool IsWritable { get; set; } = true;

    public int Saves { get; private set; }

    public StoredValue this[string key]
    {
        get => Values[key];
        set => Values[key] = value;
    }

    public IReadOnlyDictionary<string, StoredValue> Load() => Values;

    public bool Save(IReadOnlyDictionary<string, StoredValue> values)
    {
        if (!IsWritable)
            return false;

        Values = new(values);
        Saves++;
        return true;
    }
}
