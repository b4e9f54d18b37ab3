using Engine.Audio;

namespace Vantor.Larkspur.Configs;

/// <summary>The clip and the volume behind each sound and each piece of music.</summary>
public sealed class SoundsConfig : EngineObject
{
    public MusicDictionary music = [];
    public SoundsDictionary sounds = [];
}

/// <summary>The game's sounds.</summary>
public enum SoundTypes
{
    UIButtonClick = 0,
    LevelCompleted = 1,
    LevelFailed = 2,
    Collision = 3,
}

/// <summary>The game's music.</summary>
public enum MusicTypes
{
    DefaultMusic = 0,
}

/// <summary>A clip and how loud it is played.</summary>
public readonly record struct AudioClipParameters(AudioClip? clip, float volume);

/// <summary>The clips by kind of music.</summary>
public sealed class MusicDictionary : Dictionary<MusicTypes, AudioClipParameters>;

/// <summary>The clips by kind of sound.</summary>
public sealed class SoundsDictionary : Dictionary<SoundTypes, AudioClipParameters>;
