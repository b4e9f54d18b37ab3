/*
 * Checks the sound of one source sample by sample. Hear pulls the next samples out of the host's
 * mixer, and each call goes on where the last one stopped, so the order and size of the calls are
 * the clock of these tests.
 */
using Engine.Audio;

namespace Tests;

public sealed class AudioTests : IDisposable
{
    private static readonly AudioClip Ramp = new([0.125f, 0.25f, 0.5f]);

    private readonly HeadlessHost _host = new();
    private readonly AudioSource _source = new();

    public AudioTests() => Scene.Add(new SceneObject("Speaker").With(_source));

    public void Dispose() => _host.Dispose();

    [Fact]
    public void One_shots_overlap_at_their_volumes_and_end()
    {
        _source.Loop = true;
        _source.PlayOnce(Ramp);
        Hear(1);
        _source.PlayOnce(Ramp, volume: 0.5f);

        // The first shot is one sample ahead: 0.25 + 0.125 / 2 = 0.3125, then 0.5 + 0.25 / 2 =
        // 0.625, then the second's last 0.5 / 2. The source's Loop does not repeat them.
        Assert.Equal([0.3125f, 0.625f, 0.25f, 0], Hear(4));
        Assert.Equal([(Ramp, 1), (Ramp, 0.5f)], _host.PlayedSounds);
    }

    [Fact]
    public void A_loop_has_no_seam_and_resumes_where_it_was_paused()
    {
        PlayLoop(Ramp);
        Assert.Equal([0.125f, 0.25f, 0.5f, 0.125f], Hear(4));

        _source.Pause();
        Assert.Equal([0, 0], Hear(2));

        _source.Resume();
        Assert.Equal([0.25f], Hear(1));

        // Unlike Resume, starts the clip over.
        _source.Play();
        Assert.Equal([0.125f, 0.25f], Hear(2));
    }

    [Fact]
    public void Muting_fades_without_a_click_while_the_clip_plays_on()
    {
        PlayLoop(new([1]));
        Hear(1);

        _source.Muted = true;
        var fade = Hear(1000);
        _source.Muted = false;

        Assert.Equal((1, 0), (MathF.Round(fade[0], 1), fade[^1]));
        Assert.Equal(1, Hear(1000)[^1]);
    }

    [Fact]
    public void A_flood_of_one_shots_neither_overflows_nor_ends_the_music()
    {
        PlayLoop(Ramp);
        for (var i = 0; i < 100; i++)
            _source.PlayOnce(Ramp);

        // The sum is held at 1 while the shots last; the fourth sample is the loop alone, back at
        // its start.
        Assert.Equal([1, 1, 1, 0.125f], Hear(4));
    }

    [Fact]
    public void A_destroyed_source_falls_silent()
    {
        PlayLoop(Ramp);
        _source.PlayOnce(Ramp);

        _source.SceneObject.DestroyNow();

        Assert.Equal([0, 0], Hear(2));
    }

    private void PlayLoop(AudioClip clip)
    {
        (_source.Clip, _source.Loop) = (clip, true);
        _source.Play();
    }

    private float[] Hear(int samples)
    {
        var heard = new float[samples];
        _host.Mixer.Mix(heard);
        return heard;
    }
}
