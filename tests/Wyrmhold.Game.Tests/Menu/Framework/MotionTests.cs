/*
 * Checks things that change over time: tweens, easing curves, clips and the components that run by
 * themselves. The constructor gives each test a fresh object, the test puts one component on it,
 * and Run moves the clock so that the state can be read at a chosen moment. Many expected values
 * follow from the time that has run, so changing a duration or a Run call means working out the
 * numbers again.
 */
using Wyrmhold.Content;

namespace Wyrmhold.Game.Tests;

/// <summary>Tweens, the clip controller and the self-running components, each alone in an empty scene.</summary>
public sealed class MotionTests : GameTest
{
    /// <summary>
    /// Doubles the scale in half a second, at an even pace. An X scale of 1 therefore means not
    /// started, and 2 means played out.
    /// </summary>
    static readonly Clip Grow = new Clip("grow", 0.5f).Scale("", (0, 1), (0.5f, 2, Ease.Linear));

    readonly SceneObject thing;

    public MotionTests() => thing = new SceneObject();

    [Fact]
    public void A_tween_waits_runs_to_one_and_completes_once()
    {
        var (values, completions) = (new List<float>(), 0);
        Tween.Add(thing, 0.5f, 0.3f, values.Add, () => completions++, EaseType.Linear);
        Run(0.4f);
        // After 0.4 of the 0.5 seconds of delay the callback has had the start value once and
        // nothing else.
        Assert.Equal([0], values);

        Run(1);
        // Equal to its own sorted copy means that the value never went back.
        Assert.Equal(values.Order(), values);
        // The tween also has to remove itself from the object when it is done.
        Assert.Equal((1, 1, null), (values[^1], completions, thing.Get<Tween>()));
    }

    [Fact]
    public void A_back_and_forth_tween_turns_round_and_a_looping_one_starts_over()
    {
        var (swinging, looping) = (Tween.AddPingPong(thing.Transform, 1, _ => { }), Tween.AddLoop(thing.Transform, 1, _ => { }));
        // After one and a quarter passes the swinging tween is on its way back at 0.75, and the
        // looping one is at 0.25 of its second pass.
        Run(1.25f);
        Assert.Equal(0.75, swinging.currentValue, 0.06);
        Assert.Equal(0.25, looping.currentValue, 0.06);
    }

    [Fact]
    public void Every_curve_runs_from_its_start_to_its_end_without_a_jump() => Assert.All(Enum.GetValues<EaseType>(), curve =>
    {
        // 1001 samples include both ends. Neighbours may differ by 0.06 at most, which a jump in a
        // curve would exceed.
        var values = Enumerable.Range(0, 1001).Select(step => curve.Evaluate(2, 3, step / 1000f)).ToList();
        Assert.Equal(2, values[0], 0.002);
        // Punch swings out and returns, so it ends where it began.
        Assert.Equal(curve == EaseType.Punch ? 2 : 3, values[^1], 0.002);
        Assert.All(values.Zip(values.Skip(1)), pair => Assert.Equal(pair.First, pair.Second, 0.06));
    });

    [Theory]
    [InlineData(true, "grow"), InlineData(false, "")]
    public void A_clip_that_ignores_the_time_scale_plays_out_in_a_pause(bool ignoreTimeScale, string finished)
    {
        var heard = "";
        Time.Scale = 0;
        // The listener comes before the controller wakes, and is heard all the same.
        thing.SetActive(false);
        var controller = thing.Add(new AnimationComponentController { ignoreTimeScale = ignoreTimeScale });
        controller.onFinishAnimationWithName.AddListener(name => heard += name);
        thing.SetActive(true);
        controller.SetAnimationClip(Grow);

        controller.PlayAnimationAndDeactivateObjectAfterPlaying(Grow);
        Run(1);

        // The clip that ignores the pause ends at scale 2, reports its name and switches the
        // object off. The other stays at its first frame, unheard and active.
        Assert.Equal((finished, ignoreTimeScale ? 2 : 1, !ignoreTimeScale),
            (heard, thing.Transform.LocalScale.X, thing.ActiveSelf));
    }

    [Theory]
    [InlineData(false, 1), InlineData(true, 2)]
    public void A_delayed_clip_that_is_interrupted_is_lost_unless_it_restarts(bool restarts, float scale)
    {
        thing.Add(new animationDelay
        {
            animationName = Grow,
            timeDelay = 1,
            setToFirstFrameAtStart = true,
            restartAnimationIfReenable = restarts,
        });
        // The delay of one second is broken off halfway. By the first check 1.4 seconds have run
        // in all, so a delay that had survived would show. By the second, 1.9 seconds have passed
        // since the object came back, enough for a fresh delay and the half second of the clip.
        Run(0.5f);
        thing.SetActive(false);
        thing.SetActive(true);
        Run(0.9f);
        Assert.Equal(1, thing.Transform.LocalScale.X);
        Run(1);
        Assert.Equal(scale, thing.Transform.LocalScale.X);
    }

    [Fact]
    public void A_mask_change_adds_up_and_spares_the_shared_material()
    {
        var shared = Material.Lit().SetFloat("_ID", 1);
        var renderer = thing.Add(new MeshRenderer { SharedMaterial = shared });
        var changer = thing.Add<MaskIDChanger>();
        changer.ChangeMaskID();
        changer.ChangeMaskID();
        // Each call adds 1 to _ID and 10 to the render queue, on the renderer's own material. The
        // shared one must keep its 1, or every object that uses it would change too.
        Assert.Equal((3, shared.RenderQueue + 20, 1),
            (renderer.Material.GetFloat("_ID"), renderer.Material.RenderQueue, shared.GetFloat("_ID")));
    }

    /// <summary>
    /// English keeps the size of 30 and other languages take the 20 of otherLangFontSize. A text of
    /// digits keeps 30 in Russian but not in Chinese, while the heavy font applies in both.
    /// </summary>
    [Theory]
    [InlineData(Locale.EN_US, "Word", 30, false), InlineData(Locale.RU, "Word", 20, true)]
    [InlineData(Locale.RU, "120", 30, true), InlineData(Locale.ZH_CN, "120", 20, true)]
    public void A_text_takes_its_size_and_font_from_the_language(Locale locale, string words, int size, bool isHeavy)
    {
        Core.userPrefs.gameSetting.localeId = (int)locale;
        var text =
            Template.Copy(Template.Build(() => Ui.Blank(30, Lettering.Prose, words).Set(text => text.otherLangFontSize = 20)));
        Assert.Equal((size, isHeavy), (text.FontSize, text.Font == Font.Heavy));
    }

    [Fact]
    public void A_text_that_is_squeezed_to_fit_does_not_grow_back()
    {
        var text = Template.Copy(Template.Build(() =>
            Ui.Blank(text: "A long line").Set(text => text.fittingType = TextFittingType.SCALE_DOWN_X)));
        // Half the preferred width squeezes X to 0.5. The short text that follows would fit
        // unsqueezed, yet the scale has to stay.
        text.Wide(text.PreferredWidth / 2).text = "A";
        Assert.Equal(new Vector3(0.5f, 1, 1), text.Transform.LocalScale);
    }

    [Fact]
    public void A_turning_object_starts_at_its_angle_and_a_stretching_one_pulses_round_its_scale()
    {
        // A range from 30 to 30 takes the chance out of the random start: 30 plus 90 degrees in
        // one second makes 120.
        thing.Add(new motionRotateObject { randomStartAngle = true, rangeStart = 30, rangeEnd = 30, speed = 90 });
        var pulsing = new SceneObject();
        // With a speed of pi the object is stretched after one second and back at its own scale
        // after two. Z takes no part in it.
        pulsing.Add(new motionStretch { speed = MathF.PI });
        Run(1);
        Assert.Equal(120, thing.Transform.LocalEulerAngles.Z, 2.0);
        Assert.InRange(pulsing.Transform.LocalScale.X, 1.05f, 1.1f);

        Run(1);
        Assert.Equal(1, pulsing.Transform.LocalScale.X, 0.01);
        Assert.Equal(1, pulsing.Transform.LocalScale.Z);
    }
}
