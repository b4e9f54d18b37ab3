/*
 * Checks when a colour scheme is chosen and what applying one changes. Boot starts a lobby with a
 * given rule and interval on empty courses, and Reload loads a level and runs the host until it is
 * there. The tests alter the level, the wins or CurrentScheme in between, then read the result
 * from the scheme manager or from the scene.
 */
using Engine.Rendering;
using Engine.UI;
using Quillon.Common.ManagersCore;
using Vantor.Larkspur.AppManagers;
using Vantor.Larkspur.Components;
using Vantor.Larkspur.Configs;

namespace Tests;

public sealed class ColorSchemeTests
{
    private static readonly Color Red = new(1, 0, 0);

    private static MColorSchemes Schemes => Managers.Resolve<MColorSchemes>()!;

    [Fact]
    public void By_progression_each_scheme_lasts_its_interval_and_the_list_starts_over()
    {
        using var game = Boot(ColorSchemeChangeLogic.ChangeWithLevelProgression, interval: 2);

        // Levels 0 to 6 are loaded in turn. With interval 2 they fall into the pairs 0-1, 2-3 and
        // 4-5, one scheme each; level 6 comes back to scheme 0, as the list holds three. The query
        // is deferred, so the loads run at the ToList below.
        var chosen = Enumerable.Range(0, 7).Select(level =>
        {
            game.Data.Level.Value = level;
            Reload(game);
            return Array.IndexOf(game.Content.Schemes.ColorSchemes, Schemes.CurrentScheme.Value);
        });

        Assert.Equal([0, 0, 1, 1, 2, 2, 0], chosen.ToList());
    }

    [Fact]
    public void By_wins_a_scheme_is_drawn_at_the_first_load_after_every_interval()
    {
        using var game = Boot(ColorSchemeChangeLogic.RandomEveryXCompletedLevels, interval: 2);

        var drawn = Enumerable.Range(0, 4).Select(_ =>
        {
            // Emptied before each load, so a draw shows even if it picks the same scheme as last
            // time. With interval 2 the second and fourth wins bring one.
            Schemes.CurrentScheme.Value = null;
            game.Game.WinConditionReached.Execute(default);
            Reload(game);
            return Schemes.CurrentScheme.Value is not null;
        });

        Assert.Equal([false, true, false, true], drawn.ToList());
    }

    [Fact]
    public void A_scheme_lights_the_scene_and_colours_what_is_marked_and_the_next_undoes_only_the_lighting()
    {
        using var game = Boot(ColorSchemeChangeLogic.RandomEveryXCompletedLevels, interval: 1);
        // Read before a scheme is set, as the state that the later empty scheme has to bring back.
        var (ownLight, paint) = (Lights(), new Material());
        var (image, unlisted, wall) = (new Image(), new Label { Color = Color.Gray }, new MeshRenderer(new()));
        Scene.Add(Ui.Element("Image", image, new CImageColorScheme { ID = "a", TargetImage = image }));
        // The ID differs from the listed "a" only in case, so this label must stay grey: IDs are
        // matched case-sensitively.
        Scene.Add(Ui.Element("Text", unlisted, new CTextColorScheme { ID = "A", TargetText = unlisted }));
        game.Host.Step();

        // Each default is switched off with one telling value beside it, so the four values of
        // Lights show that every part was applied. The image ID is listed twice, and the first
        // entry, red, has to win.
        Schemes.CurrentScheme.Value = new()
        {
            UseDefaultLight = false,
            LightSettings = new() { LightColor = Red },
            UseDefaultEnvironmentLight = false,
            EnvironmentLightSettings = new() { AmbientIntensity = 0 },
            UseDefaultShadows = false,
            ShadowsSettings = new() { ShadowsType = ShadowType.None },
            UseDefaultFog = false,
            FogSettings = new() { FogEnd = 7 },
            ImageColorSchemes = [new("a", Red), new("a", Color.Black)],
            TextColorSchemes = [new("a", Red)],
            RendererColorSchemes = [new("a", paint)],
        };
        // Joins the scene after the scheme was set, so it has to pick up the current scheme by
        // itself rather than wait for a change.
        Scene.Add(new SceneObject("Latecomer").With(wall, new CRendererColorScheme { ID = "a", TargetRenderer = wall }));
        game.Host.Step();
        Assert.Equal((Red, 0, ShadowType.None, 7), Lights());

        // An empty scheme returns the lighting to its own values, but the image stays red and the
        // wall keeps its paint.
        Schemes.CurrentScheme.Value = new();
        Assert.Equal(ownLight, Lights());
        Assert.Equal((Red, Color.Gray), (image.Color, unlisted.Color));
        Assert.Equal([paint], wall.SharedMaterials);

        static (Color, float, ShadowType, float) Lights() =>
            (Light.Sun!.Color, Lighting.Current.AmbientIntensity, Light.Sun.Shadows, Lighting.Current.FogEnd);
    }

    private static TestGame Boot(ColorSchemeChangeLogic rule, int interval) => TestGame.InLobby(change: content =>
    {
        (content.Schemes.changeLogic, content.Schemes.interval) = (rule, interval);
        // Replaces every template, so whichever level index a test loads gives the same empty
        // course.
        for (var i = 0; i < content.LevelTemplates.Count; i++)
            content.LevelTemplates[i] = new("Course", Courses.Empty);
    });

    private static void Reload(TestGame game)
    {
        // The load is not awaited; it advances only while WaitUntil runs frames.
        game.World.LoadLevel().Forget();
        game.Host.WaitUntil(() => game.World.LevelLoaded.Value);
    }
}
