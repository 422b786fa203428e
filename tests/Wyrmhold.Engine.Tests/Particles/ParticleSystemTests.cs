/*
 * Checks the life of a particle system: when it emits, when it rests, and where its particles are
 * drawn. The tests set up a system, run the world for a time and read its counts and flags. Those
 * about places also need a camera, because they build a DrawList and average the x or y of the
 * vertices in its first pass. Corners lie evenly round a particle, so the average gives the mean
 * place of the particles.
 */
namespace Wyrmhold.Engine.Tests;

public sealed class ParticleSystemTests : EngineTest
{
    /// <summary>
    /// At 0.6 the delay of 0.45 is over: 5 from the burst, plus 0.15 × 10.2 = 1.53, of which one is
    /// whole, make 6. By 1.6 the rate has added 10 and the cycle has ended at 15. At speed 2 the
    /// delay runs faster too, so 0.8 seconds count as 1.6.
    /// </summary>
    [Theory]
    [InlineData(0.4, 1, 0, true), InlineData(0.6, 1, 6, true), InlineData(1.6, 1, 15, false)]
    [InlineData(0.8, 2, 15, false), InlineData(4, 1, 0, false)]
    public void A_cycle_waits_emits_and_plays_out(double seconds, float speed, int particles, bool emitting)
    {
        // The system is a copy of a template, so its settings have to survive the copying as well.
        var effect = Template.Copy(Template.Build(() => new SceneObject().Add(new ParticleSystem
        {
            StartDelay = 0.45f,
            Bursts = [new(5)],
            Rate = 10.2f,
            Lifetime = 2,
            SimulationSpeed = speed,
        })));

        Run(seconds);

        Assert.Equal((particles, emitting, emitting || particles > 0), (effect.ParticleCount, effect.IsEmitting, effect.IsAlive));
    }

    [Fact]
    public void Stopping_reaches_the_children_and_lets_their_particles_finish()
    {
        var parent = new SceneObject().Add(new ParticleSystem { Loops = true });
        var child = new SceneObject(parent: parent.Transform).Add(new ParticleSystem { Loops = true, Rate = 30 });
        Run(3);

        parent.Stop();
        // Only the parent was told to stop, yet the child no longer emits, while particles already
        // born keep the effect alive.
        Assert.Equal((false, true), (child.IsEmitting, parent.IsAlive));
        Run(1.1);
        Assert.False(parent.IsAlive);
    }

    [Fact]
    public void A_system_that_has_played_out_rests_until_it_or_its_parent_is_played()
    {
        // The parent rests from the start because it does not play by itself; the child plays once
        // and comes to rest after its particles end.
        var parent = new SceneObject().Add(new ParticleSystem { PlaysOnEnable = false });
        var child = new SceneObject(parent: parent.Transform).Add(new ParticleSystem { Bursts = [new(2)], Lifetime = 0.5f });
        Run(2);
        Assert.Equal((true, true), (parent.IsResting, child.IsResting));

        parent.Play();
        Step();
        // The two particles are new ones from the child's burst, since the earlier pair ended
        // after 0.5 seconds.
        Assert.Equal((false, 2), (child.IsResting, child.ParticleCount));
        Run(2);
        Assert.Equal((true, 0), (child.IsResting, child.ParticleCount));
    }

    [Fact]
    public void In_a_pause_only_stepping_by_hand_moves_it()
    {
        Time.Scale = 0;
        var effect = new SceneObject().Add(new ParticleSystem { Bursts = [new(3)] });
        Run(1);
        Assert.Equal(0, effect.ParticleCount);

        // The step given by hand is not scaled by game time, so the burst comes out during the
        // pause.
        effect.Simulate(0.1f);
        Assert.Equal(3, effect.ParticleCount);
    }

    [Fact]
    public void A_pooled_effect_starts_afresh_where_it_is_put_after_being_switched_on()
    {
        new SceneObject().Add(new Camera { Orthographic = true });
        // With no speed and in world space, a particle stays where it was born, so its place tells
        // when it was born.
        var effect = new SceneObject().Add(new ParticleSystem { Bursts = [new(1)], Speed = 0, WorldSpace = true });
        Step();
        effect.Object.SetActive(false);
        effect.Object.SetActive(true);
        // The move comes after switching on but before the next frame. A particle born at once
        // would sit at x = 0, and one left from the first run would pull the average down to 4.5.
        effect.Transform.Position = new Vector3(9, 0, 5);
        Step();

        var list = new DrawList();
        list.Build();
        Assert.Equal(9, list.Passes[0].Vertices.ToArray().Average(corner => corner.Position.X), 0.001f);
    }

    /// <summary>
    /// Three particles are born at x = 8 and the later ones at x = 0, so the mean is 8 × 3 divided
    /// by the count. A limit of 10 lets only 7 of the second burst's 20 in.
    /// </summary>
    [Theory]
    [InlineData(400, 23, 8 * 3 / 23f), InlineData(10, 10, 8 * 3 / 10f)]
    public void Later_bursts_add_to_the_particles_that_are_alive_up_to_the_limit(int limit, int count, float meanX)
    {
        new SceneObject().Add(new Camera { Orthographic = true });
        var effect = new SceneObject().Add(new ParticleSystem
        {
            Bursts = [new(3), new(20, 0.5f)],
            Speed = 0,
            Lifetime = 5,
            WorldSpace = true,
            MaxParticles = limit,
        });
        effect.Transform.Position = new Vector3(8, 0, 0);
        // The first burst is out by 0.2 seconds and the second is due at 0.5, so the move in
        // between gives the two bursts different places.
        Run(0.2);
        effect.Transform.Position = Vector3.Zero;
        Run(0.5);

        var list = new DrawList();
        list.Build();
        Assert.Equal(count, effect.ParticleCount);
        Assert.Equal(meanX, list.Passes[0].Vertices.ToArray().Average(corner => corner.Position.X), 0.001f);
    }

    [Fact]
    public void An_effect_in_its_own_space_is_drawn_where_its_carrier_has_gone()
    {
        new SceneObject().Add(new Camera { Orthographic = true });
        var carrier = new SceneObject();
        // Prewarming gives the system particles in its first frame; at a rate of 5 it could
        // otherwise still be empty then.
        var effect = new SceneObject(parent: carrier.Transform).Add(new ParticleSystem { Loops = true, Prewarmed = true, Rate = 5, Speed = 0 });
        Step();
        Assert.True(effect.ParticleCount > 0);
        carrier.Transform.Position = new Vector3(6, 0, 0);
        Step();

        var list = new DrawList();
        list.Build();
        // The particles have no speed of their own, so an average of 6 means that those born
        // before the move were carried along.
        Assert.Equal(6, list.Passes[0].Vertices.ToArray().Average(corner => corner.Position.X), 0.001f);
    }

    // Born still, then 29 steps of a thirtieth of a second at 10 units a second squared: 10 × 29 × 30 / 2 / 900.
    [Theory]
    [InlineData(false, 0), InlineData(true, 0), InlineData(false, 90), InlineData(true, 90)]
    public void Gravity_pulls_downwards_in_the_world_however_the_effect_is_turned(bool worldSpace, float degrees)
    {
        new SceneObject().Add(new Camera { Orthographic = true });
        var carrier = new SceneObject();
        // Turned by 90 degrees, a pull along the effect's own downward axis would show up in x
        // instead of y.
        carrier.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(degrees));
        new SceneObject(parent: carrier.Transform).Add(new ParticleSystem
        {
            Bursts = [new(1)],
            Speed = 0,
            Lifetime = 5,
            Gravity = 10,
            WorldSpace = worldSpace,
        });
        Run(1);

        var list = new DrawList();
        list.Build();
        var corners = list.Passes[0].Vertices.ToArray();
        Assert.Equal(0, corners.Average(corner => corner.Position.X), 0.001f);
        // Step k moves the particle by 10 × k / 900, and the numbers from 1 to 29 add up to 435,
        // so it has fallen by about 4.83.
        Assert.Equal(-10 * 29 * 30 / 2 / 900f, corners.Average(corner => corner.Position.Y), 0.001f);
    }
}
