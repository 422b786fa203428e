/*
 * Builds each level's objects in an otherwise empty game, photographs them with one shared camera
 * and destroys them before the next level. Levels are grouped by land, because only the last key
 * of each land also gets the close view of the hero's start.
 */
using Corvane.Wyrmhold;
using Wyrmhold.Content.Battle.Levels;

namespace Wyrmhold.Dev;

/// <summary>Every level without its battle: whole, and close up at the hero's start.</summary>
sealed class Landscapes : IExhibit
{
    const float Pitch = 50, FieldOfView = 30;

    public void Photograph(Studio studio)
    {
        using var game = GameDriver.Empty(studio.Options());
        var camera = new SceneObject("Camera").Add(new Camera { FieldOfView = FieldOfView, Near = 1 }).Transform;
        camera.EulerAngles = new Vector3(Pitch, 0, 0);
        foreach (var keysOfLand in LevelLayout.Keys.GroupBy(key => LevelLayout.Read(key).Land))
        {
            foreach (var key in keysOfLand)
            {
                var level = Resources.Require<LevelTemplates>($"{LevelContent.Folder}/{key}");
                var objects = level.objects.ConvertAll(template => Template.Copy(template));
                game.Wait(0.2f);
                Shot(key, new Vector3(0, 0, -1.5f), distance: 54);
                if (key == keysOfLand.Last()) Shot($"{key}-close", level.heroSpawnPointTransform.Position, distance: 28);
                objects.ForEach(copy => copy.DestroyNow());
            }
        }

        void Shot(string name, Vector3 subject, float distance)
        {
            // Backs away from the subject along the view. At pitch 50, a distance of 54 puts the
            // camera about 41 units up and 35 back.
            camera.Position = subject - camera.Forward * distance;
            studio.Shot(name);
        }
    }
}
