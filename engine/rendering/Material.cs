namespace Engine.Rendering;

/// <summary>The ways of drawing a surface.</summary>
public enum Shader
{
    /// <summary>Vertex colour times material colour, under sun, ambient light, shadows and fog.</summary>
    Lit,

    /// <summary>The same colours at full brightness, in fog.</summary>
    Unlit,

    /// <summary>A gradient behind everything, from which the ambient light is taken.</summary>
    Sky,

    /// <summary>For the UI's graphics.</summary>
    Interface,
}

/// <summary>A shader with its settings. <see cref="MaterialKeys"/> lists those that the shaders read.</summary>
public sealed class Material(Shader shader = Shader.Lit) : EngineObject
{
    public const int OpaqueQueue = 2000;
    public const int TransparentQueue = 3000;

    private Dictionary<string, Vector4> _values = [];
    private HashSet<string> _keywords = [];

    public Shader Shader { get; } = shader;

    public Color Color { get; set; } = Color.White;

    /// <summary>Lower queues are drawn first; -1 is the shader's own, <see cref="OpaqueQueue"/>.</summary>
    public int RenderQueue { get; set; } = -1;

    public float GetFloat(string key, float fallback = 0) => _values.TryGetValue(key, out var value) ? value.X : fallback;

    public Color GetColor(string key, Color fallback = default) =>
        _values.TryGetValue(key, out var value) ? Color.FromVector(value) : fallback;

    public bool HasKeyword(string keyword) => _keywords.Contains(keyword);

    public Material Set(string key, float value)
    {
        _values[key] = new(value);
        return this;
    }

    public Material Set(string key, Color value)
    {
        _values[key] = value.ToVector();
        return this;
    }

    public Material SetKeyword(string keyword, bool on = true)
    {
        _ = on ? _keywords.Add(keyword) : _keywords.Remove(keyword);
        return this;
    }

    /// <summary>Lets what is behind show through by the alpha of the colours.</summary>
    public Material Translucent()
    {
        RenderQueue = TransparentQueue;
        return Set(MaterialKeys.SourceBlend, (int)BlendFactor.SourceAlpha)
            .Set(MaterialKeys.DestinationBlend, (int)BlendFactor.OneMinusSourceAlpha)
            .Set(MaterialKeys.DepthWrite, 0)
            .SetKeyword(MaterialKeys.AlphaBlend);
    }

    public Material Copy() => new(Shader)
    {
        Name = $"{Name} (Instance)",
        Color = Color,
        RenderQueue = RenderQueue,
        _values = new(_values),
        _keywords = [.. _keywords],
    };
}
