using Engine.Rendering;

namespace Engine.UI;

/// <summary>Rich text that is sharp at any size, with an outline and a drop shadow if asked.</summary>
public sealed class Label : Graphic, ILayoutSize
{
    private readonly TextLayout _layout = new();

    public Label(string text = "")
    {
        Text = text;
        RaycastTarget = false;
    }

    public string Text
    {
        get;
        set
        {
            if (Change(ref field, value))
                _layout.Set(value);
        }
    } = "";

    /// <summary>The size of an em, in canvas units.</summary>
    public float FontSize { get; set => Change(ref field, value); } = 48;

    /// <summary>Where in the rectangle the text sits: an <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>Whether a text that is too wide for the rectangle is drawn smaller.</summary>
    public bool ShrinksToFit { get; set => Change(ref field, value); }

    /// <summary>In ems; at most about 0.16.</summary>
    public float OutlineWidth { get; init; }

    public Color OutlineColor { get; set => Change(ref field, value); } = Color.Black;

    /// <summary>In ems; zero is no shadow.</summary>
    public Vector2 ShadowOffset { get; init; }

    public Color ShadowColor { get; set => Change(ref field, value); } = Color.Black;

    public Vector2 PreferredSize => _layout.Size * FontSize;

    internal override Texture Texture => Typeface.Default.Atlas;

    private protected override void Fill(List<UiVertex> mesh, Rect rect)
    {
        var em = ShrinksToFit ? MathF.Min(FontSize, rect.Width / _layout.Size.X) : FontSize;
        if (ShadowOffset != Vector2.Zero)
            Write(mesh, new(rect.Min + ShadowOffset * em, rect.Size), em, OutlineWidth, ShadowColor);
        if (OutlineWidth > 0)
            Write(mesh, rect, em, OutlineWidth, OutlineColor);
        Write(mesh, rect, em, growth: 0, ink: null);
    }

    /// <summary>Writes the text once, fattened by <paramref name="growth"/> ems, in one ink or else in its own colours.</summary>
    private void Write(List<UiVertex> mesh, Rect rect, float em, float growth, Color? ink)
    {
        var top = rect.Max.Y - (rect.Height - _layout.Size.Y * em) * (1 - Alignment.Y);

        // Capitals sit in the middle of their line, which is where the eye expects a button's word.
        var baseline = top - (TextLayout.LineHeight + Typeface.CapHeight) / 2 * em;
        foreach (var (start, end, width) in _layout.Lines)
        {
            var pen = new Vector2(rect.X + (rect.Width - width * em) * Alignment.X, baseline);
            for (var i = start; i < end; i++)
            {
                var letter = _layout.Letters[i];
                var (area, uv) = Typeface.Default.Glyph(letter.Char);
                var color = (ink ?? letter.Color) is { } own ? own with { A = own.A * Color.A } : Color;
                var edge = 0.5f - 0.5f * (growth + letter.Growth) / Typeface.Reach;
                UiVertex.AddQuad(mesh, new(pen + area.Min * em, area.Size * em), uv, color, MathF.Max(0.08f, edge));
                pen.X += _layout.Advance(i) * em;
            }

            baseline -= TextLayout.LineHeight * em;
        }
    }
}
