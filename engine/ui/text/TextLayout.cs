namespace Engine.UI;

/// <summary>A text broken into lines. Measures are in ems.</summary>
internal sealed class TextLayout
{
    public const float LineHeight = 1.25f;

    public List<Letter> Letters { get; } = [];

    public List<(int Start, int End, float Width)> Lines { get; } = [];

    public Vector2 Size { get; private set; }

    public float Advance(int letter) => Typeface.Default.Advance(Letters[letter].Char) + 2 * Letters[letter].Growth;

    /// <summary>
    /// Breaks at line feeds, and at the last space before a line would grow too wide; a word that is too wide alone is cut.
    /// </summary>
    public void Break(float maxWidth)
    {
        Lines.Clear();
        Size = Vector2.Zero;
        var (start, width) = (0, 0f);
        (int At, float Width)? space = null;
        for (var i = 0; i < Letters.Count; i++)
        {
            if (Letters[i].Char == '\n')
            {
                EndLine(i, width);
                continue;
            }

            if (Letters[i].Char == ' ')
                space = (i, width);
            if (width + Advance(i) <= maxWidth || i == start)
            {
                width += Advance(i);
            }
            else if (space is var (at, widthThere))
            {
                EndLine(at, widthThere);
                i = at;
            }
            else
            {
                EndLine(i, width);
                start = i--;
            }
        }

        EndLine(Letters.Count, width);

        void EndLine(int end, float lineWidth)
        {
            Lines.Add((start, end, lineWidth));
            Size = new(MathF.Max(Size.X, lineWidth), Lines.Count * LineHeight);
            (start, width, space) = (end + 1, 0, null);
        }
    }
}
