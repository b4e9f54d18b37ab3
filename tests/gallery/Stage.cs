using Engine.Rendering;

namespace Gallery;

/// <summary>The light and the camera that the scenes share.</summary>
internal static class Stage
{
    public static SceneObject Daylight()
    {
        var lighting = Lighting.Current;
        lighting.Sky = new Material(Shader.Sky) { Color = Color.Hex(0xD5EEFA) }
            .Set(MaterialKeys.Zenith, Color.Hex(0x62B5F5))
            .Set(MaterialKeys.SkyLight, new Color(0.62f, 0.68f, 0.8f))
            .Set(MaterialKeys.GroundLight, new Color(0.54f, 0.5f, 0.5f));
        (lighting.Fog, lighting.FogMode, lighting.FogColor) = (true, FogMode.Linear, lighting.Sky.Color);
        (lighting.FogStart, lighting.FogEnd) = (30, 80);
        Lighting.Refresh();
        return new SceneObject("Sun").Turned(55, 50)
            .With(new Light { Color = Color.Hex(0xFFEBC8), Intensity = 0.48f, ShadowStrength = 0.9f });
    }

    /// <summary>A camera that draws with the current preset's multisampling.</summary>
    public static SceneObject View(Vector3 from, Vector3 towards, float fieldOfView = 50)
    {
        var picture = new RenderTexture(Screen.Width, Screen.Height) { Samples = Graphics.Preset.Samples };
        var copier = new Camera { Depth = 1, CullingMask = 0, ClearFlags = ClearFlags.Nothing };
        copier.Rendering += () => Graphics.CopyToScreen(picture);
        var view = new SceneObject("Camera") { Tag = Camera.MainTag }.At(from)
            .With(new Camera { FieldOfView = fieldOfView, TargetTexture = picture })
            .Holding(new SceneObject("Copier").With(copier));
        view.Transform.LookAt(towards);
        return view;
    }
}
