using Engine.Rendering;
using Engine.UI;

namespace Vantor.Utils.GuiEffect;

/// <summary>A graphic's original look and each owner's effect on it. The strongest shows; among equals, the oldest.</summary>
public sealed class GuiEffectState : Behaviour
{
    private const float TextDarkening = 0.75f;

    private readonly OrderedDictionary<object, EffectData> _effects = [];
    private Graphic _graphic = null!;
    private MaterialSettings _original = null!;

    /// <summary>The kinds of effect, from the weakest to the strongest.</summary>
    public enum EffectType
    {
        Custom = 0,
        Gray = 1,
        Desaturate = 2,
    }

    public bool Initialized { get; private set; }

    /// <summary>The last effect is gone, and so will this record be at the end of the frame.</summary>
    public bool Destroyed { get; private set; }

    public void Init(Graphic graphic)
    {
        _graphic = graphic;
        _original = new(graphic.Material, graphic.Color);
        Initialized = true;
    }

    /// <summary>For a caller that recolours the graphic while an effect is on it.</summary>
    public void SetOriginalColor(Color color) => _original = _original with { color = color };

    public void GrayEffect(object effectOwner, Color grayColor) =>
        Add(new(EffectType.Gray, effectOwner, _original.material, grayColor));

    public void Desaturate(object token, Material? desaturateMaterial, bool desaturateTextColor) => Add(_graphic is Label
        ? new(EffectType.Desaturate, token, _original.material, _original.color.Darker(desaturateTextColor ? TextDarkening : 0))
        : new(EffectType.Desaturate, token, desaturateMaterial, _original.color));

    public void SetCustomMaterial(object effectOwner, Material? material) =>
        Add(new(EffectType.Custom, effectOwner, material, _original.color));

    public void Reset(object effectOwner)
    {
        if (!_effects.Remove(effectOwner))
            return;

        Show(_effects.Values.MaxBy(effect => effect.type) ?? _original);
        if (_effects.Count > 0)
            return;

        Destroyed = true;
        Destroy();
    }

    /// <summary>Shows an effect if it is stronger than every stored one.</summary>
    public void TryApplyEffect(EffectData effectData)
    {
        if (_effects.Values.All(effect => effect.type < effectData.type))
            Show(effectData);
    }

    private void Add(EffectData effect)
    {
        if (_effects.ContainsKey(effect.token))
            return;

        TryApplyEffect(effect);
        _effects.Add(effect.token, effect);
    }

    private void Show(MaterialSettings look) => (_graphic.Material, _graphic.Color) = (look.material, look.color);

    /// <summary>A look of a graphic.</summary>
    public record MaterialSettings(Material? material, Color color);

    /// <summary>The look that one owner, the token, asks for.</summary>
    public sealed record EffectData(EffectType type, object token, Material? material, Color color)
        : MaterialSettings(material, color);
}
