/*
 * Plays one-shot sounds and looping music through two audio sources. The overloads narrow step by
 * step, from a key to its configured entry to a clip, and a missing key or clip is logged rather
 * than thrown. The stored sound switch in MData feeds both SoundEnabled and MusicEnabled, which
 * gate playing, and SoundEnabled also mutes both sources.
 */
using Engine.Audio;
using Quillon.Common.ManagersCore;
using R3;
using Vantor.Larkspur.Configs;

namespace Vantor.Larkspur.AppManagers;

/// <summary>Plays sounds and music by key, as far as the player's switch allows.</summary>
public sealed class MSound : Manager<MSound>
{
    private readonly SoundsConfig _soundsConfig = null!;
    private readonly AudioSource _musicSource = null!;
    private readonly AudioSource _soundSource = null!;

    public ReactiveProperty<bool> SoundEnabled { get; } = new();
    public ReactiveProperty<bool> MusicEnabled { get; } = new();

    public SoundsConfig Config { init => _soundsConfig = value; }
    public AudioSource MusicSource { init => _musicSource = value; }
    public AudioSource SoundSource { init => _soundSource = value; }

    public void PlaySound(SoundTypes type)
    {
        if (_soundsConfig.sounds.TryGetValue(type, out var entry))
            PlaySound(entry);
        else
            LogError($"[SoundManager]: {type} sound is missing");
    }

    public void PlaySound(AudioClipParameters entry)
    {
        // The pattern rejects a null clip as well as one that has been destroyed.
        if (entry.clip is { IsDestroyed: false } clip)
            PlaySound(clip, entry.volume);
        else
            LogError("[SoundManager]: sound audio clip is missing");
    }

    /// <summary>
    /// The switch is tested only here, so missing keys and clips are logged even while sound is
    /// off.
    /// </summary>
    public void PlaySound(AudioClip clip, float volume)
    {
        if (SoundEnabled.Value)
            _soundSource.PlayOnce(clip, volume);
    }

    public void PlayMusic(MusicTypes type)
    {
        if (_soundsConfig.music.TryGetValue(type, out var entry))
            PlayMusic(entry);
        else
            LogError($"[SoundManager]: {type} music is missing");
    }

    public void PlayMusic(AudioClipParameters entry)
    {
        if (!entry.clip.Exists())
        {
            LogError("[SoundManager]: music audio clip is missing");
            // Music that is already playing goes on when the new entry has no clip.
            return;
        }

        // Volume and looping are set together with the clip, so asking for the current clip again
        // leaves them alone.
        if (_musicSource.Clip != entry.clip)
        {
            _musicSource.Clip = entry.clip;
            _musicSource.Volume = entry.volume;
            _musicSource.Loop = true;
        }

        // With music off, the clip is still put in place but not started.
        if (MusicEnabled.Value)
            _musicSource.Play();
    }

    public void PauseMusic() => _musicSource.Pause();

    public void ResumeMusic() => _musicSource.Resume();

    protected override async Task ManagerInitialization()
    {
        if (this.ReportMissing(
            (_soundsConfig.Exists(), "[SoundManager]: SoundConfig is not stated"),
            (_musicSource.Exists(), "[SoundManager]: MusicSource is not stated"),
            (_soundSource.Exists(), "[SoundManager]: SoundSource is not stated")))
        {
            LogError("[SoundManager]: Couldn't initialize due to errors");
            AbortRegistration();
            return;
        }

        // SoundEnabled starts as false and is emitted on subscription, so both sources stay muted
        // until the stored switch arrives below.
        SoundEnabled.Subscribe(on => _musicSource!.Muted = _soundSource!.Muted = !on).AddTo(LifetimeDisposables);
        var data = await Managers.RequireAsync<MData>();
        // The assignment runs from right to left, so MusicEnabled already has its new value when
        // SoundEnabled unmutes the sources.
        data.SoundEnabled.Subscribe(on => SoundEnabled.Value = MusicEnabled.Value = on).AddTo(LifetimeDisposables);
    }
}
