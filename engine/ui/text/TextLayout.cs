/*
 * Set parses a text into Letters, cuts them into Lines at the line feeds and derives Size from
 * both, replacing the previous result.
 */
namespace Engine.UI;

/// <summary>A rich text broken at its line feeds. Measures are in ems.</summary>
internal sealed class TextLayout
{
    public const float LineHeight = 1.25f;

    public List<Letter> Letters { get; } = [];

    public List<(int Start, int End, float Width)> Lines { get; } = [];

    public Vector2 Size { get; private set; } = new(0, LineHeight);

    /// <summary>
    /// Growth is added on both sides, so a bold letter advances 0.04 em further than a plain one.
    /// </summary>
    public float Advance(int letter) => Typeface.Default.Advance(Letters[letter].Char) + 2 * Letters[letter].Growth;

    public void Set(string text)
    {
        RichText.Parse(text, Letters);
        Lines.Clear();
        var (start, width, widest) = (0, 0f, 0f);
        // The extra turn at Letters.Count closes the last line, so an empty text still has one
        // line and a height of 1.25.
        for (var i = 0; i <= Letters.Count; i++)
        {
            if (i < Letters.Count && Letters[i].Char != '\n')
            {
                width += Advance(i);
                continue;
            }

            // End is exclusive and leaves out the line feed: "ab\nc" gives the ranges 0 to 2 and 3
            // to 4.
            Lines.Add((start, i, width));
            (start, width, widest) = (i + 1, 0, MathF.Max(widest, width));
        }

        Size = new(widest, Lines.Count * LineHeight);
    }
}
