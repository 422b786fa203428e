// SHELL
namespace Wyrmhold.Content.Battle.Levels;

/// <summary>The template of a level's camera.</summary>
public static class LevelCamera
{
    /// <param name="mapSize">The ground, as x and z, that the view may cover.</param>
    public static SceneObject Build(Rect mapSize)
    {
        var camera = new SceneObject("GameCamera").Add(new Camera { IsMain = true, FieldOfView = 30, Near = 1 });
        camera.Transform.EulerAngles = new Vector3(50, 0, 0);
        camera.Transform.Position = new Vector3(mapSize.Center.X, 0, -1.5f) - camera.Transform.Forward * 54;
        return camera.Object;
    }
}
