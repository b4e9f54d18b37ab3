using Engine.UI;

namespace Vantor.Larkspur.Components;

/// <summary>The places in a view's list of emoji.</summary>
public enum EEmoji
{
    Exclamation = 0,
    Question = 1,
    Dots = 2,
    HeartsEyes = 3,
    HappyWithIceCream = 4,
    SadGrabbed = 5,
    Lizard = 6,
    Leopard = 7,
    F = 8,
    CallMe = 9,
    HotFace = 10,
}

/// <summary>A character shows at most one emoji at a time.</summary>
internal static class EmojiLists
{
    /// <summary>Shows one emoji, or none, and gives its image if the list has it.</summary>
    public static Image? ShowOnly(this List<Image> images, EEmoji? emoji)
    {
        for (var i = 0; i < images.Count; i++)
            images[i].SceneObject.SetActive(i == (int?)emoji);
        return (int?)emoji < images.Count ? images[(int)emoji!] : null;
    }
}
