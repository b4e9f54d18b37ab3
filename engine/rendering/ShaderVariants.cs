namespace Engine.Rendering;

/// <summary>
/// Shader variants, each given by a material that needs it, to be compiled before their first use stalls a frame.
/// </summary>
public sealed class ShaderVariants(params Material[] examples) : EngineObject
{
    public int ShaderCount => examples.DistinctBy(example => example.Shader).Count();
    public int VariantCount => examples.Length;
    public bool IsWarmedUp { get; private set; }

    public void WarmUp()
    {
        foreach (var example in examples)
            Runtime.Current.Host.Renderer.WarmUp(example);
        IsWarmedUp = true;
    }
}
