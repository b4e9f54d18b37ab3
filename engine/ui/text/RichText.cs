namespace Engine.UI;

/// <summary>One letter of a text, with what the tags round it say.</summary>
internal readonly record struct Letter(char Char, Color? Color, bool Bold)
{
    /// <summary>How much fatter than the typeface's own the letter is on each side, in ems.</summary>
    public float Growth => Bold ? 0.02f : 0;
}

/// <summary>Reads the tags b and color. Anything else in angle brackets is plain text.</summary>
internal static class RichText
{
    public static void Parse(ReadOnlySpan<char> text, List<Letter> letters)
    {
        letters.Clear();
        Stack<Color>? colors = null;
        var bold = 0;
        for (var i = 0; i < text.Length; i++)
        {
            var tag = text[i] == '<' && text[i..].IndexOf('>') is > 0 and var end ? text.Slice(i + 1, end - 1) : [];
            if (tag is "b" or "/b")
            {
                bold += tag is "b" ? 1 : -1;
            }
            else if (tag is "/color")
            {
                colors?.TryPop(out _);
            }
            else if (tag.StartsWith("color=") && ColorOf(tag["color=".Length..]) is { } color)
            {
                (colors ??= []).Push(color);
            }
            else
            {
                letters.Add(new(text[i], colors?.Count > 0 ? colors.Peek() : null, bold > 0));
                continue;
            }

            i += tag.Length + 1;
        }
    }

    private static Color? ColorOf(ReadOnlySpan<char> name) => name switch
    {
        "red" => new Color(1, 0, 0),
        "yellow" => new Color(1, 0.92f, 0),
        "gray" => Color.Gray,
        _ => Color.TryParse(name, out var color) ? color : null,
    };
}
