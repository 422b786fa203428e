using System.Numerics;
using Corvane.Wyrmhold;
using Wyrmhold.Content;
using Wyrmhold.Content.Battle;

namespace Wyrmhold.Dev;

/// <summary>The effects of combat side by side on a lawn, in the order of their enums, each kind at a few moments.</summary>
sealed class CombatEffects : IExhibit
{
    const float Pitch = 50, FieldOfView = 30, Distance = 40, Width = 31, RowDepth = 7.5f, MissileSpeed = 10;

    public void Photograph(Studio studio)
    {
        using var game = GameDriver.Empty(studio.Options());
        var camera = new SceneObject("Camera").Add(new Camera { FieldOfView = FieldOfView, Near = 1 }).Transform;
        camera.EulerAngles = new Vector3(Pitch, 0, 0);
        camera.Position = -camera.Forward * Distance;
        Solids.Box(Color.Hex("#6FA84A"), 90, 1, 90).At(0, -0.5f, 0).ToObject("Lawn");

        Show<BurstLook>(8, [0.1f, 0.14f, 0.2f], look => Lifted(BattleEffects.Burst(look), look));
        Show<AuraLook>(4, [1.5f], look => Standing(BattleEffects.Aura(look).Object));
        Show<AreaLook>(4, [2], look => BattleEffects.Area(look, look == AreaLook.AcidPuddle ? 1.4f : 3));
        Show<MissileLook>(7, [0.3f], look => Flying(BattleEffects.Missile(look)));

        void Show<T>(int columns, float[] pauses, Func<T, SceneObject> build) where T : struct, Enum
        {
            var exhibits = Array.ConvertAll(Enum.GetValues<T>(), look => Template.Copy(Template.Build(() => build(look))));
            var lastRow = (exhibits.Length - 1) / columns;
            foreach (var (i, exhibit) in exhibits.Index())
            {
                var across = (i % columns + 0.5f) / columns - 0.5f;
                exhibit.Transform.Position += new Vector3(across * Width, 0, (lastRow / 2f - i / columns) * RowDepth);
            }

            foreach (var (i, seconds) in pauses.Index())
            {
                game.Wait(seconds);
                studio.Shot($"{typeof(T).Name}-{i + 1}");
            }

            Array.ForEach(exhibits, exhibit => exhibit.DestroyNow());
        }
    }

    static SceneObject Lifted(ParticleSystem burst, BurstLook look)
    {
        if (look >= BurstLook.Explosion) burst.Transform.LocalScale *= 2;
        if (look < BurstLook.Death) burst.Transform.Position = Vector3.UnitY;
        return burst.Object;
    }

    static SceneObject Standing(SceneObject aura)
    {
        Solids.Ball(Palette.Wood, 0.4f, 0.8f, 0.4f).ToObject("Dummy", aura.Transform);
        aura.Transform.Position = Vector3.UnitY * 0.8f;
        return aura;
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
