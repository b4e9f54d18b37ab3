using System.Text.Json.Nodes;
using Vantor.Larkspur.Authoring;

namespace Tests;

/// <summary>What can be told of the real game from outside: by its picture, and by the progress that it has saved.</summary>
public static class GameSigns
{
    /// <summary>The lobby is known by the coin in its corner and the purple button on its right.</summary>
    public static Snapshot WaitForLobby(this VirtualDesktop desk) => desk.LookUntil(picture =>
        picture.Shows(Palette.Gold, within: new(0.6f, 0, 0.4f, 0.1f)) &&
        picture.Shows(Palette.Grape, within: new(0.8f, 0, 0.2f, 1)));

    public static int? Saved(this VirtualDesktop desk, string key) =>
        File.Exists(desk.PreferencesPath) ? (int?)JsonNode.Parse(File.ReadAllText(desk.PreferencesPath))![key] : null;
}
