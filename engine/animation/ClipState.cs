namespace Engine.Animation;

/// <summary>Where one clip of a <see cref="ClipPlayer"/> stands. While it is enabled it plays and counts in the pose.</summary>
public sealed class ClipState(AnimationClip clip)
{
    public AnimationClip Clip { get; } = clip;

    public string Name => Clip.Name;

    /// <summary>In seconds.</summary>
    public float Length => Clip.Length;

    public float NormalizedTime { get; set; }

    public float Weight { get; set; } = 1;

    public bool Enabled { get; set; }
}
