using Engine.UI;
using Quillon.Common.ManagersCore;
using Quillon.Common.Modules;
using R3;
using Vantor.Gui;
using Vantor.Larkspur.AppManagers;

namespace Vantor.Larkspur.Gui;

/// <summary>The screen between rounds: the play button, the level markers and the way to the collection.</summary>
public sealed class LobbyScreen : GuiController
{
    public required SpecialButton playBtn;
    public required Button collectionBtn;
    public LevelToggle[] levelToggles = [];

    private MGame _game = null!;
    private MData _data = null!;
    private CGUI _gui = null!;

    protected override async Task Init()
    {
        await base.Init();
        _game = await Managers.RequireAsync<MGame>();
        _data = await Managers.RequireAsync<MData>();
        _gui = await Modules.All.ResolveAsync<CGUI>().FirstAsync();

        // On the way down, so that the same press goes on to steer.
        playBtn.Pressed.Subscribe(_ => _game.LaunchRound().Forget()).AddTo(ButtonBindings);
        _data.Level.Subscribe(ShowMarkers).AddTo(LifetimeDisposables);

        // While the lobby fades out, the round is already running.
        collectionBtn.Clicked
            .Where(_ => !_closing)
            .Subscribe(_ => _gui.GuiManager.Value!.Show<CollectionScreen>(DisplayMode.DialogHideScreen))
            .AddTo(ButtonBindings);
    }

    /// <summary>Shows the block of consecutive levels that holds the current one.</summary>
    private void ShowMarkers(int level)
    {
        for (var i = 0; i < levelToggles.Length; i++)
        {
            var current = level % levelToggles.Length;
            var state = i < current ? LevelToggle.Passed : i == current ? LevelToggle.Current : LevelToggle.Coming;
            // In longs, since the levels after the last one that can be stored are shown too.
            levelToggles[i].Init((long)level + 1 - current + i, state);
        }
    }
}
