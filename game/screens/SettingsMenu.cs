/*
 * Keeps the menu's toggles and the saved sound and vibration settings in step, in both directions.
 * Enabling starts Bind, which waits for the managers and then subscribes; disabling folds the menu
 * and drops the subscriptions. _isInit is set when the bindings are complete, and until then the
 * toggles change without a click or a buzz.
 */
using Engine.UI;
using Quillon.Common.ManagersCore;
using R3;
using Vantor.Larkspur.AppManagers;

namespace Vantor.Larkspur.Gui;

/// <summary>The top bar's folding menu: sound, vibration and rate-us.</summary>
public sealed class SettingsMenu : Behaviour
{
    public required Button settingsButton;
    public required SceneObject settingsMenu;
    public required Toggle soundToggle;
    public required Toggle vibroToggle;
    public required Button rateUsButton;

    private readonly CompositeDisposable _lifetimeDisposables = [];
    private MData _data = null!;
    private MRateUs _rateUs = null!;
    private bool _isInit;

    protected override void EnableStep() => Bind().Forget();

    protected override void DisableStep()
    {
        settingsMenu.SetActive(false);
        Unbind();
    }

    private async Task Bind()
    {
        _data = await Managers.RequireAsync<MData>();
        _rateUs = await Managers.RequireAsync<MRateUs>();

        // The pool enables the bar once before the managers are there, and that wait may end during a later enabling.
        Unbind();
        // The wait may end after the menu was disabled, and bindings made then would miss the
        // clean-up in DisableStep.
        if (!IsRunning)
            return;

        settingsButton.Clicked.Subscribe(_ => settingsMenu.SetActive(!settingsMenu.ActiveInHierarchy))
            .AddTo(_lifetimeDisposables);
        // The saved values go to the toggles before the toggles are listened to, so a toggle's
        // initial state can't overwrite a saved setting.
        _data.SoundEnabled.Subscribe(on => soundToggle.IsOn = on).AddTo(_lifetimeDisposables);
        _data.VibrationEnabled.Subscribe(on => vibroToggle.IsOn = on).AddTo(_lifetimeDisposables);
        soundToggle.Values.Subscribe(on => Store(_data.SoundEnabled, on)).AddTo(_lifetimeDisposables);
        vibroToggle.Values.Subscribe(on => Store(_data.VibrationEnabled, on)).AddTo(_lifetimeDisposables);
        rateUsButton.Clicked.Subscribe(_ => AskForRating()).AddTo(_lifetimeDisposables);
        _isInit = true;
    }

    private void Unbind()
    {
        _isInit = false;
        _lifetimeDisposables.Clear();
    }

    private void Store(ReactiveProperty<bool> setting, bool on)
    {
        // A ReactiveProperty does not publish an unchanged value again, so the two-way binding
        // comes to rest.
        setting.Value = on;
        if (_isInit)
            ButtonFeedback.Play();
    }

    private void AskForRating()
    {
        settingsMenu.SetActive(false);
        _rateUs.RateUs.Execute(Unit.Default);
        ButtonFeedback.Play();
    }
}
