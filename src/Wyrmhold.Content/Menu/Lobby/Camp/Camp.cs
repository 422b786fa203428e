using Wyrmhold.Content.Battle.Levels;
using Wyrmhold.Content.Models;
using static Wyrmhold.Content.Solids;

namespace Wyrmhold.Content;

/// <summary>
/// The hero's camp behind the main screen. Its places are given as the resting camera sees them: x to the right, z ahead.
/// </summary>
static class Camp
{
    /// <summary>Midway between the two ends of the camera's turn.</summary>
    public const float ViewYaw = 96;

    const float EyeHeight = 3.7f;

    static readonly PostProfile Finish = new() { Bloom = 0.35f, Vignette = 0.22f, Saturation = 1.05f };

    public static SceneObject Build(UIFragmentController screens)
    {
        var camp = new SceneObject("Camp");

        // The camera comes first: the main screen plays the first clip player here, and the setting notes the camera's angle.
        var eye = Eye(camp.Transform);
        var sun = new SceneObject("Sun", camp.Transform).Add<Light>();
        sun.Transform.LocalEulerAngles = new Vector3(38, ViewYaw + 42, 0);
        var air = new SceneObject("Air", camp.Transform).Add<Atmosphere>();
        var setting = air.Object.Add(new MainSceneSetting { light = sun, bloom = eye, atmosphere = air });

        var grounds = new SceneObject("Grounds", camp.Transform).Transform;
        grounds.LocalEulerAngles = new Vector3(0, ViewYaw, 0);
        CampScenery.AddTo(grounds);
        CampLights.AddTo(grounds, setting);
        CampFolk.AddTo(camp.Transform, grounds);
        screens.lockStageObjs = Trophies(grounds);
        return camp;
    }

    /// <summary>Stands something on the ground; a yaw of 180 faces the camera.</summary>
    public static SceneObject Put(this SceneObject thing, float x, float z, float yaw = 0)
    {
        thing.Transform.LocalPosition = CampGround.At(x, z);
        thing.Transform.LocalEulerAngles = new Vector3(0, yaw, 0);
        return thing;
    }

    static PostProcessing Eye(Transform camp)
    {
        const float Seconds = 4;
        var eye = new SceneObject("Camera", camp);
        var rest = eye.Transform.LocalPosition = Vector3.Up * EyeHeight;
        eye.Transform.LocalEulerAngles = new Vector3(9, ViewYaw, 0);
        eye.Add(new Camera { IsMain = true, FieldOfView = 42, Near = 1, Far = 160, Layers = LayerMask.Only(Layers.Default) });

        var closer = rest + Quaternion.Euler(new Vector3(14, ViewYaw, 0)) * Vector3.UnitZ * 1.2f;
        var zoom = new Clip(UIFragment_Main.CameraClip, Seconds).Move("", (0, rest), (Seconds * 0.4f, closer), (Seconds, rest));
        eye.Add(new ClipPlayer { PlayAutomatically = false }).With(zoom);
        return eye.Add(new PostProcessing { Profile = Finish });
    }

    /// <summary>What the camp gains with every five stages.</summary>
    static SceneObject[] Trophies(Transform grounds)
    {
        var plinth = Lathe(SceneryColors.Masonry, 6, (1, 0), (1, 0.25f), (0.75f, 0.3f), (0.7f, 0.9f), (0.9f, 1), (0.9f, 1.15f));
        var wyrm = UnitModels.FigureOf("c064").Standing.Scale(1.5f).Paint(SceneryColors.Gilt).Jitter(0.06f);
        var hoard = CampGear.Hoard() + CampGear.Hoard(1).Scale(0.6f).At(0.9f, 0, 0.4f);
        SceneObject[] trophies =
        [
            UnitModels.Build("c005", grounds).Object.Put(-7.6f, 13.2f, 130),
            hoard.ToObject("Hoard", grounds).Put(-0.2f, 17.6f, 180),
            UnitModels.Build("c026", grounds).Object.Put(7.7f, 13.2f, 235),
            (plinth + wyrm.At(0, 1.15f, 0)).ToObject("Statue", grounds).Put(-5.2f, 17.4f, 128),
        ];
        foreach (var trophy in trophies)
            trophy.SetActive(false);
        return trophies;
    }
}
