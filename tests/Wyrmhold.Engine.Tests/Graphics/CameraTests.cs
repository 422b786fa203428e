/*
 * Checks the camera's conversions between world, screen and viewport, and what DrawList.Build puts
 * into the pass of a camera. The conversion tests project a point and lead it back by a ray or by
 * its depth. The drawing tests set up cameras and meshes, build a list by hand and compare its
 * passes, so they need no frame step.
 */
namespace Wyrmhold.Engine.Tests;

public sealed class CameraTests : EngineTest
{
    [Fact]
    public void Right_and_up_in_the_world_are_right_and_up_on_the_screen()
    {
        var camera = new SceneObject().Add(new Camera { FieldOfView = 90 });

        // At 90 degrees the picture reaches as far up as the point is deep, so y = 10 at depth 10
        // lies on the top edge, 621. The same 10 to the right is half the height, 310.5, from the
        // centre at 552.
        AssertNear(new Vector3(552 + 310.5f, 621, 10), camera.WorldToScreen(new Vector3(10, 10, 10)));
        // The third component is the signed depth, negative for a point behind the camera.
        Assert.Equal(-4, camera.WorldToViewport(new Vector3(0, 0, -4)).Z);
    }

    [Theory]
    [InlineData(false, false), InlineData(true, false), InlineData(false, true)]
    public void The_ray_through_a_projected_point_meets_it_right_after_a_move(bool orthographic, bool intoTexture)
    {
        var camera = new SceneObject().Add(new Camera
        {
            Orthographic = orthographic,
            Viewport = new Rect(0.25f, 0.1f, 0.5f, 0.8f),
            Target = intoTexture ? Texture.Target(300, 200) : null,
        });
        camera.Transform.Position = new Vector3(3, 20, -15);
        camera.Transform.EulerAngles = new Vector3(50, 20, 0);
        var point = new Vector3(7, 0, 2);

        var projected = camera.WorldToScreen(point);
        var ray = camera.ScreenPointToRay(projected.XY);

        // Going along the ray by the plain distance reaches the point only if the direction has
        // length 1.
        AssertNear(point, ray.Origin + ray.Direction * Vector3.Distance(ray.Origin, point));
        AssertNear(point, camera.ScreenToWorld(projected));
    }

    [Fact]
    public void Each_camera_gets_what_is_on_its_layers_in_order_of_depth()
    {
        var front = new SceneObject().Add(new Camera { Depth = 1, Layers = LayerMask.Only(3) });
        var back = new SceneObject().Add(new Camera { Layers = LayerMask.Only(0) });
        var sun = new SceneObject().Add<Light>();
        // Models 0 and 3 are switched off and destroyed below, which leaves model 1 for the camera
        // on layer 0 and model 2 for the one on layer 3. The light is on layer 0, so the front
        // camera gets no sun.
        var models = new[] { 0, 0, 3, 0 }.Select(layer => new SceneObject { Layer = layer }).ToList();
        var meshes = models.ConvertAll(model => model.Add(new MeshRenderer { Mesh = Mesh.Ground(1) }).Mesh);
        models[0].SetActive(false);
        models[3].DestroyNow();

        var list = new DrawList();
        list.Build();

        // The back camera comes first because its depth is lower, although it was created second.
        Assert.Equal(
            [(back, sun, meshes[1]), (front, null, meshes[2])],
            list.Passes.Select(pass => (pass.Camera, pass.Sun, (Mesh?)Assert.Single(pass.Meshes.ToArray()).Mesh)));
    }

    [Theory]
    [InlineData(false, 8, 1, false), InlineData(false, 40, 1, true), InlineData(false, 40, 5, false)]
    [InlineData(false, -5, 1, false), InlineData(true, 40, 1, true), InlineData(true, 40, 5, false)]
    public void A_mesh_that_is_small_in_the_picture_is_drawn_in_its_far_version(
        bool orthographic, float distance, float scale, bool far)
    {
        // At 60 degrees a length of 1 spans 0.108 of the picture's height at a distance of 8, and 0.022 at 40.
        new SceneObject().Add(new Camera { FieldOfView = 60, Orthographic = orthographic, OrthographicSize = distance * 0.577f });
        var (near, lighter) = (Mesh.Ground(4), Mesh.Ground(1));
        var model = new SceneObject();
        model.Transform.Position = new Vector3(0, 0, distance);
        model.Transform.LocalScale = new Vector3(scale);
        model.Add(new MeshRenderer { Mesh = near, FarMesh = lighter });

        var list = new DrawList();
        list.Build();

        Assert.Same(far ? lighter : near, Assert.Single(list.Passes[0].Meshes.ToArray()).Mesh);
    }

    static void AssertNear(Vector3 expected, Vector3 actual) => Assert.InRange(Vector3.Distance(expected, actual), 0, 0.01f);
}
