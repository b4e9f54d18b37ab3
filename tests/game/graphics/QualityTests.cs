/*
 * Covers how the quality level is chosen and stored, how the world is drawn through a scaled
 * texture, and how shaders are warmed up. Most tests create a headless host and then call StartUp,
 * which puts both cameras in the scene and initialises a QualityManager. They then step the host
 * and read what its renderer recorded: cameras drawn, texture copied, benchmarks run. The host has
 * to come first, because StartUp adds to the scene.
 */
using Engine.Rendering;
using Vantor.GameGraphics;

namespace Tests;

public sealed class QualityTests
{
    private const string Key = QualityManager.QualityFileName;

    private readonly Camera _main = new();
    private readonly Camera _second = new();

    /// <summary>
    /// StartUp sets the limits at 1000, 2000 and 3000, and a score equal to a limit still belongs
    /// to the lower level: 2000 gives Medium, 2500 High. A stored 1 is taken as Medium without a
    /// benchmark, whereas 4 and -1 match no level, so the device is measured.
    /// </summary>
    [Theory]
    [InlineData(null, 0, Quality.Low, 1)]
    [InlineData(null, 2000, Quality.Medium, 1)]
    [InlineData(null, 2500, Quality.High, 1)]
    [InlineData(null, 3500, Quality.Ultra, 1)]
    [InlineData(1, 3500, Quality.Medium, 0)]
    [InlineData(4, 2500, Quality.High, 1)]
    [InlineData(-1, 2500, Quality.High, 1)]
    public void The_device_is_measured_unless_a_usable_level_is_stored(int? stored, float score, Quality level, int benchmarks)
    {
        var storage = stored is null ? new HeadlessStorage() : new() { [Key] = stored.Value };
        using var host = new HeadlessHost(options: new() { Storage = storage, Renderer = new() { BenchmarkScore = score } });

        var manager = StartUp(new());

        Assert.Equal((level, $"{level}", 30), (manager.Quality, Graphics.Preset.Name, Graphics.TargetFrameRate));
        // The level ends up in storage as its number in every case, so an unusable value is
        // overwritten by the measured one.
        Assert.Equal(((double?)(int)level, benchmarks), (storage[Key].Number, host.Renderer.BenchmarkRuns));
    }

    /// <summary>
    /// The widths are the whole, a half and a quarter of the screen's 1080. At 720 dpi Android is
    /// halved but Desktop is not, and Downsample4x4 gives a quarter of the screen, not of the
    /// halved width.
    /// </summary>
    [Theory]
    [InlineData(GeneralDownsample.Native, Platform.Desktop, 720, 1080)]
    [InlineData(GeneralDownsample.Native, Platform.Android, 640, 1080)]
    [InlineData(GeneralDownsample.Native, Platform.Android, 720, 540)]
    [InlineData(GeneralDownsample.Downsample4x4, Platform.Android, 720, 270)]
    public void The_world_is_drawn_at_its_render_scale_and_then_copied_to_the_screen(
        GeneralDownsample downsample, Platform platform, float dpi, int width)
    {
        using var host = new HeadlessHost(
            options: new() { Screen = new(1080, 1920, dpi), Device = new() { Platform = platform } });

        StartUp(new() { GeneralDownsample = downsample });
        host.Step(2);

        // The order matters: the main camera is drawn before the second one.
        Assert.Equal([_main, _second], host.Renderer.DrawnCameras);
        Assert.Same(_main.TargetTexture, host.Renderer.Copied);
        Assert.Equal((width, width * 16 / 9), (_main.TargetTexture!.Width, _main.TargetTexture.Height));
    }

    [Fact]
    public void Without_post_processing_the_main_camera_draws_straight_to_the_screen()
    {
        using var host = new HeadlessHost();

        StartUp(new() { PostProcessEnabled = false });
        host.Step();

        // The second camera is in the scene here too, yet it must not be drawn.
        Assert.Equal([_main], host.Renderer.DrawnCameras);
        Assert.Null(_main.TargetTexture);
    }

    [Fact]
    public void A_change_of_level_replaces_the_texture_and_switches_the_heavy_objects()
    {
        using var host = new HeadlessHost();
        var manager = StartUp(new());
        var heavy = Scene.Create("Heavy");
        Scene.Create("Switch").Add(new QualityDependent { HeavyObjects = [heavy] });
        host.Step();
        // Kept so that its destruction can be checked once the manager has moved on to another
        // texture.
        var old = _main.TargetTexture!;
        Assert.False(heavy.ActiveSelf);

        manager.SetQuality(Quality.High);
        host.Step();

        Assert.True(heavy.ActiveSelf);
        Assert.True(old.IsDestroyed);
        Assert.Equal(4, host.Renderer.Copied!.Samples);
    }

    [Fact]
    public void Shaders_are_warmed_up_once_however_often_the_helper_is_enabled()
    {
        using var host = new HeadlessHost();
        Material[] variants = [new(), new(Shader.Unlit)];
        var helper = Scene.Create("Warm-up").Add(new MShadersWarmUpHelper { Shaders = new(variants) });

        helper.Enabled = false;
        helper.Enabled = true;

        // Comparing the whole list also catches a second warm-up, which would record the variants
        // twice.
        Assert.Equal(variants, host.Renderer.WarmedUp);
    }

    /// <summary>Starts a manager that has the same data for every level.</summary>
    private QualityManager StartUp(QualityData data)
    {
        var config = new QualityConfig();
        // Settings are looked up by the name of the level, so each name needs an entry.
        foreach (var name in Enum.GetNames<Quality>())
            config.qualitySettingsDict[name] = data;

        Scene.Add(new SceneObject("Main") { Tag = Camera.MainTag }.With(_main));
        var manager = Scene.Create("Quality").Add(new QualityManager
        {
            LowMaxScores = 1000,
            MediumMaxScores = 2000,
            HighMaxScores = 3000,
            QualityCamera = Scene.Add(new SceneObject("Second").With(_second)),
            QualityConfig = config,
        });
        // Called last, when the tagged main camera, the second camera and the configuration are
        // all in place.
        manager.InitManager();
        return manager;
    }
}
