/*
 * Tests how battle sounds are asked for and played. A SoundLoader made by Source names a clip, the
 * GameplayAudioHandler gives it a channel among its children, and AudioSource.Sounding lists the
 * voices heard after a step or two. The handler shares its object with the main camera, so whether
 * a source is on the screen depends on its position relative to that camera.
 */
using Wyrmhold.Content;

namespace Wyrmhold.Game.Tests.Battle;

public sealed class BattleAudioTests : GameTest
{
    readonly GameplayAudioHandler player = new();

    /// <summary>
    /// The camera stays at the origin and looks forward, which the positions used below rely on.
    /// </summary>
    public BattleAudioTests() => new SceneObject("Audio").Add(player).Object.Add(new Camera { IsMain = true });

    [Fact]
    public void Each_sounding_clip_has_one_channel_which_is_used_again_when_it_has_ended()
    {
        foreach (var sound in new[] { Sounds.Sell, Sounds.Sell, Sounds.Upgrade }) Source(sound).AudioSourcePlay();
        Step(2);
        // Sell was asked for twice but sounds once, so the list has two voices, not three.
        Assert.Equal([Sounds.Sell, Sounds.Upgrade], AudioSource.Sounding.Select(voice => voice.Clip.Name));

        Run(4);
        Source(Sounds.WaveHorn).AudioSourcePlay();
        Step(2);
        // After 4 seconds both clips are over. The horn takes one of the two channels, and no
        // third child is made.
        Assert.Equal((1, 2), (AudioSource.Sounding.Count, player.Transform.ChildCount));
    }

    /// <summary>
    /// The third case is behind the camera, the second far to its side. The fourth is just as far
    /// aside but ignores its position, so it is heard.
    /// </summary>
    [Theory]
    [InlineData(0, 10, false, 1), InlineData(50, 10, false, 0), InlineData(0, -10, false, 0), InlineData(50, 10, true, 1)]
    public void What_is_off_the_screen_is_not_heard(float x, float z, bool isHeardAnywhere, int voices)
    {
        var source = Source(Sounds.Sell);
        (source.Transform.Position, source.SFXIgnoreTransform) = (new Vector3(x, 0, z), isHeardAnywhere);

        source.AudioSourcePlay();
        Step(2);

        Assert.Equal(voices, AudioSource.Sounding.Count);
    }

    /// <summary>
    /// The two settings are always opposite, so music that followed the effects' setting would get
    /// the wrong volume.
    /// </summary>
    [Theory]
    [InlineData(true), InlineData(false)]
    public void Music_and_effects_follow_their_own_settings(bool isMusicOn)
    {
        (Core.userPrefs.gameSetting.music, Core.userPrefs.gameSetting.sound) = (isMusicOn, !isMusicOn);
        var clip = SoundLoader.FindClip(Sounds.Sell)!;

        Assert.Equal(isMusicOn ? 1 : 0, player.PlayBGM(clip, 0, true, false).audioSource.Volume);
        Assert.Equal(isMusicOn ? 0 : 1, player.PlaySFX(false, clip, 0, false, false).audioSource.Volume);
    }

    [Fact]
    public void An_animation_event_plays_the_sound_that_it_names_and_a_wrong_name_is_reported()
    {
        var source = Source(Sounds.Sell, Sounds.Upgrade);
        source.Object.Add(new ClipPlayer().With(new Clip("swing", 1)));
        var events = source.Object.Add(new AnimationEventHandler
        {
            animationEventsData = [new("swing", 0.2f, Sounds.Upgrade), new("absent", 0, Sounds.Sell), new("swing", 0.8f, "thud")],
        });
        source.Object.Add(new AudioTrigger { animationEventHandler = events });

        // At 0.4 only the event at 0.2 has passed. The next 0.6 takes in the one at 0.8, whose
        // name no loader knows.
        Run(0.4);
        Assert.Equal(Sounds.Upgrade, Assert.Single(AudioSource.Sounding).Clip.Name);
        Run(0.6);
        Assert.Equal(["SoundLoader: \"thud\" is not contained"], TakeErrors());
    }

    static SoundLoader Source(string sound, params List<string> more)
    {
        var source = new SceneObject("Source").Add(new SoundLoader { defaultAudioClipName = sound, audioClipNames = more });
        // Ten units ahead of the camera, so a source is on the screen unless a test moves it.
        source.Transform.Position = Vector3.Forward * 10;
        return source;
    }
}
