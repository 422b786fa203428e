using Wyrmhold.Content.Models;

namespace Wyrmhold.Dev;

/// <summary>Every unit's model, standing, walking and at the moment that it strikes.</summary>
public sealed class Units : IExhibit
{
    /// <summary>How far the camera stands from the row, in units of the room that each model is given.</summary>
    const float Distance = 4.6f;

    public void Photograph(Studio studio)
    {
        using var game = GameDriver.Empty(studio.Options());
        var camera = new SceneObject("Camera").Add(new Camera { FieldOfView = 30, Near = 1 }).Transform;
        Content.Solids.Cylinder(Color.Hex("#7DB356"), 60, 0.1f).At(0, -0.1f, 0).ToObject("Lawn");
        foreach (var id in UnitModels.Ids)
        {
            var row = Stage(id, camera);
            studio.Shot($"unit-{id}");
            row.Object.DestroyNow();
        }
    }

    /// <summary>Stands the unit idling, walking and striking side by side, and puts the camera where it sees all three.</summary>
    public static Transform Stage(string id, Transform camera)
    {
        var figure = UnitModels.FigureOf(id);
        var room = MathF.Max(figure.Height, 1.7f);
        var row = new SceneObject(id).Transform;
        Stand(figure.Clips.Idle, 0, place: 1, yaw: 20);
        Stand(figure.Clips.Walk, 0, place: 0, yaw: -40);
        Stand(figure.Clips.Attack, figure.Attack.Release, place: -1, yaw: -40);
        camera.EulerAngles = new Vector3(24, 180, 0);
        camera.Position = new Vector3(0, figure.Height / 2, 0) - camera.Forward * room * Distance;
        return row;

        void Stand(Clip clip, float time, int place, float yaw)
        {
            var model = UnitModels.Build(id, row);
            model.Object.Transform.Position = new Vector3(place * room * 1.05f, 0, 0);
            model.Object.Transform.EulerAngles = new Vector3(0, yaw, 0);
            model.Player.Play(clip.Name);
            model.Player[clip.Name]!.Time = time;
        }
    }
}
