/*
 * Turns JSON into a ColorSchemesConfig in two stages: private records mirror the files' layout,
 * and their Build methods make the engine's materials and the config objects. Read loads the rule
 * file first and then, inside that read's callback, one file for each name listed. The checks must
 * run within such a callback, because only there does ContentFiles turn a refusal into a
 * ContentException that names the file.
 */
using Engine.Rendering;
using Vantor.Larkspur.Configs;

namespace Vantor.Larkspur.Content;

/// <summary>Reads the rule for choosing a colour scheme, and from the folder "schemes" each scheme that it names.</summary>
public static class ColorSchemeFiles
{
    private enum Pattern
    {
        Paving,
        Ripples,
    }

    /// <summary>
    /// The schemes keep the order of the names in the rule file. A fault in a scheme is reported
    /// against that scheme's own file, since the outer read lets a ContentException through
    /// unchanged.
    /// </summary>
    public static ColorSchemesConfig Read(ContentFiles content) => content.Read("settings/schemes.json", (RuleFile rule) =>
    {
        ContentFiles.Require(rule.Schemes.Length > 0, "at least one scheme is needed");
        ContentFiles.Require(rule.Interval >= 0, "the interval cannot be negative");
        return new ColorSchemesConfig
        {
            changeLogic = rule.ChangeLogic,
            interval = rule.Interval,
            ColorSchemes = Array.ConvertAll(
                rule.Schemes, name => content.Read($"schemes/{name}.json", (SchemeFile file) => file.Build(name))),
        };
    });

    /// <summary>
    /// The rule and the names must be present, as they have no default; an interval left out
    /// becomes 1.
    /// </summary>
    private sealed record RuleFile(ColorSchemeChangeLogic ChangeLogic, string[] Schemes, int Interval = 1);

    /// <summary>A group of lighting that is left out stays as the scene has it.</summary>
    private sealed record SchemeFile(
        LightSettings? Light = null, SkyEntry? Sky = null, ShadowsSettings? Shadows = null, FogSettings? Fog = null)
    {
        /// <summary>
        /// A table that is left out stays empty, and Build then replaces the config's placeholder
        /// entry with an empty list.
        /// </summary>
        public Dictionary<string, Color> Images { get; init; } = [];
        public Dictionary<string, Color> Texts { get; init; } = [];
        public Dictionary<string, MaterialEntry[]> Renderers { get; init; } = [];

        public ColorSchemeConfig Build(string name)
        {
            // The reader's null checks do not reach the values of a dictionary or the elements of
            // an array, so null, [] and [null] are all caught here, before the materials are
            // built.
            foreach (var (id, materials) in Renderers)
                ContentFiles.Require(
                    materials is [_, ..] && !materials.Contains(null), $"the renderer \"{id}\" needs a list of materials");

            var scheme = new ColorSchemeConfig
            {
                Name = name,
                UseDefaultLight = Light is null,
                LightSettings = Light ?? new(),
                UseDefaultEnvironmentLight = Sky is null,
                EnvironmentLightSettings = Sky?.Build() ?? new(),
                UseDefaultShadows = Shadows is null,
                ShadowsSettings = Shadows ?? new(),
                UseDefaultFog = Fog is null,
                FogSettings = Fog ?? new(),
                ImageColorSchemes = [.. Images.Select(entry => new ImageColorScheme(entry.Key, entry.Value))],
                TextColorSchemes = [.. Texts.Select(entry => new TextColorScheme(entry.Key, entry.Value))],
                RendererColorSchemes = [.. Renderers.Select(entry =>
                    new RendererColorScheme(entry.Key, [.. entry.Value.Select(material => material.Build())]))],
            };
            // Needed even when the file gives only a fog start, as that may lie beyond the default
            // end.
            scheme.Validate();
            return scheme;
        }
    }

    private sealed record SkyEntry(Color Horizon, Color Zenith, Color SkyLight, Color GroundLight, float AmbientIntensity = 1)
    {
        public EnvironmentLightSettings Build() => new()
        {
            SkyBoxMaterial = new Material(Shader.Sky) { Color = Horizon }
                .Set(MaterialKeys.Zenith, Zenith)
                .Set(MaterialKeys.SkyLight, SkyLight)
                .Set(MaterialKeys.GroundLight, GroundLight),
            AmbientIntensity = AmbientIntensity,
        };
    }

    /// <summary>The colour multiplies those of the model; with an alpha below 1 the material is translucent.</summary>
    private sealed record MaterialEntry(
        Color Color, string Name = "", bool Unlit = false, float Gloss = 0,
        Pattern? Pattern = null, float PatternSize = 1, float PatternContrast = 0)
    {
        /// <summary>
        /// At most one pattern keyword is switched on, and without a pattern both are off. The size
        /// is checked in either case; its default of 1 passes.
        /// </summary>
        public Material Build()
        {
            ContentFiles.Require(PatternSize > 0, "a pattern's size must be above 0");
            var material = new Material(Unlit ? Shader.Unlit : Shader.Lit) { Name = Name, Color = Color }
                .Set(MaterialKeys.Gloss, Gloss)
                .SetKeyword(MaterialKeys.Paving, Pattern == ColorSchemeFiles.Pattern.Paving)
                .SetKeyword(MaterialKeys.Ripples, Pattern == ColorSchemeFiles.Pattern.Ripples)
                .Set(MaterialKeys.PatternSize, PatternSize)
                .Set(MaterialKeys.PatternContrast, PatternContrast);
            return Color.A < 1 ? material.Translucent() : material;
        }
    }
}
