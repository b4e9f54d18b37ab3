/*
 * Synthesises short clips from notes written out in code. Each property builds its clip once, when
 * the class is initialised, by handing its notes to Synthesiser.Play, which mixes them and scales
 * the mix to the given peak. A note's Level therefore weighs it against the other notes of its
 * clip and does not set how loud the clip is.
 */
using Engine.Audio;

namespace Vantor.Larkspur.Authoring;

/// <summary>The game's four sounds.</summary>
public static class Sounds
{
    /// <summary>
    /// Pitches in hertz, in equal temperament: a semitone multiplies by about 1.0595, so twelve of
    /// them take C4's 261.63 to C5's 523.25.
    /// </summary>
    private const float C4 = 261.63f, EFlat4 = 311.13f, E4 = 329.63f, F4 = 349.23f, G4 = 392;
    private const float C5 = 523.25f, E5 = 659.26f, G5 = 783.99f, C6 = 1046.5f;

    /// <summary>
    /// Pairs of an overtone's multiple and its loudness, beside a fundamental that Synthesiser adds
    /// at 1 and that is not listed. Static initialisers run from top to bottom, so these tables
    /// must stay above the clips, whose notes would otherwise hold null.
    /// </summary>
    private static readonly (float, float)[] Wood = [(2, 0.12f), (4, 0.2f)];
    private static readonly (float, float)[] Chime = [(2, 0.35f), (3, 0.12f), (4, 0.15f)];
    private static readonly (float, float)[] Reed = [(2, 0.6f), (3, 0.45f), (4, 0.2f)];

    /// <summary>A small bubble bursting.</summary>
    public static AudioClip Click { get; } = Synthesiser.Play(nameof(Click), peak: 0.5f,
        new Note(C5, Start: 0, Seconds: 0.075f, Wood) { Glide = 1.9f, Attack = 0.002f });

    /// <summary>The van's chimes run up a major chord and ring on.</summary>
    public static AudioClip Win { get; } = Synthesiser.Play(nameof(Win), peak: 0.7f,
        new(C5, Start: 0, Seconds: 0.35f, Chime),
        new(E5, Start: 0.1f, Seconds: 0.35f, Chime),
        new(G5, Start: 0.2f, Seconds: 0.35f, Chime),
        new(C6, Start: 0.32f, Seconds: 0.9f, Chime),
        new(G5, Start: 0.32f, Seconds: 0.8f, Chime) { Level = 0.35f },
        new(E5, Start: 0.32f, Seconds: 0.8f, Chime) { Level = 0.35f },
        new(C4, Start: 0.32f, Seconds: 0.7f, Wood) { Level = 0.5f });

    /// <summary>Three steps down, and a sigh.</summary>
    public static AudioClip Fail { get; } = Synthesiser.Play(nameof(Fail), peak: 0.6f,
        new(G4, Start: 0, Seconds: 0.26f, Reed) { Attack = 0.015f },
        new(F4, Start: 0.17f, Seconds: 0.26f, Reed) { Attack = 0.015f },
        new(E4, Start: 0.34f, Seconds: 0.26f, Reed) { Attack = 0.015f },
        new(EFlat4, Start: 0.51f, Seconds: 0.65f, Reed) { Attack = 0.02f, Glide = 0.82f });

    /// <summary>A soft thud, with a knock on top for small loudspeakers.</summary>
    public static AudioClip Bump { get; } = Synthesiser.Play(nameof(Bump), peak: 0.7f,
        new(Hertz: 190, Start: 0, Seconds: 0.18f, Wood) { Glide = 0.4f },
        new(G4, Start: 0, Seconds: 0.05f, Wood) { Glide = 0.7f, Level = 0.45f });
}
