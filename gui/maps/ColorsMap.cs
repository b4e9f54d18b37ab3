using Vantor.Utils;

namespace Vantor.UI;

/// <summary>One entry of a <see cref="ColorsMap"/>.</summary>
public sealed record ColorData(string Id, Color Color);

/// <summary>A table of colours by key.</summary>
public sealed class ColorsMap(params IEnumerable<ColorData> colors)
{
    private readonly List<ColorData> _colorsMap = [.. colors];

    public Color this[string key] => GetColor(key);

    /// <summary>The first colour with that key; else the default, or white.</summary>
    public Color GetColor(string id, Color? defaultColor = null)
    {
        var entry = _colorsMap.Find(entry => entry.Id == id);
        if (entry is null)
            VantorLog.LogError($"No color with key: {id}");
        return entry?.Color ?? defaultColor ?? Color.White;
    }
}
