/*
 * Turns characters and world points into values that tests can compare: the emoji shown, the place
 * on the ground plane and the pixel seen through the main camera.
 */
using Engine.Rendering;
using Engine.UI;
using Vantor.Larkspur.Components;

namespace Tests;

/// <summary>What a player would see of the characters.</summary>
internal static class Looks
{
    public static EEmoji? Mood(this CEnemy enemy) => Shown(enemy.View.EmoList);

    public static EEmoji? Mood(this CPlayer player) => Shown(player.View.EmoList);

    public static Vector2 Place(this Component character) => character.Transform.Position.Xz();

    public static Vector2 OnScreen(Vector3 point) => Camera.Main!.WorldToScreen(point).Xy();

    public static bool InFrame(Vector3 point) => new Rect(Vector2.Zero, Screen.Size).Contains(OnScreen(point));

    /// <summary>
    /// An image's index is its emoji's number. None active gives null; two active make
    /// SingleOrDefault throw.
    /// </summary>
    private static EEmoji? Shown(List<Image> images) =>
        images.SingleOrDefault(image => image.SceneObject.ActiveSelf) is { } shown ? (EEmoji)images.IndexOf(shown) : null;
}
