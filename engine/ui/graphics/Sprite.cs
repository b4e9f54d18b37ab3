using Engine.Rendering;

namespace Engine.UI;

/// <summary>A picture for the UI. It may be made on first use, so that what is never shown costs nothing.</summary>
public sealed class Sprite(Func<Texture> make) : EngineObject
{
    private readonly Lazy<Texture> _texture = new(make);

    public Sprite(Texture texture) : this(() => texture)
    {
    }

    public Texture Texture => _texture.Value;

    /// <summary>The margins that a sliced image does not stretch, in canvas units: left, bottom, right, top.</summary>
    public Vector4 Border { get; init; }

    /// <summary>The natural size, in canvas units.</summary>
    public Vector2 Size => new(Texture.Width, Texture.Height);
}
