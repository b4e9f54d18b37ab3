using Engine.Rendering;

namespace Vantor.Larkspur.Components;

/// <summary>Keeps its object facing the way the main camera does.</summary>
public sealed class LookAtCamera : Behaviour
{
    private Camera? _camera;

    protected override void CreationStep() => _camera = Camera.Main;

    /// <summary>Late, because agents and tweens turn the object's owner after the frame step.</summary>
    protected override void LateFrameStep()
    {
        if (_camera.Exists())
            Transform.Rotation = Rotations.Look(_camera.Transform.Forward);
    }
}
