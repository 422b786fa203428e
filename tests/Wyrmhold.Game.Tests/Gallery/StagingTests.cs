/*
 * Checks by projection that staged scenes fit their pictures, without drawing anything. The first
 * test maps every mesh point of a unit into the camera's view, where 0 to 1 spans the picture. The
 * second goes the other way and casts rays from the picture's corners to the ground. Both use the
 * static `World`, so it is reset around each test.
 */
using Wyrmhold.Content.Models;
using Wyrmhold.Dev;

namespace Wyrmhold.Game.Tests.Gallery;

public sealed class StagingTests : IDisposable
{
    public StagingTests() => World.Reset();

    public void Dispose() => World.Reset();

    [Fact]
    public void Every_unit_stands_whole_in_its_picture_even_as_it_strikes() => Assert.All(UnitModels.Ids, id =>
    {
        var camera = new SceneObject("Camera").Add(new Camera { FieldOfView = 30, Near = 1 });
        var row = Units.Stage(id, camera.Transform);
        // Poses the parts by their clips before measuring.
        foreach (var player in row.Object.GetAllInChildren<ClipPlayer>()) player.Sample();

        var seen = row.Object.GetAllInChildren<MeshRenderer>()
            .SelectMany(part => part.Mesh!.Positions.Select(point => Vector3.Transform(point, part.Transform.LocalToWorld)))
            .Select(point => camera.WorldToViewport(point).AsVector2()).ToList();
        Assert.InRange(seen.Min(point => MathF.Min(point.X, point.Y)), 0, 1);
        Assert.InRange(seen.Max(point => MathF.Max(point.X, point.Y)), 0, 1);
        // Clears this unit and its camera before the next one is staged.
        World.Reset();
    });

    [Fact]
    public void The_grass_of_a_staged_fight_reaches_past_every_corner_of_the_picture()
    {
        Fights.SetStage(padAt: null);
        var grass = Scenes.FindObject("Grass")!.Get<MeshRenderer>()!.Bounds;
        Assert.All([Vector2.Zero, Vector2.UnitX, Vector2.UnitY, Vector2.One], corner =>
        {
            var ray = Camera.Main!.ViewportPointToRay(corner);
            // Solves for height 0 along the ray: from height 10 with a direction of -0.5 the
            // distance is 20. The ray must point downwards, or the point would lie behind the
            // camera.
            var ground = ray.Origin + ray.Direction * (-ray.Origin.Y / ray.Direction.Y);
            Assert.InRange(ground.X, grass.Min.X, grass.Max.X);
            Assert.InRange(ground.Z, grass.Min.Z, grass.Max.Z);
        });
    }
}
