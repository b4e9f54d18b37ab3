namespace Engine.Audio;

/// <summary>Plays its own clip, and any number of one-shots over it. It falls silent when it is disabled.</summary>
public sealed class AudioSource : Behaviour
{
    /// <summary>What <see cref="Play"/> starts. Changing it stops the clip that was playing.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value && IsRunning)
                StopClip();
            field = value;
        }
    }

    public float Volume { get; set; } = 1;

    public bool Loop { get; set; }

    /// <summary>A muted source plays on, unheard.</summary>
    public bool Muted { get; set; }

    public bool IsPaused { get; private set; }

    private static Mixer Mixer => Runtime.Current.Host.Mixer;

    /// <summary>Starts <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        if (!IsRunning || !Clip.Exists())
            return;

        StopClip();
        IsPaused = false;
        Mixer.Add(new(this, Clip, volume: 1, isOneShot: false));
    }

    public void PlayOnce(AudioClip clip, float volume = 1)
    {
        if (IsRunning)
            Mixer.Add(new(this, clip, volume, isOneShot: true));
    }

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    protected override void DisableStep() => Mixer.Remove(voice => voice.Source == this);

    private void StopClip() => Mixer.Remove(voice => voice.Source == this && !voice.IsOneShot);
}
