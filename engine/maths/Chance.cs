namespace Engine;

/// <summary>The run's one source of randomness: the same seed plays the same game.</summary>
public static class Chance
{
    /// <summary>A number in [0, 1).</summary>
    public static float Value => Source.NextSingle();

    public static Vector2 InsideUnitCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return MathF.Sqrt(Value) * new Vector2(cos, sin);
        }
    }

    public static Vector3 InsideUnitSphere
    {
        get
        {
            while (true)
            {
                var point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
                if (point.LengthSquared() <= 1)
                    return point;
            }
        }
    }

    private static Random Source => Runtime.Current.Random;

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="end"/>.</summary>
    public static int Range(int min, int end) => end > min ? Source.Next(min, end) : min;
}
