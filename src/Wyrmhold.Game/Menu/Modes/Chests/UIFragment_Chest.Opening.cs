namespace Corvane.Wyrmhold.UI;

// From the server's answer on: the chest bursts open, its rewards are revealed, and the screen starts afresh.
public sealed partial class UIFragment_Chest
{
    public const string OPEN_CLIP = "chestA-open-1";

    /// <summary>Seconds into the opening at which the lock springs, and at which the lid flies open.</summary>
    public const float UnlockSeconds = 1.82f, BurstSeconds = 3.85f;

    /// <summary>Clears the stage for the opening.</summary>
    public ClipPlayer animation;

    /// <summary>Together they last as long as the opening does.</summary>
    public List<ParticleSystem> chestOpenParticle = [];

    public SceneObject chestOpenParticleObj, chestOpenSParticleObj, chestIdleParticleObj;

    /// <summary>The flash that hides the change from chest to rewards.</summary>
    public SceneObject openParticleObj;

    public SceneObject chestObjParent, chestProject, mainContainerObj, bg1, bg2, skipParticleObj;

    // At most one of the three reveals is ever made.
    public UIChestOpen? chestOpen;
    public UIChestEquipment? chestEquipment;
    public UIChestGoldMaterial? chestGoldMaterial;

    public bool isSkipParticle;

    /// <summary>A single card has been dealt, so that a touch may end its reveal.</summary>
    public bool canTouchObj;

    public void Draw2(int eventValue)
    {
        var isLegendary = rewardResults.Exists(reward => reward is { type: "Card", param.grade: "S" });
        header?.SlideAway(atOnce: isWelcomeChest);
        animation.Play();
        if (isWelcomeChest)
            animation.ShowLastFrame();
        chestAnimation?.Play(OPEN_CLIP);

        PlayUnlessSkipped(UnlockSeconds, AudioId.SoundFX.CHEST_OPEN_1);
        PlayUnlessSkipped(BurstSeconds, isLegendary ? AudioId.SoundFX.CHEST_OPEN_4 : AudioId.SoundFX.CHEST_OPEN_2);
        chestOpenSParticleObj.SetActive(isLegendary);
        chestOpenParticleObj.SetActive(!isLegendary);
        chestIdleParticleObj.SetActive(false);
        StartRoutine(StartOpenChest());

        Core.userPrefs.achievementData.UpdateAchievementByType("openchest", eventValue, true);
        Core.userPrefs.Save();
    }

    public IEnumerator StartOpenChest()
    {
        yield return Wait.Seconds(chestOpenParticle.Sum(effect => effect.Duration));

        var flash = openParticleObj.GetAllInChildren<ParticleSystem>(includeInactive: true).First();
        var flashSeconds = flash.StartDelay + flash.Lifetime.Max;
        openParticleObj.SetActive(true);
        yield return Wait.Seconds(0.2f * flashSeconds);

        chestObjParent.SetActive(false);
        chestProject.SetActive(false);
        yield return Wait.Seconds(0.3f * flashSeconds);

        ShowCardOpen();
    }

    /// <summary>Makes the reveal that suits the rewards, unless skipping has made it already.</summary>
    public void ShowCardOpen()
    {
        skipParticleObj.SetActive(false);
        var templates = Core.coreTemplates;
        switch (currentRewardType)
        {
            case CHEST_REWARD_TYPE.COIN or CHEST_REWARD_TYPE.MATERIAL when chestGoldMaterial is null:
                chestGoldMaterial = Instantiate(templates.chestGoldMaterial);
                chestGoldMaterial.Setup(rewardResults);
                break;
            case CHEST_REWARD_TYPE.CARD when chestOpen is null:
                chestOpen = Instantiate(templates.chestOpen);
                chestOpen.Setup(drawCount, rewardResults, []);
                chestOpen.drawOneCallback += () =>
                {
                    canTouchObj = true;
                    chestOpen.MakeTouchFinish();
                };
                break;
            case CHEST_REWARD_TYPE.EQUIPMENT when chestEquipment is null:
                chestEquipment = InstantiateAt(templates.chestEquipment, rectTransform, true);
                chestEquipment.Setup(rewardResults, duplicateRewardItem.Count > 0);
                break;
        }
    }

    /// <param name="eventValue">0 goes on to the next card; anything else ends the reveal.</param>
    public void ChestOpenFinishAction(int eventValue)
    {
        if (eventValue == 0)
            chestOpen?.Continue();
        else
            ShowDuplicatesAndReturn();
    }

    public void ChestEquipmentFinishAction()
    {
        chestEquipment?.btnOk.Object.SetActive(false);
        ShowDuplicatesAndReturn();
    }

    public void ChestGoldMaterialFinishAction()
    {
        chestGoldMaterial?.btnOk.Object.SetActive(false);
        StartRoutine(ResetChestUI());
    }

    public IEnumerator ResetChestUI()
    {
        Core.ui.SwitchFragment(RequestKeepingPlace(isWelcomeChest ? FragmentID.MAIN : FragmentID.CHEST, backScene));
        yield return Wait.FixedStep;

        Core.ui.SetupHeader();
        header = Core.ui.Header;
        header?.Setup(FragmentID.CHEST);
    }

    void PlayUnlessSkipped(float seconds, AudioId.SoundFX sound) => DelayAction(seconds, () =>
    {
        if (!isSkipParticle)
            Core.audio.Play(sound);
    });

    void SkipOpening()
    {
        if (rewardResults.Count == 0)
            return;

        isSkipParticle = true;
        mainContainerObj.SetActive(false);
        ShowCardOpen();
    }

    void SkipCards(UIButton button)
    {
        button.Object.SetActive(false);
        chestOpen?.SetSkip();
        chestOpen?.StopCardEffects();
    }

    void FinishItemReveal()
    {
        if (chestEquipment is not null)
            ChestEquipmentFinishAction();
        else if (chestGoldMaterial is not null)
            ChestGoldMaterialFinishAction();
    }

    /// <summary>The way out of any reveal for a control that acts on the touch.</summary>
    void FinishAtOnce(int eventValue)
    {
        if (chestOpen is null)
        {
            FinishItemReveal();
        }
        else if (drawCount > 1)
        {
            chestOpen.btnSkip.SetActive(false);
            ChestOpenFinishAction(eventValue);
            chestOpen.DisableDuplicateText();
            chestOpen.StopCardEffects();
        }
        else if (canTouchObj)
        {
            canTouchObj = false;
            StartRoutine(ResetChestUI());
        }
    }

    void ShowDuplicatesAndReturn()
    {
        // A quick second touch, before the popup covers the screen.
        if (Core.ui.popupController.existingPopupFlows.Exists(flow => flow.popup is UIPopup_Duplicate))
            return;

        if (duplicateRewardItem.Count == 0)
        {
            StartRoutine(ResetChestUI());
            return;
        }

        UIPopup_Duplicate.Open(duplicateRewardItem, ResetChestUI());
        duplicateRewardItem = [];
    }
}
