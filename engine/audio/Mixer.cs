namespace Engine.Audio;

/// <summary>Sums what the audio sources are playing. The host draws the result, from any thread, at its device's pace.</summary>
public sealed class Mixer
{
    /// <summary>Beyond this the oldest one-shot gives way, so nothing piles up when no device is listening.</summary>
    private const int MostVoices = 32;

    private readonly List<Voice> _voices = [];
    private readonly Lock _lock = new();

    /// <summary>A clip has been started, at this loudness.</summary>
    public event Action<AudioClip, float>? Started;

    /// <summary>Fills the buffer with the next samples.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (_lock)
        {
            for (var i = _voices.Count - 1; i >= 0; i--)
            {
                if (!_voices[i].MixInto(output))
                    _voices.RemoveAt(i);
            }
        }

        foreach (ref var sample in output)
            sample = Math.Clamp(sample, -1, 1);
    }

    internal void Add(Voice voice)
    {
        lock (_lock)
        {
            if (_voices.Count >= MostVoices && _voices.Find(static other => other.IsOneShot) is { } oldest)
                _voices.Remove(oldest);
            _voices.Add(voice);
        }

        Started?.Invoke(voice.Clip, voice.TargetGain);
    }

    internal void Remove(Predicate<Voice> match)
    {
        lock (_lock)
            _voices.RemoveAll(match);
    }
}
