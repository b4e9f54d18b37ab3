namespace Engine.Audio;

/// <summary>One clip on its way through the mixer. It follows its source's switches as they change.</summary>
internal sealed class Voice(AudioSource source, AudioClip clip, float volume, bool isOneShot)
{
    /// <summary>A change of loudness is spread over 5 ms, because a sudden one is heard as a click.</summary>
    private const float GainStep = 1 / (0.005f * AudioClip.SampleRate);

    private float? _gain;
    private int _position;

    public AudioSource Source => source;
    public AudioClip Clip => clip;
    public bool IsOneShot => isOneShot;
    public float TargetGain => source.Muted ? 0 : source.Volume * volume;

    /// <summary>Adds the next samples to the output; false once there are no more.</summary>
    public bool MixInto(Span<float> output)
    {
        if (source.IsPaused)
            return true;

        var samples = clip.Samples;
        var target = TargetGain;
        var gain = _gain ?? target;
        for (var i = 0; i < output.Length && _position < samples.Length; i++)
        {
            gain = Maths.MoveTowards(gain, target, GainStep);
            output[i] += samples[_position++] * gain;
            if (_position == samples.Length && source.Loop && !isOneShot)
                _position = 0;
        }

        _gain = gain;
        return _position < samples.Length;
    }
}
