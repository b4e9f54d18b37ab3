using Engine.Rendering;

namespace Vantor.Larkspur.Configs;

/// <summary>The colour that a scheme gives to the images marked with an id.</summary>
public sealed class ImageColorScheme(string? id = "New image id", Color? color = null)
{
    private readonly string? _id = id;
    private readonly Color _color = color ?? Color.White;

    public string? ID => _id;
    public Color Color => _color;
}

/// <summary>The colour that a scheme gives to the texts marked with an id.</summary>
public sealed class TextColorScheme(string? id = "New text id", Color? color = null)
{
    private readonly string? _id = id;
    private readonly Color _color = color ?? Color.White;

    public string? ID => _id;
    public Color Color => _color;
}

/// <summary>The materials that a scheme gives to the renderers marked with an id.</summary>
public sealed class RendererColorScheme(string? id = "New renderer id", params Material[] materials)
{
    private readonly string? _id = id;
    private readonly Material[] _materials = materials;

    public string? ID => _id;
    public Material[] Materials => _materials;
}
