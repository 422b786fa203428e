using Wyrmhold.Content;

namespace Wyrmhold.Game.Tests;

/// <summary>The one-purpose components that templates carry.</summary>
public sealed class BehaviourTests : GameTest
{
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
        var (asked, measured) = (Template.Copy(label), Template.Copy(label));
        measured.Object.Add(new FPSDisplayHandler { fpsDisplay = measured });
        var setter = asked.Object.Add(new FPSSetterHandler { setterDisplay = asked });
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
        Time.Scale = 0;
        var rotator = new SceneObject().Add(new Rotator { rotationSpeed = Vector3.Up }).Transform;
        Run(1);
        Assert.Equal(50, turntable.LocalEulerAngles.Y, 2.0);
        Assert.Equal(Time.TargetFrameRate, rotator.LocalEulerAngles.Y, 2.0);
    }

    [Fact]
    public void A_spawner_makes_loose_copies_where_it_stands_when_it_wakes_and_when_relayed_to()
    {
        var (spot, spark) = (new SceneObject(), Template.Build(() => new SceneObject().Add<Rotator>()));
        spot.Transform.Position = new(1, 2, 3);
        var spawner = spot.Add(new ObjectsInstantiateCaller { instantiateWhenAwake = true, objects = [spark.Object] });
        var relay = spot.Add<CustomEventsHandler>();
        relay.events.AddListener(spawner.InstantiateObjects);
        relay.TriggerEvents();

        var copies = Scenes.FindAll<Rotator>();
        Assert.Equal(2, copies.Count);
        Assert.All(copies, copy => Assert.Equal((new Vector3(1, 2, 3), null), (copy.Transform.Position, copy.Transform.Parent)));
    }
}
