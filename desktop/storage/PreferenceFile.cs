using System.Collections.ObjectModel;
using System.Text.Json;
using Engine.Hosting;

namespace Desktop;

/// <summary>
/// The preferences as one flat JSON object in the data folder, which is this process's alone while the file is open.
/// Trouble with the disk costs one line of complaint, never the game; a folder that is not this process's is never written.
/// </summary>
public sealed class PreferenceFile : IStorage, IDisposable
{
    private readonly string _path;
    private readonly TextWriter _complaints;
    private readonly FileStream? _claim;
    private bool _hasComplained;
    private bool _leaveAlone;

    public PreferenceFile(string folder, TextWriter complaints)
    {
        _path = Path.GetFullPath(Path.Combine(folder, "preferences.json"));
        _complaints = complaints;
        var claim = Path.Combine(folder, "lock");
        try
        {
            Directory.CreateDirectory(folder);
            _claim = new(claim, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(claim))
        {
            throw new StartupException($"Larkspur is already running with its data in {folder}.");
        }
        catch (Exception e) when (IsDiskTrouble(e))
        {
            // Unclaimed, the folder might be another copy's: writing in it could undo that copy's saves.
            _leaveAlone = true;
            ComplainOfWriting(e);
        }
    }

    public IReadOnlyDictionary<string, StoredValue> Load()
    {
        if (!File.Exists(_path))
            return ReadOnlyDictionary<string, StoredValue>.Empty;

        try
        {
            var stored = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(File.ReadAllText(_path))
                ?? throw new JsonException();
            return stored
                .Select(entry => (entry.Key, Value: ValueOf(entry.Value)))
                .Where(entry => entry.Value != default)
                .ToDictionary();
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException || IsDiskTrouble(e))
        {
            SetAside();
            return ReadOnlyDictionary<string, StoredValue>.Empty;
        }
    }

    public bool Save(IReadOnlyDictionary<string, StoredValue> values)
    {
        if (_leaveAlone)
            return false;

        try
        {
            // Written beside the file and then renamed over it: whenever the process dies, one of the two is whole.
            var draft = _path + ".new";
            using (var file = File.Create(draft))
            {
                WriteJson(file, values);
                file.Flush(flushToDisk: true);
            }

            File.Move(draft, _path, overwrite: true);
            return true;
        }
        catch (Exception e) when (IsDiskTrouble(e))
        {
            ComplainOfWriting(e);
            return false;
        }
    }

    public void Dispose() => _claim?.Dispose();

    private static bool IsDiskTrouble(Exception e) => e is IOException or UnauthorizedAccessException;

    private static StoredValue ValueOf(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.String => element.GetString()!,
        JsonValueKind.Number when element.TryGetDouble(out var number) && double.IsFinite(number) => number,
        _ => default(StoredValue),
    };

    private static void WriteJson(Stream file, IReadOnlyDictionary<string, StoredValue> values)
    {
        using var json = new Utf8JsonWriter(file, new() { Indented = true });
        json.WriteStartObject();
        foreach (var (key, value) in values)
        {
            if (value.Text is { } text)
                json.WriteString(key, text);
            else if (value.Number is { } number && double.IsFinite(number))
                json.WriteNumber(key, number);
        }

        json.WriteEndObject();
    }

    /// <summary>Moves an unreadable file out of the way, under a name that no file set aside before has taken.</summary>
    private void SetAside()
    {
        if (_leaveAlone)
        {
            _complaints.WriteLine($"{_path} could not be read. It is left as it is, and the game starts afresh.");
            return;
        }

        var kept = Enumerable.Range(1, int.MaxValue)
            .Select(copy => _path + (copy == 1 ? ".bad" : $".bad.{copy}"))
            .First(name => !File.Exists(name) && !Directory.Exists(name));
        try
        {
            File.Move(_path, kept);
            _complaints.WriteLine(
                $"{_path} could not be read. It is kept as {Path.GetFileName(kept)}, and the game starts afresh.");
        }
        catch (Exception e) when (IsDiskTrouble(e))
        {
            _leaveAlone = true;
            ComplainOfWriting(e);
        }
    }

    private void ComplainOfWriting(Exception e)
    {
        if (!_hasComplained)
            _complaints.WriteLine($"Progress cannot be saved in {Path.GetDirectoryName(_path)}: {e.Message}");
        _hasComplained = true;
    }
}
