/*
 * Counts an enum's names and draws from its values by way of GetRandomElement.
 */
namespace Quillon.Common.Extensions;

/// <summary>Counts and random picks of an enum's values.</summary>
public static class EnumExtension
{
    public static int EntriesCount<T>() where T : struct, Enum => Enum.GetNames<T>().Length;

    public static T RandomFrom<T>() where T : struct, Enum => Enum.GetValues<T>().GetRandomElement();

    /// <summary>
    /// Throws when nothing is left to draw, as when the enum's only value is excluded.
    /// </summary>
    public static T RandomFromWithExclude<T>(T excludeValue) where T : struct, Enum =>
        Enum.GetValues<T>().Where(value => !value.Equals(excludeValue)).GetRandomElement();
}
