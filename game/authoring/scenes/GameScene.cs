/*
 * Puts together the objects of the running game: stage, user interface, managers, modules, systems
 * and the core that is given the start parameters. Build makes the stage and the joystick first,
 * because the managers are wired to parts of both. Settings come from GameContent, which has
 * checked them by then. Own gives each behaviour an object, and what a behaviour refers to is
 * passed in through its properties here, so a new dependency is added at this one place.
 */
using Engine.Audio;
using Engine.Pooling;
using Quillon.Common.Modules.Networking;
using Quillon.Common.Modules.OfflineBonus;
using Quillon.Common.Modules.Pool;
using Vantor.Larkspur.AppCore;
using Vantor.Larkspur.AppManagers;
using Vantor.Larkspur.Systems;
using Vantor.Utils.GuiEffect;

namespace Vantor.Larkspur.Authoring;

/// <summary>The scene in which the game runs: everything but the level, which comes and goes.</summary>
internal static class GameScene
{
    public static IEnumerable<SceneObject> Build(GameContent content)
    {
        var stage = Stage.Build(content.Quality, content.Core.VolumeProfile);
        // One layout serves both sides: its root goes into the interface and its parts go to
        // MInput. A second instance would leave the input moving a stick that is not on the
        // screen.
        var joystick = new JoystickLayout();
        return
        [
            stage.Root,
            GuiRoot.Build(joystick.Root),
            new SceneObject("Managers").Holding(Managers(content, stage, joystick)),
            new SceneObject("Modules").Holding(Modules()),
            new SceneObject("Systems").Holding(
                Own(new SCPlayerMovement()),
                Own(new SCEnemyMovement()),
                Own(new SCollisions()),
                Own(new SFinish()),
                Own(new SCPlayerView()),
                Own(new SCEnemyView()),
                Own(new SDistanceBar()),
                Own(new SFootBallGate()),
                Own(new BSColorScheme())),
            Own(new AppCore.AppCore(), new AppParameters { LevelBehindLobby = content.LoadLevelInMenu }),
        ];
    }

    private static IEnumerable<SceneObject> Managers(GameContent content, Stage stage, JoystickLayout joystick)
    {
        // Both sources are used twice below, as properties of MSound and as components beside it.
        // Setting the property alone would not attach them to an object.
        var (music, sounds) = (new AudioSource(), new AudioSource());
        // GameContent fills in these effects while it reads the core settings, hence the
        // exclamation marks. The pool takes its name from MPool and, like the audio sources, is
        // both referred to and attached.
        var effects = new SpawnPool(MPool.PoolName).Stock(content.Core.FX_MONEY!, count: 4).Stock(content.Core.FX_CONFETTI!);
        return
        [
            Own(new MConfig
            {
                Dev = new(),
                Core = content.Core,
                Levels = content.Levels,
                Upgrades = content.Upgrades,
                CollectionPages = content.Collection,
            }),
            Own(new MData()),
            Own(new MWorld()),
            Own(new MRateUs()),
            Own(new MGame()),
            Own(new MDynamicDifficulty { Config = content.Difficulty }),
            Own(new MInput
            {
                UseJoyStick = true,
                MaxMagnitude = JoystickLayout.Radius,
                JoystickGroup = joystick.Visibility,
                Stick = joystick.Stick,
                StickArea = joystick.StickArea,
                InputDebug = joystick.InputDebug,
                InputDebugStatic = joystick.InputDebugStatic,
            }),
            Own(new MCollection()),
            Own(new MColorSchemes { SchemesConfig = content.Schemes, DirectionalLight = stage.Sun }),
            Own(new MCamera { MainCamera = stage.MainCamera }),
            Own(new MVibrations { Config = content.Vibrations }),
            Own(new MSound { Config = content.Sounds, MusicSource = music, SoundSource = sounds }, music, sounds),
            Own(new MPool { SpawnPool = effects }, effects),
        ];
    }

    private static IEnumerable<SceneObject> Modules()
    {
        yield return Own(new NetworkManager { Timeout = 5 });
        yield return Own(new OfflineBonusX());
        yield return Own(new GuiEffect());
        // The screenshot behaviour exists only in development builds; elsewhere its object is not
        // created at all.
        if (Application.IsDevelopmentBuild)
            yield return Own(new Screenshot());
    }

    /// <summary>An object of its own for a behaviour, named after it.</summary>
    private static SceneObject Own(Behaviour behaviour, params ReadOnlySpan<Component> beside) =>
        new SceneObject(behaviour.GetType().Name).With(behaviour).With(beside);
}
