namespace Engine.Audio;

/// <summary>A sound: one channel of samples between -1 and 1.</summary>
public sealed class AudioClip(float[] samples) : EngineObject
{
    public const int SampleRate = 48_000;

    public ReadOnlySpan<float> Samples => samples;

    public float Seconds => (float)samples.Length / SampleRate;
}
