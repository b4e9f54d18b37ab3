using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.RegularExpressions;

namespace Vantor.Larkspur.Content;

/// <summary>
/// The folder of levels and settings. Reading is strict, so that a slip of the hand is reported and not ignored: a member
/// that is unknown, repeated, null or missing though required is a fault. Vectors are arrays and colours "#RRGGBB".
/// </summary>
public sealed partial class ContentFiles(string directory)
{
    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNameCaseInsensitive = true,
        IncludeFields = true,
        AllowDuplicateProperties = false,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters =
        {
            new JsonStringEnumConverter(allowIntegerValues: false),
            new FiniteConverter(),
            new NumbersConverter<Vector2>(2, n => new(n[0], n[1])),
            new NumbersConverter<Vector3>(3, n => new(n[0], n[1], n[2])),
            new ColorConverter(),
        },
    };

    /// <summary>Reads a file, given by its path within the folder.</summary>
    public T Read<T>(string file) where T : class => Read<T, T>(file, value => value);

    /// <summary>
    /// Reads a file and makes something of it; what <see cref="Require"/> refuses meanwhile is blamed on the file.
    /// </summary>
    public TResult Read<T, TResult>(string file, Func<T, TResult> use) where T : class
    {
        var path = Path.Combine(directory, file);
        try
        {
            var written = JsonSerializer.Deserialize<T>(File.ReadAllText(path), Options);
            return use(written ?? throw new InvalidDataException("it holds nothing"));
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            throw new ContentException(path, "the file is missing");
        }
        catch (JsonException e)
        {
            throw new ContentException(path, $"line {e.LineNumber + 1}, at {e.Path}: {ReaderPosition().Replace(e.Message, "")}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            throw new ContentException(path, e.Message);
        }
    }

    /// <summary>Refuses the file that is being read unless the condition holds.</summary>
    public static void Require([DoesNotReturnIf(false)] bool condition, string fault)
    {
        if (!condition)
            throw new InvalidDataException(fault);
    }

    [GeneratedRegex(@" (Path|LineNumber): .*$")]
    private static partial Regex ReaderPosition();

    private abstract class ReadOnlyConverter<T> : JsonConverter<T>
    {
        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            throw new NotSupportedException();
    }

    /// <summary>Refuses a number too big for a float, which would otherwise be read as infinity.</summary>
    private sealed class FiniteConverter : ReadOnlyConverter<float>
    {
        public override float Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.TokenType == JsonTokenType.Number && reader.GetSingle() is var number && float.IsFinite(number)
                ? number
                : throw new JsonException("a number between -3.4e38 and 3.4e38 is expected");
    }

    private sealed class NumbersConverter<T>(int count, Func<float[], T> make) : ReadOnlyConverter<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            var isArray = reader.TokenType == JsonTokenType.StartArray;
            var numbers = new List<float>();
            while (isArray && reader.Read() && reader.TokenType == JsonTokenType.Number)
                numbers.Add(reader.GetSingle());

            return reader.TokenType == JsonTokenType.EndArray && numbers.Count == count && numbers.TrueForAll(float.IsFinite)
                ? make([.. numbers])
                : throw new JsonException($"an array of {count} numbers is expected");
        }
    }

    private sealed class ColorConverter : ReadOnlyConverter<Color>
    {
        public override Color Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.TokenType == JsonTokenType.String && Color.TryParse(reader.GetString(), out var color)
                ? color
                : throw new JsonException("a colour such as \"#FF8800\" is expected");
    }
}
