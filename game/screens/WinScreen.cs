/*
 * Pays the reward for the level just won, shows it, marks the level as won and offers the way back
 * to the lobby. It all happens in Init, once the managers and the GUI module are there.
 */
using Engine.UI;
using Quillon.Common.ManagersCore;
using Quillon.Common.Modules;
using R3;
using Vantor.Gui;
using Vantor.Larkspur.AppManagers;
using Vantor.Larkspur.Configs;

namespace Vantor.Larkspur.Gui;

/// <summary>The end of a won round. It pays the level's reward as it opens.</summary>
public sealed class WinScreen : GuiController
{
    public required Label rewardText;
    public required SpecialButton continueBtn;

    private MData _data = null!;
    private MConfig _config = null!;
    private MGame _game = null!;

    protected override async Task Init()
    {
        await base.Init();
        _data = await Managers.RequireAsync<MData>();
        _config = await Managers.RequireAsync<MConfig>();
        _game = await Managers.RequireAsync<MGame>();
        await Modules.All.ResolveAsync<CGUI>().FirstAsync();

        // Only the first click counts, so repeated presses don't open the lobby again.
        continueBtn.Clicked.Take(1).Subscribe(_ => _game.OpenLobby(restart: false, victory: true).Forget()).AddTo(ButtonBindings);

        var rewards = _config.Core.levelRewards;
        // Levels past the end of the list go on paying its last reward: with 5 rewards, level 7
        // reads index 4. The list needs at least one entry, or the index would be -1.
        var reward = rewards[Math.Min(rewards.Length - 1, _data.Level.Value)];
        rewardText.Text = $"+{reward}";
        _data.Money.Add(reward);
        _data.LevelWon.Value = true;
        Sound.PlaySound(SoundTypes.LevelCompleted);
    }
}
