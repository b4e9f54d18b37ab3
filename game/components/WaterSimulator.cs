namespace Vantor.Larkspur.Components;

/// <summary>Bobs its object above its parent: the height is <c>ampl * sin(time / b) + k</c>.</summary>
public sealed class WaterSimulator : Behaviour
{
    public float ampl;
    public float b = -0.2f;
    public float k;

    protected override void FrameStep() => Transform.LocalPosition = new(0, ampl * MathF.Sin(Time.Now / b) + k, 0);
}
