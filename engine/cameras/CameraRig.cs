using Engine.Rendering;

namespace Engine.Cameras;

/// <summary>
/// Drives the camera on its object from the virtual cameras: it glides between them, and cuts from one that is gone.
/// </summary>
public sealed class CameraRig : Behaviour
{
    private VirtualCamera? _shown;
    private CameraState _view;
    private CameraState _blendStart;
    private float _blendLeft;

    /// <summary>
    /// The width over height for which the views were framed: a narrower screen sees more above and below, not less across.
    /// </summary>
    public float FramedAspect { get; init; }

    private static Roster<CameraRig> Running => PerRun<Roster<CameraRig>>.Value;

    internal static void AdvanceAll() => Running.Run(static rig => rig.Advance());

    protected override void EnableStep() => Running.Add(this);

    protected override void DisableStep() => Running.Remove(this);

    private void Advance()
    {
        if (VirtualCamera.Live is not [.., var live])
            return;

        if (live != _shown)
        {
            _blendStart = _view;
            _blendLeft = _shown.Exists() ? live.BlendSeconds : 0;
            _shown = live;

            // A camera does not follow while another is shown.
            live.Body?.Snap();
        }

        _view = live.Evaluate(Time.Delta);
        _blendLeft -= Time.Delta;
        if (_blendLeft > 0)
            _view = CameraState.Blend(_blendStart, _view, Maths.SmoothStep(1 - _blendLeft / live.BlendSeconds));

        Transform.Position = _view.RawPosition;
        Transform.Rotation = _view.Rotation;
        Require<Camera>().FieldOfView = FitToScreen(_view.FieldOfView);
    }

    private float FitToScreen(float fieldOfView)
    {
        var stretch = MathF.Max(1, FramedAspect * Screen.Height / Screen.Width);
        return 2 * MathF.Atan(MathF.Tan(fieldOfView / 2 * Maths.DegreesToRadians) * stretch) * Maths.RadiansToDegrees;
    }
}
