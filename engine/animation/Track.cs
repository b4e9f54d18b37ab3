namespace Engine.Animation;

/// <summary>One property of one object of an animated tree; the empty path is the tree's root.</summary>
internal readonly record struct Channel(string Path, AnimatedProperty Property);

/// <summary>
/// A channel's values over a clip, worked out ahead at even steps so that playing them costs one interpolation.
/// </summary>
internal sealed class Track
{
    private const int SamplesPerSecond = 60;

    private readonly Vector4[] _samples;

    /// <summary>Tabulates a function of the clip's normalised time.</summary>
    public Track(Channel channel, float seconds, Func<float, Vector4> valueAt)
    {
        Channel = channel;
        _samples = new Vector4[Math.Max(1, (int)MathF.Round(seconds * SamplesPerSecond)) + 1];
        for (var i = 0; i < _samples.Length; i++)
            _samples[i] = valueAt((float)i / (_samples.Length - 1));
    }

    public Channel Channel { get; }

    public Vector4 At(float normalizedTime)
    {
        var place = normalizedTime * (_samples.Length - 1);
        var index = Math.Min((int)place, _samples.Length - 2);
        return Vector4.Lerp(_samples[index], _samples[index + 1], place - index);
    }
}
