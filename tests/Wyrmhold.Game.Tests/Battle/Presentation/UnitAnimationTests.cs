/*
 * Checks the timing of what hangs on a unit's animation: the end of an attack clip, the shot it
 * releases, delayed effects and the removal of an effect whose owner is gone. A last test covers
 * the library that fills in meshes. The tests share a model made in the constructor, with a
 * looping idle clip and an attack of 0.6 s, and start attacks through Swinger.
 */
namespace Wyrmhold.Game.Tests.Battle;

public sealed class UnitAnimationTests : GameTest
{
    readonly Swinger model = new()
    {
        animationClipIdle = new Clip("idle", 2, Wrap.Loop),
        animationClipAttack = new Clip("attack", 0.6f),
    };

    public UnitAnimationTests()
    {
        model.animationComponent = new SceneObject("Model").Add<ClipPlayer>();
        model.animationComponent.Object.Add(model);
    }

    /// <summary>
    /// At half speed the clip takes 0.6 / 0.5 = 1.2 s. The second swing, 0.2 s in, must neither add
    /// an end nor restart the clip, which would put the end at 0.8 s or 1.4 s, outside the
    /// tolerance.
    /// </summary>
    [Theory]
    [InlineData(1, 0.6f), InlineData(0.5f, 1.2f)]
    public void An_attack_clip_reports_its_end_once_and_later_when_slowed(float speed, float seconds)
    {
        var ends = new List<float>();
        model.animationClipAttackFinished += _ => ends.Add(Time.Now);
        model.SetSpeed(speed);

        model.Swing();
        Run(0.2);
        model.Swing();
        Run(3);

        Assert.Equal(seconds, Assert.Single(ends), 0.1f);
    }

    [Fact]
    public void A_shot_leaves_its_firing_point_when_the_clip_ends()
    {
        var muzzle = new SceneObject("Muzzle").Transform;
        (muzzle.Position, muzzle.EulerAngles) = (Vector3.One, new Vector3(0, 120, 0));
        var shot = Template.Build(() => new SceneObject("Shot"));
        model.Object.Add(new TMP_ShootTrigger { animationController = model, shootTransform = muzzle, targetObj = shot });

        model.Swing();
        // The clip lasts 0.6 s, so there is no shot at 0.5 s and there is one at 0.8 s.
        Run(0.5);
        Assert.Null(Scenes.FindObject("Shot"));
        Run(0.3);

        var fired = Scenes.FindObject("Shot")!.Transform;
        // The shot's yaw is 90 degrees less than its firing point's: 120 becomes 30.
        Assert.Equal((Vector3.One, 30), (fired.Position, MathF.Round(fired.EulerAngles.Y)));
    }

    [Theory]
    [InlineData(false, 1), InlineData(true, 0)]
    public void A_delayed_effect_plays_for_its_latest_start_and_reports_unless_it_is_cut_short(bool isStopped, int reports)
    {
        var sparks = new SceneObject("Sparks")
            .Add(new ParticleSystem { PlaysOnEnable = false, Rate = 20, Duration = 0.5f, Lifetime = 0.2f });
        var trigger = model.Object.Add(new TMP_TimedEffectTrigger
        {
            delay = 0.5f,
            isEffectPlayedAtStart = true,
            targetObj = sparks.Object,
            targetParticle = sparks,
        });
        var finished = 0;
        trigger.actionsFinished += _ => finished++;

        trigger.Trigger();
        Run(0.4);
        // Starting again at 0.4 s moves the effect from 0.5 s to 0.9 s. Hence nothing is emitted
        // at 0.8 s, and sparks fly at 1.1 s.
        trigger.Trigger();
        Run(0.4);
        Assert.False(sparks.IsEmitting);
        Run(0.3);
        Assert.True(sparks.IsEmitting);
        if (isStopped) trigger.Stop();
        Run(1);

        Assert.Equal((reports, false), (finished, sparks.Object.ActiveSelf));
    }

    [Fact]
    public void An_effect_emits_while_its_owner_exists_and_is_then_destroyed()
    {
        var smoke = new SceneObject("Smoke").Add(new ParticleSystem { Loops = true, Rate = 20, Lifetime = 0.5f });
        smoke.Object.Add(new ParticleEffectDestroyer { referenceObject = model.Object });
        Run(2);

        model.Object.Destroy();
        // Emission stops soon after the owner goes, but the object stays while its last particles
        // live out their 0.5 s. By 0.8 s it is gone.
        Run(0.3);
        Assert.True(smoke.Exists() && !smoke.IsEmitting);
        Run(0.5);
        Assert.False(smoke.Exists());
    }

    [Fact]
    public void A_mesh_library_leaves_filled_parts_alone_and_reports_a_missing_download()
    {
        var mesh = new Mesh();
        var filled = new SceneObject("Body").Add(new MeshRenderer { Mesh = mesh });
        var bare = new SceneObject("Hat").Add<MeshRenderer>();
        Resources.Register(
            "ModelMeshFiltersMeshLibraries/dummy_meshesData",
            () => new ModelMeshFiltersMeshLibrary { meshFilterAndMeshPairs = [new(filled, "body"), new(bare, "hat")] });
        var own = model.Object.Add<MeshRenderer>();

        model.Object.Add(new ModelMeshFiltersMeshLibraryLoader { targetID = "dummy" });
        Step();

        // The renderer on the loader's own object ends up with the body's mesh. The single error
        // concerns the hat, so the filled body is not reported.
        Assert.Equal((mesh, mesh, null), (filled.Mesh, own.Mesh, bare.Mesh));
        Assert.Contains("\"hat\"", Assert.Single(TakeErrors()));
    }

    /// <summary>
    /// Opens the inherited attack handler to the tests, which need no target and pass null.
    /// </summary>
    sealed class Swinger : AnimationController
    {
        public void Swing() => OnATKTarget(null!);
    }
}
