using Engine.Rendering;

namespace Engine.UI;

/// <summary>Draws a sprite, sliced if it has a border, or else a plain rectangle.</summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    /// <summary>The texture of an image without a sprite.</summary>
    public static Texture Blank { get; } = new(1, 1, [255, 255, 255, 255]) { MipMaps = false };

    public Sprite? Sprite { get; set => Change(ref field, value); } = sprite;

    /// <summary>The share of the width that is shown, from the left.</summary>
    public float FillAmount { get; set => Change(ref field, Maths.Clamp01(value)); } = 1;

    internal override Texture Texture => Sprite?.Texture ?? Blank;

    private protected override void Fill(List<UiVertex> mesh, Rect rect)
    {
        var natural = Sprite?.Size ?? Vector2.One;

        // Margins that do not fit shrink together, so round corners stay round.
        var border = Sprite?.Border ?? Vector4.Zero;
        var (low, high) = (new Vector2(border.X, border.Y), new Vector2(border.Z, border.W));
        var room = rect.Size / Vector2.Max(low + high, new(1e-3f));
        var fit = MathF.Min(1, MathF.Min(room.X, room.Y));
        ReadOnlySpan<Vector2> cuts = [rect.Min, rect.Min + low * fit, rect.Max - high * fit, rect.Max];
        ReadOnlySpan<Vector2> uvs = [Vector2.Zero, low / natural, Vector2.One - high / natural, Vector2.One];

        var filledTo = rect.X + rect.Width * FillAmount;
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var area = Rect.Between(new(cuts[column].X, cuts[row].Y), new(cuts[column + 1].X, cuts[row + 1].Y));
                var uv = Rect.Between(new(uvs[column].X, uvs[row].Y), new(uvs[column + 1].X, uvs[row + 1].Y));
                var share = Maths.InverseLerp(area.X, area.Max.X, filledTo);
                UiVertex.AddQuad(mesh, area with { Width = area.Width * share }, uv with { Width = uv.Width * share }, Color);
            }
        }
    }
}
