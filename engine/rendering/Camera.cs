namespace Engine.Rendering;

/// <summary>What a camera does to its target before it draws.</summary>
public enum ClearFlags
{
    Sky,
    Color,
    Depth,
    Nothing,
}

/// <summary>Draws the world from its object's pose, to the screen or into a texture.</summary>
public sealed class Camera : Behaviour
{
    /// <summary>The tag of the object that holds <see cref="Main"/>.</summary>
    public const string MainTag = "MainCamera";

    /// <summary>Raised just before this camera draws.</summary>
    public event Action? Rendering;

    public static Camera? Main => Running.Find(camera => camera.SceneObject.Tag == MainTag);

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public bool Orthographic { get; set; }

    /// <summary>Half the height that an orthographic camera sees.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float Near { get; set; } = 1;
    public float Far { get; set; } = 200;

    /// <summary>Cameras draw in rising order of depth.</summary>
    public float Depth { get; set; }

    /// <summary>A bit for each layer that is drawn.</summary>
    public int CullingMask { get; set; } = ~0;

    public ClearFlags ClearFlags { get; set; }
    public Color BackgroundColor { get; set; } = Color.Black;
    public RenderTexture? TargetTexture { get => field.OrNull(); set; }
    public PostProcessProfile? PostProcess { get; set; }

    public float Aspect =>
        TargetTexture is { } target ? (float)target.Width / target.Height : (float)Screen.Width / Screen.Height;

    /// <summary>From the world to clip space, with depth from -1 to 1.</summary>
    public Matrix4x4 ViewProjection =>
        Matrix4x4.CreateLookToLeftHanded(Transform.Position, Transform.Forward, Transform.Up)
        * (Orthographic
            ? Matrix4x4.CreateOrthographicLeftHanded(2 * OrthographicSize * Aspect, 2 * OrthographicSize, Near, Far)
            : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(FieldOfView * Maths.DegreesToRadians, Aspect, Near, Far))
        * (Matrix4x4.Identity with { M33 = 2, M43 = -1 });

    internal static List<Camera> Running => PerRun<List<Camera>>.Value;

    public bool Sees(SceneObject target) => (CullingMask >> target.Layer & 1) != 0;

    /// <summary>Where a point appears, in pixels; z is its depth, which is beyond 1 behind the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var clip = Vector4.Transform(point, ViewProjection);
        return new((new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) / 2 * Screen.Size, clip.Z / clip.W);
    }

    /// <summary>A new camera with the same settings, on no object yet.</summary>
    public Camera Copy() => new()
    {
        FieldOfView = FieldOfView,
        Orthographic = Orthographic,
        OrthographicSize = OrthographicSize,
        Near = Near,
        Far = Far,
        Depth = Depth,
        CullingMask = CullingMask,
        ClearFlags = ClearFlags,
        BackgroundColor = BackgroundColor,
        PostProcess = PostProcess,
    };

    internal void AnnounceRendering() => Faults.Guard(Rendering);

    protected override void EnableStep() => Running.Add(this);

    protected override void DisableStep() => Running.Remove(this);
}
