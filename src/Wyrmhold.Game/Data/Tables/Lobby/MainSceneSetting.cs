/*
 * Dresses the lobby for a randomly rolled time of day. Waking parses the settings into the row
 * that UpdateScene reads, so it must come before any update. Later enablings roll again, and
 * sceneState carries the result on to the choice of music.
 */
namespace Corvane.Wyrmhold.Data.Tables;

/// <summary>Picks a time of day for the lobby each time that it is shown, with its light, sky and music.</summary>
public sealed class MainSceneSetting : Component
{
    public const string SETTING_PATH = "MainLightingSetting/MainLightingSetting";
    public const string MATERIAL_PATH = "MainLightingSetting/skybox/";

    const float FogStart = 15;
    const float FogEnd = 55;

    public MainSceneState sceneState;
    public Light light;
    public PostProcessing bloom;
    public Atmosphere atmosphere;

    Row settingDic;
    bool isStart;

    public void UpdateScene()
    {
        // A roll of 70 still gives noon, 71 to 89 evening, and 90 or more night.
        sceneState = Rng.Range(1, 101) switch
        {
            <= 70 => MainSceneState.NOON,
            <= 89 => MainSceneState.EVENING,
            _ => MainSceneState.NIGHT,
        };
        // The settings' keys must be the lower-case state names: NOON looks up "noon".
        var look = settingDic.Object(sceneState.ToString().ToLowerInvariant());
        atmosphere.Fog = true;
        atmosphere.FogStart = FogStart;
        atmosphere.FogEnd = FogEnd;
        light.Color = ColorOf("light");
        bloom.BloomThreshold = ColorOf("bloom");
        atmosphere.FogColor = ColorOf("fog");
        atmosphere.Ambient = ColorOf("skybox");
        atmosphere.Sky = Resources.Load<Material>(MATERIAL_PATH + look.Object("skybox").Text("material"));

        // A colour text that does not parse becomes Clear instead of stopping the update.
        Color ColorOf(string key) => Color.TryParse(look.Object(key).Text("color"), out var color) ? color : Color.Clear;
    }

    protected override void OnWake()
    {
        settingDic = Row.Of(Json.Parse(Resources.Require<TextAsset>(SETTING_PATH).Text));
        UpdateScene();
    }

    protected override void OnStart() => isStart = true;

    protected override void OnEnable()
    {
        // False until OnStart has run, so an earlier enabling keeps the look that OnWake rolled.
        if (isStart)
            UpdateScene();

        // Stores the camera's angles only while the stored Y is exactly 0; a turned view is kept.
        if (Camera.Main is { } camera && Core.ui.uiSceneCameraRot.Y == 0)
            Core.ui.uiSceneCameraRot = camera.Transform.EulerAngles;

        if (Scenes.Active.Name == SceneNames.Menu)
            Core.audio.Play(MusicOf(sceneState));
    }

    protected override void OnDisable() => atmosphere.Fog = false;

    static AudioId.BGM MusicOf(MainSceneState state) => state switch
    {
        MainSceneState.NOON => AudioId.BGM.MAIN_DAY,
        MainSceneState.EVENING => AudioId.BGM.MAIN_EVENING,
        _ => AudioId.BGM.MAIN_NIGHT,
    };
}
