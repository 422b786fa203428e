/*
 * Turns the flags of the current lesson step into battle state: dialogue, pointers, camera, locks
 * on the cards and start button, clock and tower fire. GoTo picks the step and calls ShowStep,
 * which applies it over whatever the step before left behind. HideStep releases the hero, locks,
 * clock and towers, and ShowStep ends in it when there is no step or when the step closes itself.
 * Neither brings back hidden cards or moves the camera home. The two share the current step, the
 * list of paused towers and the flag for a leaving panel.
 */
namespace TowerDefense.Setup;

// Putting a step into effect, and taking it back.
public partial class GameplayTutorialController
{
    /// <summary>
    /// Remembers whom a step paused, so that the release reaches just these towers.
    /// </summary>
    readonly List<Tower> pausedTowers = [];

    /// <summary>The panel is still on, but on its way out.</summary>
    bool isDialogueLeaving;

    static CameraRig? Rig => Camera.Main?.Get<CameraRig>();

    static IEnumerable<TowerSpawnButton> Cards => BuildSidebar.instance?.towerSpawnButtons ?? [];

    /// <summary>
    /// Looked up by name at each read; none if the object or its child is missing, and an arrow
    /// then falls back to its fixed place.
    /// </summary>
    static Transform? StartButton => Scenes.FindObject("btn-start")?.Transform.Find("Button");

    public void ShowStep()
    {
        // GoTo leaves no step when the index runs past the chapter: in a chapter of three steps,
        // index 3 finds nothing and the lesson closes.
        if (currentGameplayTutorialStep is not { } step)
        {
            HideStep();
            return;
        }

        isShowingTutorialMagic |= currentGameplayTutorialStepsChapter == tutorialMagicGameplayTutorialStepsChapter;
        HerosMovementController.instance?.receiveInput = false;
        HideNextButton();
        if (step.showDialogue)
            ShowDialogue(step);
        else
            HideDialogue();

        ShowPointers(step);
        MoveCamera(step);
        SetButtons(step);
        ShowHands(step);
        if (step.activateVarek)
            GameplayInitializer.instance?.heroObject.OrNull()?.SetActive(true);

        // The speed button cannot undo this, because ApplyTimeScale and ChangeTimeScale return
        // early while the current step is a pausing one.
        if (step.pauseGameplay)
            Time.Scale = 0;
        else
            RestoreSpeed();

        SetTowersPaused(step.pauseTower);
        if (step.manuallyCallHideStep)
            HideStep();
    }

    /// <summary>Gives the battle back to the player. Markers that the HUD asked for are the HUD's to remove.</summary>
    public void HideStep()
    {
        isShowingTutorialMagic = false;
        // Must come before RestoreSpeed: while a pausing step is still current, ApplyTimeScale
        // returns early and time would stay at 0.
        currentGameplayTutorialStep = null;
        HerosMovementController.instance?.receiveInput = true;
        HideNextButton();
        HideDialogue();
        // A blank step has every pointer flag off, so both arrows and the hand vanish and their
        // aims let go of any control.
        ShowPointers(new GameplayTutorialStep());
        RemoveHandsOfTeachingToMoveHero();
        Allow(start: true, static _ => true);
        RestoreSpeed();
        SetTowersPaused(false);
    }

    public void SetInteractableOfStartButton(bool tmpInteractable) => StartButton?.Get<Button>()?.Interactable = tmpInteractable;

    public void HideAllTowerButtons()
    {
        foreach (var card in Cards)
            card.Object.SetActive(false);
    }

    static Transform? CardOf(string towerID) => BuildSidebar.instance?.GetTowerSpawnButtonTransformByTowerID(towerID);

    // The pause menu and the results keep time stopped for themselves.
    static void RestoreSpeed()
    {
        if (!GameUI.instanceExists || GameUI.instance.state is not (GameUI.State.Paused or GameUI.State.GameOver))
            TimeScaleController.instance?.ApplyTimeScale(true);
    }

    static void MoveCamera(GameplayTutorialStep step)
    {
        if (step.shakeCamera)
            CameraShakingHandler.instance?.ShakeCamera(0);

        if (step.panCameraToSpawnPoint)
            Rig?.PanCameraToSpawnPoint();

        if (step.panCameraToDiamond)
            Rig?.PanCameraToDiamond();

        if (step.panCameraToVarek)
            Rig?.PanCameraToVarek();
    }

    void HideNextButton()
    {
        // OnFrame counts up from here again, so each step gets its own delay before the button
        // appears.
        timeCountForEnablingNextStepButton = 0;
        nextStepButton.Object.SetActive(false);
    }

    void ShowDialogue(GameplayTutorialStep step)
    {
        contentDoll.SetActive(!step.hideDialogueDoll);
        if (!content.ActiveSelf || isDialogueLeaving)
        {
            // Switching it off first drops a leave that is under way, which would take the new words with it.
            content.SetActive(false);
            content.SetActive(true);
            isDialogueLeaving = false;
            contentAnimationComponentController.SetAnimationClip(contentInAnimation);
            contentAnimationComponentController.PlayAnimation();
        }

        contentText.useTranslation = step.isTextID;
        contentText.text = step.isTextID ? Translate.T(step.text) : step.text;
        // Matched by the raw text or key, not the translation, so the same picture appears in
        // every language.
        ShowPictures(step.text);
    }

    void HideDialogue()
    {
        ShowPictures(null);
        if (!content.ActiveSelf || isDialogueLeaving)
            return;

        // The panel stays active while the clip plays; without this flag a second call would start
        // the leave again.
        isDialogueLeaving = true;
        contentAnimationComponentController.SetAnimationClip(contentOutAnimation);
        contentAnimationComponentController.PlayAnimationAndDeactivateObjectAfterPlaying(contentOutAnimation);
    }

    void ShowPictures(string? name)
    {
        foreach (var picture in contentImages)
            picture.SetActive(picture.Name == name);
    }

    void SetButtons(GameplayTutorialStep step)
    {
        // Later flags override earlier ones: a step that disables all buttons and also enables the
        // start button ends with only that one usable.
        if (step.manuallyDisableAllButtons)
            Allow(start: false, static _ => false);

        if (step.manuallyEnableAllButtons)
            Allow(start: true, static _ => true);

        if (step.manuallyCallNextWave)
            WaveManager.instance.NextWave();

        if (step.enableStartButton)
            SetInteractableOfStartButton(true);

        // A player who left the step's card at home must not be left with nothing to press.
        if (step.onlyEnableStartButton)
            Allow(start: true, static _ => false);
        else if (step.onlyEnableSpecificTowerButton)
            Allow(start: false, id => id == step.towerIDForEnabling || CardOf(step.towerIDForEnabling) is null);

        // Hiding comes before showing, so a step with both flags leaves just its own card visible.
        if (step.hideAllTowerButtons)
            HideAllTowerButtons();

        if (step.showSpecificTowerButton)
            CardOf(step.towerIDForShowing)?.Object.SetActive(true);
    }

    void Allow(bool start, Func<string, bool> card)
    {
        SetInteractableOfStartButton(start);
        foreach (var button in Cards)
            button.SetLocked(!card(button.tower.towerID));
    }

    void ShowHands(GameplayTutorialStep step)
    {
        RemoveHandsOfTeachingToMoveHero();
        RemoveHandsForTowers();
        if (step.showHandsForTeachingToMoveHero)
            GenerateHandsForTeachingToMoveHero();

        if (step.showHandsForTowers)
            GenerateHandsForTowers();
    }

    void SetTowersPaused(bool paused)
    {
        // Two pausing steps in a row list a tower twice, which only repeats the same state; towers
        // built in between are caught by the second.
        if (paused)
            pausedTowers.AddRange(Scenes.FindAll<Tower>());

        foreach (var tower in pausedTowers.Where(tower => tower.Exists()))
            tower.currentTowerLevel?.SetAffectorState(!paused);

        if (!paused)
            pausedTowers.Clear();
    }
}
