using System.Numerics;
using Corvane.Wyrmhold;
using Wyrmhold.Content;
using Wyrmhold.Content.Battle;
using Wyrmhold.Content.Models;

namespace Wyrmhold.Dev;

/// <summary>The effects of combat side by side on a lawn, in the order of their enums, each kind at a few moments.</summary>
sealed class CombatEffects : IExhibit
{
    const float Pitch = 50, FieldOfView = 30, MissileSpeed = 10;

    /// <summary>Who wears the auras: a goblin, the commonest foe, so that each aura is seen at the size that it has in play.</summary>
    const string Wearer = "e001";

    public void Photograph(Studio studio)
    {
        using var game = GameDriver.Empty(studio.Options());
        var camera = new SceneObject("Camera").Add(new Camera { FieldOfView = FieldOfView, Near = 1 }).Transform;
        camera.EulerAngles = new Vector3(Pitch, 0, 0);
        Lawn.Lay(clear: 30, reach: new Vector2(40, 30));

        // The small things are shot from closer, in a tighter grid, so that each fills more of the picture.
        Show<BurstLook>(new(8, 26, 6.5f, 33), [0.1f, 0.14f, 0.2f], look => Lifted(BattleEffects.Burst(look), look));
        Show<AuraLook>(new(4, 13, 5, 20), [1.5f], look => Standing(BattleEffects.Aura(look).Object));
        Show<AreaLook>(new(4, 30, 7.5f, 38), [2], look => BattleEffects.Area(look, look == AreaLook.AcidPuddle ? 1.4f : 3));
        Show<MissileLook>(new(7, 24, 5.5f, 30), [0.3f], look => Flying(BattleEffects.Missile(look)));

        void Show<T>(Grid grid, float[] pauses, Func<T, SceneObject> build) where T : struct, Enum
        {
            camera.Position = -camera.Forward * grid.Distance;
            var exhibits = Array.ConvertAll(Enum.GetValues<T>(), look => Template.Copy(Template.Build(() => build(look))));
            var lastRow = (exhibits.Length - 1) / grid.Columns;
            foreach (var (i, exhibit) in exhibits.Index())
            {
                var across = (i % grid.Columns + 0.5f) / grid.Columns - 0.5f;
                exhibit.Transform.Position +=
                    new Vector3(across * grid.Width, 0, (lastRow / 2f - i / grid.Columns) * grid.RowDepth);
            }

            foreach (var (i, seconds) in pauses.Index())
            {
                game.Wait(seconds);
                studio.Shot($"{typeof(T).Name}-{i + 1}");
            }

            Array.ForEach(exhibits, exhibit => exhibit.DestroyNow());
        }
    }

    /// <param name="Distance">From the camera to the middle of the grid.</param>
    readonly record struct Grid(int Columns, float Width, float RowDepth, float Distance);

    static SceneObject Lifted(ParticleSystem burst, BurstLook look)
    {
        if (look >= BurstLook.Explosion) burst.Transform.LocalScale *= 2;
        if (look < BurstLook.Death) burst.Transform.Position = Vector3.UnitY;
        return burst.Object;
    }

    static SceneObject Standing(SceneObject aura)
    {
        var wearer = new SceneObject("Wearer");
        UnitModels.FigureOf(Wearer).Standing.ToObject("Goblin", wearer.Transform).Transform.EulerAngles = new Vector3(0, 200, 0);
        aura.Transform.SetParent(wearer.Transform, keepWorldPose: false);
        aura.Transform.LocalPosition = Vector3.UnitY * 0.8f;
        return wearer;
    }

    static SceneObject Flying(SceneObject missile)
    {
        var range = new SceneObject("Range");
        missile.Transform.SetParent(range.Transform, keepWorldPose: false);
        range.Transform.EulerAngles = new Vector3(0, 70, 0);
        var start = new Vector3(0, 1, -2.5f);
        missile.Add<ClipPlayer>().With(new Clip("fly", 1)
            .Move("", (0, start), (1, start + Vector3.UnitZ * MissileSpeed, Ease.Linear)));
        return range;
    }
}
