/*
 * Looks sprites up by key in a list copied at construction, scanning it in order, so the first of
 * several entries with one key wins.
 */
using Engine.UI;
using Vantor.Utils;

namespace Vantor.UI;

/// <summary>One entry of a <see cref="SpritesMap"/>.</summary>
public sealed record SpriteData(string Id, Sprite Sprite);

/// <summary>A table of sprites by key.</summary>
public sealed class SpritesMap(params IEnumerable<SpriteData> sprites)
{
    private readonly List<SpriteData> _spritesMap = [.. sprites];

    public Sprite? this[string key] => GetSprite(key);

    /// <summary>
    /// Null, with a warning logged, for an unknown key.
    /// </summary>
    public Sprite? GetSprite(string id)
    {
        var entry = _spritesMap.Find(entry => entry.Id == id);
        if (entry is null)
            VantorLog.LogWarningFormat("No sprite with key: {0}", id);
        return entry?.Sprite;
    }
}
