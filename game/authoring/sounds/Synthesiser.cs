using Engine.Audio;

namespace Vantor.Larkspur.Authoring;

/// <summary>A struck note that dies away. Its pitch may glide, and each overtone is a multiple of it with a loudness.</summary>
public sealed record Note(float Hertz, float Start, float Seconds, (float Multiple, float Level)[] Overtones)
{
    public float Level { get; init; } = 1;

    /// <summary>The pitch at the note's end, as a multiple of the pitch at its start.</summary>
    public float Glide { get; init; } = 1;

    /// <summary>How long the note takes to reach its full loudness.</summary>
    public float Attack { get; init; } = 0.004f;
}

/// <summary>Turns notes into a clip that starts and ends in silence.</summary>
public static class Synthesiser
{
    private const int Rate = AudioClip.SampleRate;

    /// <summary>Mixes the notes, and scales the result so that its loudest sample is <paramref name="peak"/>.</summary>
    public static AudioClip Play(string name, float peak, params Note[] notes)
    {
        var samples = new float[notes.Max(note => Count(note.Start) + Count(note.Seconds))];
        foreach (var note in notes)
            Add(note, samples.AsSpan(Count(note.Start), Count(note.Seconds)));

        var gain = peak / samples.Max(MathF.Abs);
        return new([.. samples.Select(sample => sample * gain)]) { Name = name };
    }

    private static int Count(float seconds) => (int)(seconds * Rate);

    private static void Add(Note note, Span<float> samples)
    {
        var phase = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            var age = (float)i / (samples.Length - 1);
            phase += Math.Tau * note.Hertz * Math.Pow(note.Glide, age) / Rate;

            // The higher an overtone, the sooner it dies: that is what makes a note sound struck and not electric.
            var tone = Math.Sin(phase);
            foreach (var (multiple, level) in note.Overtones)
                tone += level * Math.Sin(phase * multiple) * Math.Exp(-1.5 * multiple * age);

            var envelope = Maths.SmoothStep(i / (note.Attack * Rate)) * MathF.Exp(-3 * age) * Maths.SmoothStep((1 - age) * 3);
            samples[i] += (float)tone * envelope * note.Level;
        }
    }
}
