using System.Globalization;
using Engine.Physics;

namespace Quillon.Common.Misc;

/// <summary>Small conversions that belong to no other class.</summary>
public static partial class Utils
{
    private static readonly (float Step, string Suffix)[] Magnitudes =
    [
        (1e3f, "k"), (1e6f, "m"), (1e9f, "b"), (1e12f, "tr"), (1e15f, "qa"), (1e18f, "qu"),
        (1e21f, "sp"), (1e24f, "sp"), (1e27f, "ot"), (1e30f, "nn"), (1e33f, "dc"), (1e36f, "ud"),
    ];

    /// <summary>An amount in short: 12.3, 150, 12k, 3m.</summary>
    public static string FormatFloat(float value)
    {
        if (float.IsNaN(value))
            return "";
        if (value < 1000)
            return value.ToString(value < 100 ? "0.#" : "0");

        var (step, suffix) = Magnitudes.Last(magnitude => value >= magnitude.Step);
        return (value / step).ToString("0") + suffix;
    }

    /// <summary>A bit for each layer that collides with the given one.</summary>
    public static int GetPhysicsLayerMask(int layer) => Enumerable.Range(0, 32)
        .Where(other => PhysicsWorld.Current.LayersCollide(layer, other))
        .Aggregate(0, (mask, other) => mask | 1 << other);

    /// <summary>Reads a number written with a point or a comma.</summary>
    public static float StringToFloat(string text) =>
        float.Parse(text.Replace(',', '.'), NumberStyles.Any, CultureInfo.InvariantCulture);
}
