using Quillon.Common.ManagersCore;
using Quillon.Common.Modules;
using R3;
using Vantor.Gui;
using Vantor.Larkspur.AppCore;
using Vantor.Larkspur.Configs;
using Vantor.Larkspur.Gui;

namespace Vantor.Larkspur.AppManagers;

/// <summary>Runs the loop from the lobby through a round and its outcome back to the lobby.</summary>
public sealed class MGame : Manager<MGame>
{
    private const float FadeSeconds = 1;

    private readonly CompositeDisposable _roundDisposables = [];
    private MWorld _mWorld = null!;
    private MData _data = null!;
    private MRateUs _rateUs = null!;
    private CGUI _gui = null!;
    private MConfig _config = null!;
    private bool _inTransition;

    public ReactiveCommand<Unit> OnRoundStarted { get; } = new();

    /// <summary>Executed when the outcome is shown: true for a win.</summary>
    public ReactiveCommand<bool> OnRoundFinished { get; } = new();

    /// <summary>Executed when a round is left for the lobby before its outcome was shown.</summary>
    public ReactiveCommand<Unit> OnRoundAbandoned { get; } = new();

    public ReactiveCommand<Unit> WinConditionReached { get; } = new();
    public ReactiveCommand<Unit> LoseConditionReached { get; } = new();

    /// <summary>How fast time runs in the level, from 0 to 1. The gameplay systems write and read it.</summary>
    public ReactiveProperty<float> slowTimeCoeff { get; } = new();

    /// <summary>True from a round's start until its outcome is shown or it is abandoned.</summary>
    public bool RoundInProgress { get; private set; }

    private IGuiManager Gui => _gui.GuiManager.Value!;

    /// <summary>Starts a round from the lobby. Ignored during a round and on the way into or out of one.</summary>
    public Task LaunchRound() => RoundInProgress ? Task.CompletedTask : Transition(async () =>
    {
        // After a failed load there is no level behind the lobby, whatever the setting says.
        if (!AppParameters.LoadLevelInMenu || !_mWorld.CurrentLevel.Value.Exists())
        {
            CoverScreen();
            var loaded = await _mWorld.TryLoadLevel();
            UncoverScreen();
            if (!loaded)
            {
                Gui.Show<LobbyScreen>(DisplayMode.Screen);
                return;
            }
        }

        StartRound();
    });

    /// <summary>Returns to the lobby, one level further after a win. Ignored on the way into or out of a round.</summary>
    public Task OpenLobby(bool restart, bool victory) => Transition(async () =>
    {
        if (RoundInProgress)
        {
            RoundInProgress = false;
            OnRoundAbandoned.Execute(Unit.Default);
        }

        CoverScreen();
        if (victory && !restart)
            _data.Level.Add(1);

        // Moved on from, or given up by the developer panel: a win is claimed once.
        _data.LevelWon.Value = false;
        await Tasks.Delay(FadeSeconds);

        if (AppParameters.LoadLevelInMenu)
            await _mWorld.TryLoadLevel();
        UncoverScreen();
        Gui.Show<LobbyScreen>(DisplayMode.Screen, _ => _rateUs.RateUsCheck.Execute(Unit.Default));
    });

    /// <summary>Makes a call after some unscaled seconds, unless the round has been decided or abandoned by then.</summary>
    public void AfterInRound(float seconds, Action action)
    {
        if (RoundInProgress)
            Timers.After(seconds, action).AddTo(_roundDisposables);
    }

    protected override async Task ManagerInitialization()
    {
        _mWorld = await Managers.RequireAsync<MWorld>();
        _data = await Managers.RequireAsync<MData>();
        _rateUs = await Managers.RequireAsync<MRateUs>();
        _gui = await Modules.All.ResolveAsync<CGUI>().FirstAsync();
        _config = await Managers.RequireAsync<MConfig>();
    }

    /// <summary>Runs one change of scene at a time: two at once could leave two levels in play.</summary>
    private async Task Transition(Func<Task> steps)
    {
        if (_inTransition)
            return;

        _inTransition = true;
        try
        {
            _roundDisposables.Clear();
            await steps();
        }
        finally
        {
            _inTransition = false;
        }
    }

    private void StartRound()
    {
        Gui.Show<GameScreen>(DisplayMode.Screen);
        WinConditionReached.Take(1).Subscribe(_ => EndRound(victory: true).Forget()).AddTo(_roundDisposables);
        LoseConditionReached.Take(1).Subscribe(_ => EndRound(victory: false).Forget()).AddTo(_roundDisposables);

        RoundInProgress = true;
        OnRoundStarted.Execute(Unit.Default);
        _mWorld.LevelLoaded.Value = false;
        Log("MGame OnRoundStarted");
        Log("MWorld LevelLoaded false");

        DevToDevHelper.Track.LevelStart(_data.Level.Value);
        GameAnalyticsHelper.Track.LevelStart(_data.Level.Value);
    }

    private async Task EndRound(bool victory)
    {
        _roundDisposables.Clear();
        Vibrations.PlayVibration(victory ? VibrationsTypes.RoundWin : VibrationsTypes.RoundLose);

        var abandoned = new BooleanDisposable().AddTo(_roundDisposables);
        await Tasks.Delay(victory ? _config.Core.WinScreenDelay : _config.Core.LooseScreenDelay);
        if (abandoned.IsDisposed)
            return;

        RoundInProgress = false;
        OnRoundFinished.Execute(victory);
        var level = _data.Level.Value;
        if (victory)
        {
            Gui.Show<WinScreen>(DisplayMode.Screen);
            DevToDevHelper.Track.PlayerLevel(level);
            GameAnalyticsHelper.Track.LevelCompleted(level);
        }
        else
        {
            Gui.Show<FailScreen>(DisplayMode.Screen);
            DevToDevHelper.Track.LevelFail(level);
            GameAnalyticsHelper.Track.LevelFailed(level);
        }
    }

    private void CoverScreen()
    {
        Gui.CloseAllExcept([typeof(CheatsScreen), typeof(TopPanel)]);
        _gui.DoFadeIn.Execute((FadeSeconds, null));
    }

    private void UncoverScreen() => _gui.DoFadeOut.Execute((FadeSeconds, null));
}
