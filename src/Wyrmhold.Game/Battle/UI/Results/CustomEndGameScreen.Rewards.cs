/*
 * Fills the victory panel with what the battle earned and what going on would cost.
 * ShowVictoryRewardsUI picks the row for the mode and settles canShowNextButton, which ShowButtons
 * reads at the end of the sequence. A stage's rewards and first-time gems are granted here as they
 * are shown, so a second call would grant the stage's rewards again. A dungeon's were granted when
 * the server answered, and are only drawn here.
 */
namespace TowerDefense.UI;

// The row of rewards, and the prices on the victory panel's buttons.
public partial class CustomEndGameScreen
{
    public Transform? rewardTransform;

    /// <summary>One for each star, and at least as many as a dungeon gives.</summary>
    public List<StageMaterial> stageMaterials = [];

    /// <summary>The tile of the gems for stars reached for the first time, and the line that sets it apart.</summary>
    public StageMaterial firstRewardMaterial;
    public SceneObject lineObj;

    /// <summary>The next tile to light in a reveal step by step.</summary>
    int rewardIndex;

    public void ShowVictoryRewardsUI()
    {
        // A victory is counted here rather than in Victory; the scripted battle gives no
        // experience and counts no play.
        if (!BattleContext.IsScriptedTutorial)
            CountBattle(VictoryExperience);
        PlaySound(victorySoundName, victorySound);
        if (BattleContext.IsScriptedTutorial)
        {
            // Switches off all the result's buttons, so that the next line can give back the one
            // way on.
            SetActiveButton(false);
            winNextButton.Interactable = true;
            OfferFreeWayOn("t018");
            nextLevelButton.SetActive(true);
            return;
        }

        winNextText.Value = Translate.T("g010");
        winHomeText.Value = Translate.T(HomeText);
        if (Battle.playMode == PLAY_MODE.DAILY_DUNGEON)
            ShowDungeonRewards();
        else if (BattleContext.IsEndless)
            ShowEndlessPrice();
        else if (StageProgress.Selected is { } stage)
            ShowStageRewards(stage);
        rewardTransform?.Object.SetActive(true);
    }

    public void ShowFirstGemReward(int score)
    {
        if (StageProgress.Selected is not { } stage)
            return;
        // Tiers already paid are skipped: with 3 stars and GemTiers at 1, the gems of tiers 2 and
        // 3 are added up. With GemTiers at 3 the sum is 0 and the tile is hidden.
        var gems = Enumerable.Range(1, score).Skip(stage.GemTiers).Sum(StageProgress.GemsOfTier);
        // Raised at once, so that a repeat finds nothing left to pay. ReportStageWon must have
        // read the old value before this.
        stage.GemTiers = Math.Max(stage.GemTiers, score);
        firstRewardMaterial.SetActive(gems > 0);
        if (gems <= 0)
            return;

        firstRewardMaterial.Setup("gem", "", gems, 0, "", false, true, false);
        lineObj.SetActive(true);
        var entry = firstRewardMaterial.Get<ClipPlayer>();
        entry?.Play();
        // The effect waits for the entry clip to end, or for no time at all without a clip.
        StartRoutine(Delay(entry?.Clip?.Length ?? 0, () => firstRewardMaterial.materialEffectObj?.SetActive(true)));
        Player.AddReward(REWARD_TYPE.GEM, gems);
    }

    // A scene may light the tiles one by one from its clips, with the five operations below.
    public void ShowFirstReward() => PlayReward(0);

    public void PlayReward(int index) => Layout.Rebuild(stageMaterials[index].rectTransform);

    public IEnumerator Lerp(Transform tile) => Delay(Time.UnscaledDelta, () => StartRoutine(Next(BeatSeconds)));

    public IEnumerator Next(float time) => Delay(time, ShowNextReward);

    public void ShowNextReward()
    {
        // The index moves on before the test, so it then equals the number of tiles lit: with 2
        // stars in a classic battle, the second call is the last and concludes the sequence.
        stageMaterials[rewardIndex++].materialEffectObj?.SetActive(true);
        var wasLast = Battle.playMode switch
        {
            PLAY_MODE.CLASSIC => rewardIndex >= CalculateFinalScore(),
            PLAY_MODE.DAILY_DUNGEON => stageMaterials.ElementAtOrDefault(rewardIndex) is { Object.ActiveSelf: false },
            _ => false,
        };
        if (wasLast && !BattleContext.IsScriptedTutorial)
            Conclude();
    }

    void ShowStageRewards(StageProgress stage)
    {
        var stars = CalculateFinalScore();
        var tiers = MapSetting.Find(stage.Id)?.Waves.stageReward.stageRewards ?? [];
        for (var tier = 1; tier <= stageMaterials.Count; tier++)
        {
            // Tiers count from 1 and tiles from 0. With 2 stars, tiles 0 and 1 show the first
            // reward of tiers 1 and 2, and a third tile gets null and is hidden.
            var reward = tier <= stars ? tiers.GetValueOrDefault(tier)?.rewards.FirstOrDefault() : null;
            ShowTile(stageMaterials[tier - 1], reward, IsHard);
            if (reward is not null)
                Grant(reward, IsHard);
        }

        ShowFirstGemReward(stars);
        // Later on it is losing focus, or whatever saves next, that stores a victory.
        if (IsInMenuTutorial)
            Core.userPrefs.Save();

        ShowPrice(winRetryEnergyText, winRetryCurrencyIcon, Battle.stageEnergy, currencyEnergySprite);
        canShowNextButton = !stage.IsLastOfChapter;
        if (IsInMenuTutorial)
            OfferFreeWayOn("u516");
        else if (MapSetting.Find(stage.Next.Id) is { } next)
            ShowPrice(winNextEnergyText, winNextCurrencyIcon, next.Energy, currencyEnergySprite);
    }

    void ShowDungeonRewards()
    {
        ShowDungeonPrice(winRetryEnergyText, winRetryCurrencyIcon, Battle.dailyDungeonMode);
        canShowNextButton = NextDungeon is not null;
        if (NextDungeon is { } next)
            ShowDungeonPrice(winNextEnergyText, winNextCurrencyIcon, next);
        // Tiles beyond the last reward get null and are hidden.
        for (var i = 0; i < stageMaterials.Count; i++)
            ShowTile(stageMaterials[i], Battle.dungeonRewards.ElementAtOrDefault(i), isOneGradeUp: false);
    }

    void ShowEndlessPrice()
    {
        ShowPrice(winRetryEnergyText, winRetryCurrencyIcon, 1, Core.assets.orbSprite);
        canShowNextButton = false;
    }

    void OfferFreeWayOn(string labelKey)
    {
        winNextText.Value = Translate.T(labelKey);
        ShowHolder(winNextEnergyText, false);
    }

    static void ShowTile(StageMaterial tile, StageMaterialReward? reward, bool isOneGradeUp)
    {
        tile.SetActive(reward is not null);
        if (reward is null)
            return;

        // Coins are one figure, however many purses they come in.
        var id = reward.materialID.Split('-')[0];
        // Two purses of 50 coins pass a count of 2 and an amount of 100, and the line below hides
        // the 2.
        tile.Setup(id, reward.grade ?? "", reward.count, reward.count * reward.amount, "", true, false, isOneGradeUp);
        tile.countText?.Object.SetActive(id != StageMaterialReward.COIN);
    }
}
