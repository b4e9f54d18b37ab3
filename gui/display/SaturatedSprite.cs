using Engine.Rendering;
using Engine.UI;

/// <summary>Shows an image without its colour, through a copy of its material that no other image shares.</summary>
public sealed class SaturatedSprite : Behaviour
{
    public required Image saturatedImage;

    private Material? _copy;

    protected override void StartStep()
    {
        _copy = saturatedImage.Material?.Copy() ?? new(Shader.Interface);
        saturatedImage.Material = _copy.Set(MaterialKeys.Desaturate, 1);
    }

    protected override void DestructionStep() => _copy?.DestroyNow();
}
