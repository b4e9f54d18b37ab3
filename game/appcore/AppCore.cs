/*
 * Runs start-up as one asynchronous sequence, launched from StartStep once CreationStep has made
 * the object outlive its scene and started the device services. Boot goes through platform
 * settings, managers, systems and an optional level load, then raises AppInitialized. AppLoader
 * waits for that flag before it uncovers the screen, so whatever must stay hidden belongs ahead of
 * it.
 */
using Engine.Rendering;
using Kestrum.Utilities;
using Quillon.Common.ManagersCore;
using Quillon.Common.Modules;
using R3;
using Vantor.Gui;
using Vantor.Larkspur.AppManagers;
using Vantor.Larkspur.Gui;

namespace Vantor.Larkspur.AppCore;

/// <summary>The boot routine: waits for the managers and the systems, then opens the top bar and the lobby.</summary>
public sealed class AppCore : MBWithLog
{
    private const float RevealSeconds = 0.5f;

    public static ReadOnlyReactiveProperty<bool> AppInitialized => PerRun<State>.Value.Initialized;

    protected override void CreationStep()
    {
        SceneObject.KeepAcrossScenes();
        Application.Device.StartSocialService();
        Application.Device.StartAnalyticsService();
    }

    protected override void StartStep() => Boot().Forget();

    private static async Task Boot()
    {
        ApplyPlatformParameters();
        await Managers.AllManagersRegistration();
        await Skein.Core.Systems.AllSystemsInitialization();

        if (AppParameters.LoadLevelInMenu)
        {
            var world = await Managers.RequireAsync<MWorld>();
            await world.TryLoadLevel();
            Lighting.Refresh();
        }

        // Raised before the GUI is resolved, so the loader's fade can begin while the lobby is
        // still to be opened.
        PerRun<State>.Value.Initialized.Value = true;

        var gui = await Modules.All.ResolveAsync<CGUI>().FirstAsync();
        gui.DoFadeIn.Execute((0, null));
        await Tasks.Delay(RevealSeconds);
        gui.DoFadeOut.Execute((RevealSeconds, null));
        // The panels are requested right after the fade-out is started, without waiting for its
        // half second.
        gui.GuiManager.Value!.TryGetOrCreate<TopPanel>(DisplayMode.Persistent);
        gui.GuiManager.Value.TryGetOrCreate<LobbyScreen>(DisplayMode.Screen);
    }

    private static void ApplyPlatformParameters()
    {
        // Development builds leave here and keep their touch and logging settings.
        if (Application.IsDevelopmentBuild)
            return;

        Input.MultiTouchEnabled = false;
        Logger.Enabled = false;
    }

    private sealed class State
    {
        public readonly ReactiveProperty<bool> Initialized = new();
    }
}
