/*
 * Checks that ClipCheck reports clip and sound names that nothing answers to, and keeps quiet when
 * all of them do. Each row of Faults plants one bad name on a unit that is otherwise in order, and
 * the theory expects that single problem, word for word. The last test covers names written in
 * code instead of set on components.
 */
using TowerDefense.Effects;
using TowerDefense.UI;
using Wyrmhold.Dev;
using static TowerDefense.UI.AnimationEventHandler;

namespace Wyrmhold.Game.Tests;

public sealed class ClipCheckTests : GameTest
{
    static readonly Clip Idle = new("idle", 1, Wrap.Loop);

    /// <summary>
    /// A row holds a label, a function that plants the fault and returns the component, and the
    /// expected report. The other names in a row stay valid: the event on the missing clip "jump"
    /// asks for "thud", which is loaded. Otherwise two problems would be reported.
    /// </summary>
    public static TheoryData<string, Func<SceneObject, Component>, string> Faults => new()
    {
        {
            "an event on a clip that the player lacks",
            unit => unit.Add(new AnimationEventHandler { animationEventsData = [new("jump", 0.2f, "thud")] }),
            "an animation event is set on the clip \"jump\", which its player lacks"
        },
        {
            "an event that names a sound that the loader lacks",
            unit => unit.Add(new AudioTrigger
            {
                animationEventHandler = unit.Add(new AnimationEventHandler { animationEventsData = [new("idle", 0.2f, "roar")] }),
            }),
            "an animation event names the sound \"roar\", which its loader does not load"
        },
        {
            "a random choice that the loader lacks",
            unit => unit.Add(new RandomAudioSource { clips = new() { weightedItems = [new() { clipName = "growl_2" }] } }),
            "a random choice names the sound \"growl_2\", which its loader does not load"
        },
        {
            "an attack clip that is not the player's",
            unit => unit.Add(new AnimationController { animationComponent = unit.Get<ClipPlayer>(), animationClipAttack = new("attack", 1) }),
            "AnimationController plays the clip \"attack\", which its player lacks"
        },
        {
            "a clip event that nothing receives",
            unit => unit.Get<ClipPlayer>()!.With(new Clip("swing", 1).Event(0.5f, nameof(SoundLoader.AudioSourcePlay)).Event(0.6f, "Stomp")),
            "the clip \"swing\" calls Stomp, which nothing on its object has"
        },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_name_that_nothing_answers_is_reported(string fault, Func<SceneObject, Component> plant, string problem)
    {
        var planted = Template.Build(() =>
        {
            // Each unit can play "idle" and loads "growl" and "thud", and the rows rely on just
            // these names.
            var unit = new SceneObject(fault);
            unit.Add(new ClipPlayer { PlayAutomatically = false }).With(Idle);
            unit.Add(new SoundLoader { audioClipNames = ["growl", "thud"] });
            return plant(unit);
        });

        // Single also fails on a second report, so a fault may not set off complaints about the
        // valid names.
        Assert.Equal(problem, Assert.Single(ClipCheck.MissingIn(planted)));
    }

    [Fact]
    public void A_component_whose_names_all_answer_passes()
    {
        // The same kind of component as in the faulty row, but here its loader has the sound it
        // picks.
        var sound = Template.Build(() => new SceneObject().Add(new SoundLoader { audioClipNames = ["growl"] }).Object
            .Add(new RandomAudioSource { clips = new() { weightedItems = [new() { clipName = "growl" }] } }));

        Assert.Empty(ClipCheck.MissingIn(sound));
    }

    [Fact]
    public void A_clip_or_sound_that_code_names_must_exist()
    {
        // With "idle" as the one known clip, other names may be reported as well, so only this
        // line is looked for.
        Assert.Contains("UIButton.PRESS_CLIP: no template has a clip \"btn-scale\"", ClipCheck.UnknownClips(new HashSet<string> { "idle" }));
        // The lookup denies "victory" alone, so the whole list must be that one line.
        Assert.Equal(["Sounds.Victory: the sound \"victory\" is missing"], ClipCheck.UnknownSounds(name => name != "victory"));
    }
}
