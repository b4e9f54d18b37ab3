using Engine.UI;

namespace Vantor.Larkspur.Gui;

/// <summary>One of the lobby's level markers.</summary>
public sealed class LevelToggle : Behaviour
{
    public const int Passed = 0;
    public const int Current = 1;
    public const int Coming = 2;

    /// <summary>The marker's look in each state.</summary>
    public SceneObject[] states = [];

    public Label[] levelNum = [];

    public void Init(long lvlNum, int state)
    {
        for (var i = 0; i < states.Length; i++)
            states[i].SetActive(i == state);
        foreach (var label in levelNum)
            label.Text = $"{lvlNum}";
    }
}
