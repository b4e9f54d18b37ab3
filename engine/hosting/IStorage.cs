namespace Engine.Hosting;

/// <summary>Where a host keeps the preferences between runs.</summary>
public interface IStorage
{
    IReadOnlyDictionary<string, StoredValue> Load();

    /// <summary>Replaces all that is kept, whole or not at all; false when it could not.</summary>
    bool Save(IReadOnlyDictionary<string, StoredValue> values);
}

/// <summary>A number or a text, never both.</summary>
public readonly record struct StoredValue(double? Number, string? Text)
{
    public static implicit operator StoredValue(double number) => new(number, null);

    public static implicit operator StoredValue(string text) => new(null, text);
}
