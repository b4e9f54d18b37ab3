namespace Engine.Drawing;

/// <summary>What a shape is filled with: one colour, or a gradient from the top of its bounds to their bottom.</summary>
public readonly record struct Paint(Color Top, Color Bottom)
{
    public static implicit operator Paint(Color color) => new(color, color);
}
