namespace TowerDefense.Setup;

/// <summary>The speed button. The chosen speed is kept in the settings, and counts only while waves are running.</summary>
public class TimeScaleController : SceneService<TimeScaleController>
{
    const int DefaultSpeed = 1;

    static readonly float[] TimeScales = [1, 1.5f, 2];

    /// <summary>The button's face at normal speed.</summary>
    public Sprite disableImage;

    /// <summary>The button's face at the raised speeds.</summary>
    public Sprite enableImage;

    public Picture btnSpeed;

    /// <summary>One icon for each speed, each with a texture of its own.</summary>
    public Sprite[] speedImages = [];

    public RawPicture speedIcon;

    /// <summary>0 is normal, 1 fast and 2 fastest.</summary>
    public int speed { get; private set; } = DefaultSpeed;

    protected override bool ReplacesEarlier => true;

    static bool IsHeldByTutorial => GameplayTutorialController.instance is { isPauseByTutorial: true };

    static bool AreWavesRunning => LevelManager.instanceExists && LevelManager.instance.levelState.IsFighting();

    public void ChangeTimeScale()
    {
        if (IsHeldByTutorial)
            return;

        speed = (speed + 1) % TimeScales.Length;
        ApplyTimeScale(true);
    }

    /// <summary>Sets the clock by the chosen speed. Nothing does so by itself when the waves start.</summary>
    public void ApplyTimeScale(bool tmpApplyBtnImage)
    {
        if (IsHeldByTutorial)
            return;

        Time.Scale = AreWavesRunning ? TimeScales[speed] : 1;
        Core.userPrefs.gameSetting.speedUp = speed;
        if (tmpApplyBtnImage)
            ApplyBtnImage();
    }

    public void ApplyBtnImage()
    {
        btnSpeed.Sprite = speed == 0 ? disableImage : enableImage;
        speedIcon.Texture = speedImages[speed].Texture;
    }

    protected override void OnStart()
    {
        var stored = Core.userPrefs.gameSetting.speedUp;
        speed = stored >= 0 && stored < speedImages.Length && !BattleContext.IsScriptedTutorial ? stored : DefaultSpeed;
        ApplyBtnImage();
    }
}
