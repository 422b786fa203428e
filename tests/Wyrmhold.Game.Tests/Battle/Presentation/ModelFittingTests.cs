/*
 * Tries out small scene components one by one: labels that follow a unit or face the camera,
 * random clip starts, particle rotation and a texture library. Each test builds the objects it
 * needs in a battle or an empty game, steps it so that the components run, and reads the result
 * from transforms, clips or materials.
 */
namespace Wyrmhold.Game.Tests.Battle;

/// <summary>The small components that a model, an effect or a label may carry.</summary>
public sealed class ModelFittingTests
{
    [Fact]
    public void Labels_keep_to_the_camera_and_to_their_unit_until_it_is_gone()
    {
        using var fray = new Fray();
        var (view, unit) = (Camera.Main!.Transform, new SceneObject("Unit").Transform);
        var label = new SceneObject("Label").Add(new UIFollowTargetTransformHandler { targetTransform = unit });
        var sign = new SceneObject("Sign").Add<UIFacingCameraHandler>();
        fray.Game.AwaitCamera();

        // A point straight ahead of the camera projects to the middle of the screen, so the label
        // belongs there. The camera has to settle first, as its position and direction are read
        // here.
        unit.Position = view.Position + view.Forward * 20;
        fray.Game.Step(2);

        Assert.InRange(Vector2.Distance(label.Transform.Position.XY, Screen.Size / 2), 0, 2);
        Assert.Equal(0.5f, label.Transform.LocalScale.X, 0.01f);
        Assert.InRange(Vector3.Angle(sign.Transform.Forward, view.Forward), 0, 0.1f);
        unit.Object.DestroyNow();
        fray.Game.Step();
        Assert.False(label.Enabled);
    }

    [Fact]
    public void Neighbours_start_out_of_step_and_sparks_are_born_facing_their_owners_way()
    {
        using var game = Dev.GameDriver.Empty();
        // With clips 100 seconds long, two random starting times are very unlikely to coincide.
        var players = Enumerable.Range(0, 2)
            .Select(_ => new SceneObject("Flag").Add(new ClipPlayer().With(new Clip("wave", 100)))).ToList();
        players.ForEach(player => player.Object.Add<RandomAnimationStartingTime>());
        var sparks = new SceneObject("Sparks").Add<ParticleSystem>();
        sparks.Object.Add(
            new ParticleStartRotationFollower { targetTransform = players[0].Transform, particleSystems = [sparks] });
        players[0].Transform.EulerAngles = new Vector3(0, 90, 0);

        game.Step(2);

        Assert.NotEqual(players[0]["wave"]!.Time, players[1]["wave"]!.Time);
        // The owner's turn of 90 degrees about Y arrives as π/2, since the particle rotation is in
        // radians.
        Assert.Equal(MathF.PI / 2, sparks.StartRotation.Max, 0.001f);
    }

    [Fact]
    public void A_texture_library_leaves_a_painted_material_alone()
    {
        using var game = Dev.GameDriver.Empty();
        var (paint, bare) = (new Texture(1, 1), Material.Lit());
        var painted = Material.Transparent(Color.White, paint);
        // The path carries the loader's targetID, "dummy", before "_texsData". The library holds
        // the very materials that are checked below, so a change by the loader would show in them.
        Resources.Register(
            "ModelMaterialsMainTextureLibraries/dummy_texsData",
            () => new ModelMaterialsMainTextureLibrary { materialAndMainTexturePairs = [new(painted, "a"), new(bare, "b")] });

        new SceneObject("Helmet").Add(new ModelMaterialsMainTextureLibraryLoader { targetID = "dummy", isPart = true });
        game.Step(2);

        Assert.Equal((paint, null), (painted.MainTexture, bare.MainTexture));
    }
}
