namespace Engine;

/// <summary>Scalar arithmetic that the standard library lacks. Angles are in degrees throughout the engine.</summary>
public static class Maths
{
    public const float DegreesToRadians = MathF.PI / 180;
    public const float RadiansToDegrees = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Interpolates with <paramref name="t"/> clamped to [0, 1].</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    /// <summary>Where a value lies between two others, clamped to [0, 1]; 0 when they are equal.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float MoveTowards(float current, float target, float maxStep) =>
        MathF.Abs(target - current) <= maxStep ? target : current + MathF.CopySign(maxStep, target - current);

    /// <summary>One step of a critically damped spring that reaches its target in about <paramref name="seconds"/>.</summary>
    public static float Spring(float current, float target, ref float velocity, float seconds, float step)
    {
        var rate = 2 / MathF.Max(seconds, 1e-4f);
        var drift = (velocity + rate * (current - target)) * step;
        var decay = MathF.Exp(-rate * step);
        velocity = (velocity - rate * drift) * decay;
        return target + (current - target + drift) * decay;
    }

    /// <summary>Wraps a value into [0, length).</summary>
    public static float Repeat(float value, float length) => value - MathF.Floor(value / length) * length;

    public static float SmoothStep(float t)
    {
        t = Clamp01(t);
        return t * t * (3 - 2 * t);
    }
}
