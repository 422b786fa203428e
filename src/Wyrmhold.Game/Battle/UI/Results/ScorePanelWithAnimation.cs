/*
 * Runs the star row of the victory panel. Init picks and plays the entry clip once, SetStars marks
 * entries of isCount and hands the score to StageProgress, and OnFrame lands the marked stars in
 * index order as starsTimer passes their moments. The timer adds unscaled time, so a slowed or
 * stopped battle clock does not hold the stars back.
 */
namespace TowerDefense.UI;

/// <summary>Lands the stars of a victory one after the other, in real time, and has them recorded.</summary>
public class ScorePanelWithAnimation : Component
{
    const float FirstStarSeconds = 1.7f;
    const float SecondsBetweenStars = 1.5f;
    const float EntrySpeedWithoutStars = 2;

    public GameOverStar[] gameStars = [];
    public SceneObject? victoryTextEndlessObject, victoryTextObject;

    /// <summary>Shown only together with stars.</summary>
    public SceneObject? victoryTextLowObject;

    /// <summary>Plays the panel's entry.</summary>
    public ClipPlayer? animationComponent;
    public Clip? victoryAnimation, victoryWithoutStarAnimation, victoryForTutorialAnimation;

    /// <summary>The stars that are still to land.</summary>
    readonly bool[] isCount = new bool[3];
    /// <summary>
    /// Counts from the panel's first frame, not from the call of SetStars.
    /// </summary>
    float starsTimer;
    bool isInited, soundPlayed;

    static bool IsWithoutStars => Core.gameData.playMode is PLAY_MODE.DAILY_DUNGEON or PLAY_MODE.ENDLESS;

    public void Init()
    {
        // A second run would hide stars that have landed and replay the entry.
        if (isInited)
            return;
        isInited = true;
        foreach (var star in gameStars)
            star.starImage.Object.SetActive(false);
        if (BattleContext.IsScriptedTutorial)
            UseEntry(victoryForTutorialAnimation, 1);
        else if (Core.gameData.playMode != PLAY_MODE.CLASSIC)
            HideStars();
        // The clip and its speed have to be set by now.
        animationComponent?.Play();
    }

    public void HideStars()
    {
        foreach (var star in gameStars)
            star.SetShown(false);
        victoryTextLowObject?.SetActive(false);
        UseEntry(victoryWithoutStarAnimation, EntrySpeedWithoutStars);
    }

    /// <summary>Marks the stars to land and records the progress that they earn. No stars earn none.</summary>
    public void SetStars(int score)
    {
        if (score <= 0 || IsWithoutStars)
            return;
        score = Math.Min(score, gameStars.Length);
        // With three places a score of 5 becomes 3. isCount has three entries, so gameStars may
        // not hold more.
        Array.Fill(isCount, true, 0, score);
        if (BattleContext.IsScriptedTutorial)
            return;

        StageProgress.FillStarChest(score);
        StageProgress.Selected?.RecordStars(score);
    }

    public void PlayAnimation(int i)
    {
        gameStars[i].SetShown(true);
        gameStars[i].animation.Play();
    }

    protected override void OnStart() => Init();

    protected override void OnFrame()
    {
        starsTimer += Time.UnscaledDelta;
        // Stars are due at 1.7, 3.2 and 4.7 seconds; index 2, for one, waits 1.7 + 2 * 1.5. One
        // lands per frame, even when several are overdue.
        var next = Array.IndexOf(isCount, true);
        if (next < 0 || starsTimer < FirstStarSeconds + next * SecondsBetweenStars)
            return;

        // One sound announces them all.
        if (!soundPlayed)
            GameplayUISoundHandler.GetInstance().Play(AudioId.SoundFX.STAR1 + isCount.Count(isDue => isDue) - 1);
        soundPlayed = true;
        PlayAnimation(next);
        // Cleared only after the sound has counted the marks: three due stars pick STAR1 + 2.
        isCount[next] = false;
    }

    void UseEntry(Clip? clip, float speed)
    {
        // Without a clip the component keeps the one it has.
        if (animationComponent is null || clip is null)
            return;
        animationComponent.Clip = clip;
        animationComponent[clip.Name]?.Speed = speed;
    }
}
