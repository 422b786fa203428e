/*
 * Checks small components one at a time: each test puts one on an object, lets some time run and
 * reads what it did to the object, the screen or the device. Run and Step come from the GameTest
 * base and move the world on, so nothing that depends on frames is visible before they are called.
 * Controls are first built as a template and then copied, and the copy is what the test works on.
 */
using Wyrmhold.Content;

namespace Wyrmhold.Game.Tests;

/// <summary>The one-purpose components that templates carry.</summary>
public sealed class BehaviourTests : GameTest
{
    /// <summary>
    /// A type that is neither "avatar" nor "chest" gets the third size.
    /// </summary>
    [Theory]
    [InlineData("avatar", 310), InlineData("chest", 155), InlineData("x", 549)]
    public void A_particle_camera_fits_its_kind_of_view(string type, float size)
    {
        var camera = new SceneObject().Add<Camera>();
        camera.Object.Add(new TestParticleCamera { type = type });
        Run(0.1f);
        Assert.Equal(size, camera.OrthographicSize, 0.01);
    }

    [Fact]
    public void The_frame_rate_switch_goes_between_30_and_24_and_the_display_follows()
    {
        var label = Template.Build(() => Ui.Blank());
        // Each handler writes to a text of its own, so one label is copied twice.
        var (asked, measured) = (Template.Copy(label), Template.Copy(label));
        measured.Object.Add(new FPSDisplayHandler { fpsDisplay = measured });
        var setter = asked.Object.Add(new FPSSetterHandler { setterDisplay = asked });
        // 60 is neither of the two rates. The first click must still lead to 30, and from there
        // the clicks alternate.
        setter.SetTargetFrameRate(60);
        foreach (var rate in (int[])[30, 24, 30])
        {
            setter.OnFPSSetterButtonIsClicked();
            Run(0.2f);
            Assert.Equal($"FPS is set to: {rate}", asked.Value);
        }

        Assert.Equal("FPS: 30", measured.Value);
    }

    [Fact]
    public void A_pause_holds_the_turntable_but_not_the_rotator()
    {
        var turntable = new SceneObject().Add<AutoRotate>().Transform;
        Run(2);
        // The pause starts after the turntable has turned for two seconds, at 25 degrees a second,
        // so it must still stand at 50 at the end. The rotator is added within the pause and turns
        // one degree a frame, which makes its angle after one second equal to the frame rate.
        Time.Scale = 0;
        var rotator = new SceneObject().Add(new Rotator { rotationSpeed = Vector3.Up }).Transform;
        Run(1);
        Assert.Equal(50, turntable.LocalEulerAngles.Y, 2.0);
        Assert.Equal(Time.TargetFrameRate, rotator.LocalEulerAngles.Y, 2.0);
    }

    [Fact]
    public void The_showcase_is_halfway_along_its_curve_in_the_middle_of_every_pass()
    {
        var holder = new SceneObject().Transform;
        // The four points lie evenly on a straight line, so halfway along the curve is x = 1.5.
        Vector3[] line = [Vector3.Zero, new(1, 0, 0), new(2, 0, 0), new(3, 0, 0)];
        new SceneObject().Add(new UICharacterMovement { tempChar = ["c002"], characterParent = holder, points = line });
        // The checks fall at 2.5 and 7.5 seconds, the middle of the first and of the second pass
        // of five seconds. The middle is the same place whichever way a pass runs.
        foreach (var seconds in (float[])[2.5f, 5])
        {
            Run(seconds);
            Assert.Equal(1.5, holder.LocalPosition.X, 0.1);
        }

        // A second pass must not leave a second character behind.
        Assert.Equal(1, holder.ChildCount);
    }

    [Fact]
    public void The_first_burst_waits_for_its_interval_of_the_wall_clock()
    {
        var particles = new SceneObject().Add<ParticleSystem>();
        Run(0.1f);
        // The system is stopped first, so that any later emission can only come from a player
        // component.
        particles.Stop();
        particles.Object.Add(new IntervalParticleSystemPlayer { particleSystemToPlay = particles, interval = 500 });
        Run(1);
        Assert.False(particles.IsEmitting);

        // The first player is still waiting for its long interval, so the emission is due to this
        // one, which keeps the default interval.
        particles.Object.Add(new IntervalParticleSystemPlayer { particleSystemToPlay = particles });
        Run(0.2f);
        Assert.True(particles.IsEmitting);
    }

    [Fact]
    public void A_spawner_makes_loose_copies_where_it_stands_when_it_wakes_and_when_relayed_to()
    {
        var (spot, spark) = (new SceneObject(), Template.Build(() => new SceneObject().Add<Rotator>()));
        spot.Transform.Position = new(1, 2, 3);
        // Waking makes the first copy, as soon as the component is added, and the relay makes the
        // second.
        var spawner = spot.Add(new ObjectsInstantiateCaller { instantiateWhenAwake = true, objects = [spark.Object] });
        var relay = spot.Add<CustomEventsHandler>();
        relay.events.AddListener(spawner.InstantiateObjects);
        relay.TriggerEvents();

        var copies = Scenes.FindAll<Rotator>();
        // A count of two also shows that the template itself is not found as part of the scene.
        Assert.Equal(2, copies.Count);
        Assert.All(copies, copy => Assert.Equal((new Vector3(1, 2, 3), null), (copy.Transform.Position, copy.Transform.Parent)));
    }

    [Fact]
    public void The_dots_light_the_page_that_the_list_turns_to()
    {
        var pages = Template.Copy(Template.Build(() => Ui.Pages(Ui.Blank(), Ui.Blank(), Ui.Blank())));
        Picture[] dots = [.. Enumerable.Range(0, 3).Select(_ => Template.Copy(Template.Build(() => Ui.Icon(null, 10))))];
        pages.Object.Add(new DotChanger { scrollSnap = pages, dots = [.. dots] });
        // The changer needs a moment to start listening. After that a page change must reach the
        // dots at once, as there is no further step before the check.
        Run(0.1f);
        foreach (var page in (int[])[2, 0])
        {
            pages.CurrentPage = page;
            // Sprite 0 is the lit dot and sprite 1 the unlit one.
            Assert.Equal(dots.Select((_, dot) => Core.assets.dots[dot == page ? 0 : 1]), dots.Select(dot => dot.Sprite));
        }
    }

    [Fact]
    public void The_bindable_controls_quit_reload_and_open_only_web_pages()
    {
        var exit = Template.Copy(Template.Build(() => Ui.Blank().Object.Add<ExitButton>()));
        Assert.False(exit.Object.ActiveSelf);
        // The button has hidden itself, so the click is raised directly instead of through a tap.
        exit.Clicked.Invoke();
        Assert.True(Device.QuitRequested);

        var loads = 0;
        Scenes.Register("LevelSelect", () =>
        {
            loads++;
            return [new SceneObject("stand")];
        });
        new SceneObject().Add<SceneLoader>().LoadScene();
        // A requested load takes effect in the next step. Without it the object "stand" would not
        // be there yet for the restart.
        Step();
        Scenes.FindObject("stand")!.Add<SceneLoader>().RestartCurrentScene();
        Step();
        Assert.Equal(("LevelSelect", 2), (Scenes.Active.Name, loads));

        List<Uri> opened = [];
        Device.AddressOpened += opened.Add;
        var link = new SceneObject().Add<UrlOpen>();
        link.OpenUrl("https://example.org/help");
        link.OpenUrl("/bin/sh");
        // The path to a program is dropped without an error, and the web address alone reaches the
        // device.
        Assert.Equal([new Uri("https://example.org/help")], opened);
    }

    /// <summary>
    /// The larger of the two distances wins, they are not added: 12 stays 12 with nothing covered,
    /// and becomes 30, not 42, when the device covers 30.
    /// </summary>
    [Theory]
    [InlineData(0, 12), InlineData(30, 30)]
    public void An_element_moves_sideways_out_of_what_the_device_covers(float left, float x)
    {
        Device.SafeArea = new Rect(left, 0, Screen.Width - 2 * left, Screen.Height);
        var element = Template.Copy(Template.Build(() => Ui.Blank().At(12, 40)));
        element.Object.Add<SafeArea>();
        element.Object.Add<ForceUpdateRectTransform>();
        Run(0.1f);
        Assert.Equal((x, 40, true), (element.Rect.AnchoredPosition.X, element.Rect.AnchoredPosition.Y, element.Object.ActiveSelf));
    }
}
