/*
 * Describes the game to its host: the scenes by name, the levels by resource path and a startup
 * hook. Scenes are registered as functions, so GameScene.Build runs when its scene is asked for
 * and not while Define runs.
 */
using Quillon.Common;
using Skein.Core;
using Vantor.Larkspur.AppCore;
using Vantor.Larkspur.AppManagers;

namespace Vantor.Larkspur.Authoring;

/// <summary>The game as an application that either host can run.</summary>
public static class LarkspurApp
{
    private const string StartScene = "Start";

    public static AppDefinition Define(GameContent content)
    {
        var app = new AppDefinition { Identifier = "com.vantor.larkspur", FirstScene = StartScene };
        app.UseFramework().UseAutomaticSystems(typeof(LarkspurApp).Assembly.ExportedTypes);
        app.StartupHooks.Add(Layers.Configure);
        app.Scenes[StartScene] = () => [LoaderLayout.Build()];
        app.Scenes[AppConsts.GameProd] = () => GameScene.Build(content);
        // Index counts from 0 and levels from 1, so the first template goes under the path of
        // level 1.
        foreach (var (index, level) in content.LevelTemplates.Index())
            app.Resources[MWorld.LevelPath(index + 1)] = () => level;
        return app;
    }
}
