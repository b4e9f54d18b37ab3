namespace Engine.Particles;

/// <summary>A range from which each particle draws its own value; a single number is a range too.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw() => Chance.Range(Min, Max);
}
