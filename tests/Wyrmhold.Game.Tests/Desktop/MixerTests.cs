/*
 * Checks the mixer's output sample by sample, with no sound device. Each test starts or stops the
 * one source, then calls Mix, which lets the mixer follow the sounding sources before it fills a
 * stereo buffer. World is reset before and after, because the sounding sources are shared static
 * state.
 */
using Wyrmhold.Desktop;

namespace Wyrmhold.Game.Tests;

public sealed class MixerTests : IDisposable
{
    const int Rate = 2000;

    readonly Mixer mixer = new(Rate);
    readonly AudioSource source;

    public MixerTests()
    {
        World.Reset();
        // 100 samples at 1000 a second last 0.1 s, which is 200 frames at the mixer's 2000; pitch
        // 2 halves that to 100, and a loop fills all 500.
        var tenthOfASecond = AudioClip.FromSamples([.. Enumerable.Repeat(0.5f, 100)], Rate / 2);
        source = new SceneObject().Add(new AudioSource { Clip = tenthOfASecond });
    }

    public void Dispose() => World.Reset();

    [Theory]
    [InlineData(false, 1, 200), InlineData(false, 2, 100), InlineData(true, 1, 500)]
    public void A_clip_sounds_for_its_own_length_whatever_the_rate(bool loops, float pitch, int frames)
    {
        (source.Loops, source.Pitch) = (loops, pitch);
        source.Play();

        Assert.Equal(frames * 2, Mix(500).Count(sample => MathF.Abs(sample - 0.5f) < 0.001f));
    }

    [Fact]
    public void A_clip_that_the_device_finishes_before_the_engine_does_not_start_again()
    {
        source.Play();
        Mix(500);
        // The world is not stepped between these calls, so only the mixer has moved past the
        // clip's end.
        Mix(1);

        Assert.All(Mix(10), sample => Assert.Equal(0, sample));
    }

    [Fact]
    public void Many_voices_stay_in_range_and_stop_without_a_click()
    {
        source.PlayOneShot(source.Clip);
        source.PlayOneShot(source.Clip);
        source.PlayOneShot(source.Clip);
        var loud = Mix(10);
        source.Stop();
        // Joined into one array so that the step from the last loud sample to the first after Stop
        // is checked as well.
        float[] all = [.. loud, .. Mix(50)];

        // Three voices of 0.5 add up to 1.5, which has to be brought down to 1 or less.
        Assert.InRange(all.Max(), 0.9f, 1);
        Assert.InRange(all.Zip(all.Skip(1), (before, after) => before - after).Max(), 0, 0.1f);
        Assert.Equal(0, all[^1]);
    }

    float[] Mix(int frames)
    {
        var output = new float[frames * 2];
        mixer.Follow(AudioSource.Sounding);
        mixer.Mix(output);
        return output;
    }
}
