/// <summary>The sections of the cheat panel that are unfolded.</summary>
public sealed class CheatFoldouts : ScriptableSingleton<CheatFoldouts>
{
    public List<string> unfolded = [];

    protected override void OnCreate() => unfolded = ["root"];
}
