/*
 * Checks music by mixing real samples from the host, and checks that requests for sound or
 * vibration which cannot be met end as error entries in the log instead of exceptions.
 */
using Engine.Audio;
using Vantor.Larkspur.AppManagers;
using Vantor.Larkspur.Configs;

namespace Tests;

public sealed class SoundTests
{
    [Fact]
    public void Music_loops_pauses_and_is_muted_but_not_stopped_by_the_switch()
    {
        // The clip holds only ones, so a mixed sample equals the volume: 0.5 when heard, 0 when
        // silent. It is three samples long and a tenth of a second is mixed, so the last sample is
        // silent unless the clip loops.
        using var game = TestGame.InLobby(change: content =>
            content.Sounds.music[MusicTypes.DefaultMusic] = new(new AudioClip([1, 1, 1]), 0.5f));
        List<float> heard = [];

        Hear(() => Sound.PlayMusic(MusicTypes.DefaultMusic));
        Hear(Sound.PauseMusic);
        Hear(Sound.ResumeMusic);
        Hear(() => game.Data.SoundEnabled.Value = false);
        // No PlayMusic follows, so sound returns only if the music was muted and not ended.
        Hear(() => game.Data.SoundEnabled.Value = true);

        Assert.Equal([0.5f, 0, 0.5f, 0, 0.5f], heard);

        void Hear(Action change)
        {
            var samples = new float[AudioClip.SampleRate / 10];
            change();
            game.Host.Mixer.Mix(samples);
            heard.Add(samples[^1]);
        }
    }

    [Fact]
    public void What_cannot_be_played_is_logged_and_passed_over()
    {
        // Built without InLobby, so the game is still at the loader and the first two calls meet
        // managers that are not initialised. The two-second wait below lets them come up.
        using var game = new TestGame(new() { IsDevelopmentBuild = true }, content =>
        {
            // A removed key and an entry without a clip are separate cases with messages of their
            // own.
            content.Sounds.sounds.Remove(SoundTypes.Collision);
            content.Sounds.sounds[SoundTypes.LevelFailed] = default;
            content.Vibrations.vibrations.Remove(VibrationsTypes.RoundWin);
        });
        Logger.Enabled = true;

        Sound.PlaySound(SoundTypes.UIButtonClick);
        Vibrations.PlayVibration(VibrationsTypes.UIButtonClick);
        game.Wait(2);
        Sound.PlaySound(SoundTypes.Collision);
        Sound.PlaySound(SoundTypes.LevelFailed);
        Sound.PlayMusic(MusicTypes.DefaultMusic);
        Vibrations.PlayVibration(VibrationsTypes.RoundWin);

        // The messages must come in the order of the calls; the split cuts off the bold prefix
        // where there is one.
        Assert.Equal(
            [
                "[MSound]: Action failed. Sound Manager is not initialized yet.",
                "[MVibration]: Action failed. Vibration Manager is not initialized yet.",
                "[SoundManager]: Collision sound is missing",
                "[SoundManager]: sound audio clip is missing",
                "[SoundManager]: DefaultMusic music is missing",
                "[Vibrations] RoundWin vibration is missing",
            ],
            game.Host.Log.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Text.Split("</b> ")[^1]));
        Assert.Equal((0, 0), (game.Host.PlayedSounds.Count, game.Host.Device.Vibrations.Count));
    }
}
