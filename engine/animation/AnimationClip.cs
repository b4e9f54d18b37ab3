using Engine.Tweening;

namespace Engine.Animation;

/// <summary>
/// Keyframed motion of a tree of objects, which it names by their paths. A key's time is a share of the clip, 0 to 1; in a
/// loop the last key leads round to the first. Moves, turns and scales count from the pose in which the tree was built, so
/// one clip fits many builds. Once built, a clip can be shared freely.
/// </summary>
public sealed class AnimationClip(string name, float length, bool loops = false)
{
    private readonly List<Track> _tracks = [];

    public string Name { get; } = name;

    /// <summary>In seconds.</summary>
    public float Length { get; } = length > 0 ? length : throw new ArgumentOutOfRangeException(nameof(length));

    public bool Loops { get; } = loops;

    internal IReadOnlyList<Track> Tracks => _tracks;

    internal Action<SceneObject>? Ended { get; private set; }

    public AnimationClip Move(string path, params (float Time, Vector3 Offset)[] keys) =>
        Add(new(path, AnimatedProperty.Position), keys, offset => new(offset, 0));

    /// <summary>Keys are the angles of <see cref="Rotations.Euler(Vector3)"/>.</summary>
    public AnimationClip Turn(string path, params (float Time, Vector3 Degrees)[] keys) =>
        Add(new(path, AnimatedProperty.Rotation), keys, degrees => Rotations.Euler(degrees).AsVector4());

    public AnimationClip Scale(string path, params (float Time, Vector3 Factor)[] keys) =>
        Add(new(path, AnimatedProperty.Scale), keys, factor => new(factor, 1));

    public AnimationClip Scale(string path, params (float Time, float Factor)[] keys) => Scale(path, Widen(keys));

    public AnimationClip Drive(string path, AnimatedProperty property, params (float Time, float Value)[] keys) =>
        Add(new(path, property), Widen(keys), value => new(value.X));

    /// <summary>Calls a component on the animator's object whenever an animator plays the clip to its end.</summary>
    public AnimationClip OnEnd<T>(Action<T> call) where T : class
    {
        Ended += target => call(target.Require<T>());
        return this;
    }

    /// <summary>The place within the clip of a time that counts whole plays.</summary>
    internal float Wrap(float normalizedTime) => Loops ? Maths.Repeat(normalizedTime, 1) : Maths.Clamp01(normalizedTime);

    private static (float, Vector3)[] Widen((float Time, float Value)[] keys) =>
        Array.ConvertAll(keys, key => (key.Time, new Vector3(key.Value)));

    private AnimationClip Add(Channel channel, (float Time, Vector3 Value)[] keys, Func<Vector3, Vector4> convert)
    {
        if (_tracks.Exists(track => track.Channel == channel))
            throw new ArgumentException($"The clip {Name} drives this property of \"{channel.Path}\" already.", nameof(keys));

        // With a copy of the keys before and after, the curve crosses a loop's seam as smoothly as any other key.
        if (Loops)
            keys = [.. Lap(-1).Concat(keys).Concat(Lap(1)).DistinctBy(key => key.Time)];

        var (x, y, z) = (Axis(0), Axis(1), Axis(2));
        _tracks.Add(new(channel, Length, time => convert(new(x.Evaluate(time), y.Evaluate(time), z.Evaluate(time)))));
        return this;

        IEnumerable<(float Time, Vector3 Value)> Lap(int lap) => keys.Select(key => (key.Time + lap, key.Value));

        Curve Axis(int axis) => new(Array.ConvertAll(keys, key => (key.Time, key.Value[axis])));
    }
}
