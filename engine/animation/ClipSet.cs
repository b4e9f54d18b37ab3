namespace Engine.Animation;

/// <summary>Clips that are mixed with each other, and a numbering of all the channels that any of them drives.</summary>
internal sealed class ClipSet
{
    private readonly Dictionary<AnimationClip, int[]> _slots;

    public ClipSet(IEnumerable<AnimationClip> clips)
    {
        Clips = [.. clips.Distinct()];
        Channels = [.. Clips.SelectMany(clip => clip.Tracks).Select(track => track.Channel).Distinct()];
        _slots = Clips.ToDictionary(clip => clip, clip => clip.Tracks.Select(track => Channels.IndexOf(track.Channel)).ToArray());
    }

    public AnimationClip[] Clips { get; }

    public Channel[] Channels { get; }

    /// <summary>The channel number of each of a clip's tracks.</summary>
    public int[] SlotsOf(AnimationClip clip) => _slots[clip];
}
