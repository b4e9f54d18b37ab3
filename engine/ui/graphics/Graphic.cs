using Engine.Rendering;
using Engine.Tweening;

namespace Engine.UI;

/// <summary>
/// Something that is drawn in a rectangle of a canvas, and that a touch can land on. An object has at most one.
/// </summary>
public abstract class Graphic : Behaviour
{
    private readonly List<UiVertex> _mesh = [];
    private Rect? _meshRect;

    public Color Color { get; set => Change(ref field, value); } = Color.White;

    public Material? Material { get; set; }

    /// <summary>Whether a touch lands on it, even where it is transparent.</summary>
    public bool RaycastTarget { get; set; } = true;

    internal abstract Texture Texture { get; }

    /// <summary>Quads in the rectangle's own space.</summary>
    internal List<UiVertex> Mesh
    {
        get
        {
            var rect = this.Rect().Rect;
            if (_meshRect == rect)
                return _mesh;

            _meshRect = rect;
            _mesh.Clear();
            Fill(_mesh, rect);
            for (var i = 0; i < SceneObject.Components.Count; i++)
            {
                if (SceneObject.Components[i] is MeshModifier { Enabled: true } modifier)
                    modifier.Modify(_mesh);
            }

            return _mesh;
        }
    }

    public Tween FadeTo(float alpha, float seconds) =>
        Tweens.Value(this, () => Color.A, value => Color = Color with { A = value }, alpha, seconds);

    public Tween ColorTo(Color color, float seconds) => Tweens.Value(this, () => Color, value => Color = value, color, seconds);

    /// <summary>Has the quads made anew before they are next drawn.</summary>
    public void MarkStale() => _meshRect = null;

    private protected abstract void Fill(List<UiVertex> mesh, Rect rect);

    private protected bool Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return false;

        setting = value;
        MarkStale();
        return true;
    }
}
