/*
 * Checks the shipped sound files and the code that turns written notes into sound. Packaged reads
 * loose files from a resource folder and Downloaded reads the entries of a zip bundle; both pass
 * the bytes through Decode, so the same limits apply to either source. The melody tests need no
 * files, as they build a short score in code.
 */
using System.IO;
using System.IO.Compression;
using Wyrmhold.Content;

namespace Wyrmhold.Game.Tests;

public class SoundTests
{
    [Fact]
    public void Every_effect_is_audible_unclipped_and_closed_at_both_ends() =>
        Assert.All(Packaged("sfx").Concat(Packaged("gamesfx")), effect =>
        {
            Assert.InRange(effect.Sound.Loudness, -30, -10);
            Assert.InRange(effect.Sound.Peak, 0.1f, 0.9f);
            Assert.InRange(MathF.Abs(effect.Sound.Samples[0]) + MathF.Abs(effect.Sound.Samples[^1]), 0, 0.002f);
        });

    [Fact]
    public void Every_tune_is_long_quiet_and_loops_without_a_click_or_a_gap() =>
        Assert.All(Packaged("bgm").Concat(Downloaded("bgm")), tune =>
        {
            var samples = tune.Sound.Samples;
            Assert.InRange(tune.Sound.Seconds, 30, 90);
            Assert.InRange(tune.Sound.Loudness, -26, -18);
            // The last sample is followed by the first when the tune loops, so a large step
            // between them would be heard as a click.
            Assert.InRange(MathF.Abs(samples[0] - samples[^1]), 0, 0.02f);
            // The last 0.2 seconds must still sound, or each round would end in a gap.
            Assert.InRange(new Signal(samples[^Signal.CountOf(0.2f)..].ToArray()).Loudness, -50, 0);
        });

    [Theory]
    [InlineData("A4", 440), InlineData("C4", 261.63f), InlineData("F#5", 739.99f), InlineData("Bb3", 233.08f)]
    public void A_melody_sounds_at_the_pitch_that_is_written(string note, float hertz)
    {
        var played = new Score(1, 1).Section("C").Melody((pitch, seconds) => Synth.Sweep(pitch, pitch, seconds), 1, note).Once(0);
        var samples = played.Samples[..Signal.Rate].ToArray();
        // Each cycle rises through zero once, so one second of samples holds as many rises as the
        // pitch has hertz. C4 at 261.63 accepts 261 or 262.
        var cycles = samples.Zip(samples.Skip(1)).Count(pair => pair.First <= 0 && pair.Second > 0);
        Assert.InRange(cycles, hertz - 1, hertz + 1);
    }

    /// <summary>
    /// The first line has a bar of 3 beats instead of 4, the second has one bar for two chords, and
    /// the third names a note H.
    /// </summary>
    [Theory]
    [InlineData("C4:3 | G4:4"), InlineData("C4:4"), InlineData("H4:4 | G4:4")]
    public void A_miswritten_melody_is_refused(string line) =>
        Assert.Throws<FormatException>(() => new Score(0.1f, 4).Section("C G").Melody(Band.Harp, 1, line));

    static IEnumerable<(string Name, Signal Sound)> Packaged(string folder) =>
        Directory.GetFiles(Path.Combine(Package.ResourceFolder, folder)).Select(file => (file, Decode(File.ReadAllBytes(file))));

    static IEnumerable<(string Name, Signal Sound)> Downloaded(string pack)
    {
        using var zip = ZipFile.OpenRead(Path.Combine(Package.BundleFolder, $"{pack}.zip"));
        foreach (var entry in zip.Entries)
        {
            using var reader = new BinaryReader(entry.Open());
            // Length is the unpacked size, so the whole entry is read.
            yield return (entry.Name, Decode(reader.ReadBytes((int)entry.Length)));
        }
    }

    /// <summary>
    /// Dividing by 32768 brings 16-bit samples into the range from -1 up to just below 1.
    /// </summary>
    static Signal Decode(byte[] wav) =>
        new(Array.ConvertAll(AudioClip.FromWav(wav).Samples.ToArray(), sample => sample / 32768f));
}
