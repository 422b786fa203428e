/*
 * Checks how long sounds stay in the list that AudioSource.Sounding offers the host, and at what
 * volume. The tests start sounds through Play, PlayOneShot, PlaysOnEnable or a routine, then
 * advance the world by frames and look at the source or at that list. They share one clip of a
 * single second, so the expected times follow from it.
 */
namespace Wyrmhold.Engine.Tests;

public sealed class AudioSourceTests : EngineTest
{
    /// <summary>
    /// The 16000 samples are interleaved over two channels, so they make 8000 per channel, or one
    /// second at 8000 Hz. The trip through WAV bytes brings the reader into these tests too.
    /// </summary>
    static readonly AudioClip OneSecond = AudioClip.FromWav(AudioClip.FromSamples(new float[16000], 8000, channels: 2).ToWav());

    /// <summary>
    /// The times lie on either side of the clip's end: at 0.9 it sounds, at 1.1 it is over, and a
    /// delay of 0.5 moves the end to 1.5, so it still plays at 1.4.
    /// </summary>
    public static TheoryData<Action<AudioSource>, double, bool> Plays => new()
    {
        { source => source.Play(), 0.9, true },
        { source => source.Play(), 1.1, false },
        { source => source.Play(delay: 0.5f), 1.4, true },
        { source => source.PlayOneShot(OneSecond), 0.9, true },
        { source => source.PlayOneShot(OneSecond), 1.1, false },
        { source => source.PlayOneShot(null), 0, false },
    };

    [Theory, MemberData(nameof(Plays), DisableDiscoveryEnumeration = true)]
    public void Playing_lasts_for_the_clip_in_real_time_even_when_silent(Action<AudioSource> play, double seconds, bool playing)
    {
        // With game time standing still, only real time can bring the sound to its end.
        Time.Scale = 0;
        var source = new SceneObject().Add(new AudioSource { Clip = OneSecond, Volume = 0 });

        play(source);
        Run(seconds);

        Assert.Equal(playing, source.IsPlaying);
    }

    [Fact]
    public void A_loop_outlasts_one_shots_and_ends_with_its_object()
    {
        var source = new SceneObject().Add(new AudioSource { Clip = OneSecond, Loops = true, PlaysOnEnable = true });
        source.PlayOneShot(OneSecond);
        Run(3);
        var loop = Assert.Single(AudioSource.Sounding);

        source.Object.DestroyNow();

        Assert.True(loop.WasStopped);
        Assert.Empty(AudioSource.Sounding);
    }

    [Fact]
    public void A_sound_started_in_a_long_frame_is_still_there_for_the_host()
    {
        var source = new SceneObject().Add<AudioSource>();
        source.StartRoutine(PlayNextFrame());

        // The routine wakes inside this one frame of five seconds. If the frame's whole length
        // were counted against the new one-second sound, it would be gone before the host saw it.
        World.Step(5);

        Assert.Single(AudioSource.Sounding);

        IEnumerator PlayNextFrame()
        {
            yield return Wait.RealSeconds(1);
            source.PlayOneShot(OneSecond);
        }
    }

    [Fact]
    public void A_listener_that_is_off_mutes_until_it_is_switched_on()
    {
        new SceneObject().Add(new AudioSource { Clip = OneSecond }).Play();
        var listener = new SceneObject().Add(new AudioListener { Enabled = false });
        Assert.Equal(0, AudioSource.Sounding[0].Volume);

        listener.Enabled = true;
        Assert.Equal(1, AudioSource.Sounding[0].Volume);
    }

    /// <summary>
    /// These lengths all fall short of the 44 bytes that a plain WAV header takes.
    /// </summary>
    [Theory]
    [InlineData(0), InlineData(12), InlineData(30)]
    public void A_file_cut_off_in_its_header_is_refused(int length) =>
        Assert.Throws<InvalidDataException>(() => AudioClip.FromWav(OneSecond.ToWav()[..length]));
}
