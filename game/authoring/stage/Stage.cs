using Engine.Cameras;
using Engine.Rendering;
using Vantor.GameGraphics;
using Vantor.Larkspur.Content;

namespace Vantor.Larkspur.Authoring;

/// <summary>What the world is seen by: the cameras, the sun and the services that set the picture's quality.</summary>
public sealed record Stage(SceneObject Root, Camera MainCamera, Light Sun)
{
    private const float PortraitAspect = 9f / 16;

    /// <summary>
    /// Builds the objects as one draft, and hangs a plain sky to stand until the first colour scheme is chosen.
    /// </summary>
    public static Stage Build(QualityFile quality, PostProcessProfile? postProcess)
    {
        var lighting = Lighting.Current;
        lighting.Sky = new Material(Shader.Sky) { Color = Color.Hex(0xD6F0FF) }.Set(MaterialKeys.Zenith, Color.Hex(0x5DB8F5));
        Lighting.Refresh();

        // The kind of fog is compiled into the shaders: the warm-up must meet the kind that the schemes have.
        (lighting.Fog, lighting.FogMode, lighting.FogColor) = (true, FogMode.Linear, lighting.Sky.Color);

        var sun = new Light { Intensity = 0.6f };
        var camera = new Camera { PostProcess = postProcess };
        var qualityCamera = new SceneObject("QualityCamera")
            .With(new Camera { Depth = camera.Depth + 1, CullingMask = 0, ClearFlags = ClearFlags.Nothing });
        var qualityManager = new QualityManager
        {
            LowMaxScores = quality.LowMaxScore,
            MediumMaxScores = quality.MediumMaxScore,
            HighMaxScores = quality.HighMaxScore,
            QualityCamera = qualityCamera,
            QualityConfig = new() { qualitySettingsDict = quality.Levels },
        };

        var root = new SceneObject("Stage").Holding(
            new SceneObject("Sun").Turned(x: 55, y: 40).With(sun),
            new SceneObject("MainCamera") { Tag = Camera.MainTag }.With(camera, new CameraRig { FramedAspect = PortraitAspect }),
            qualityCamera,
            new SceneObject("QualityManager").With(qualityManager, new QualityStartup()),
            new SceneObject("ShadersWarmUp").With(new MShadersWarmUpHelper { Shaders = VariantsInUse() }));
        return new(root, camera, sun);
    }

    private static ShaderVariants VariantsInUse() => new(
        new Material(),
        new Material().SetKeyword(MaterialKeys.Paving),
        new Material().SetKeyword(MaterialKeys.Ripples),
        new Material(Shader.Unlit),
        new Material(Shader.Unlit).Translucent(),
        new Material(Shader.Interface));
}
