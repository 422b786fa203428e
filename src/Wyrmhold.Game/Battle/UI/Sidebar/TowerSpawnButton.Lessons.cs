/*
 * Moves the battle tutorials on as cards are used. Picking a card calls PointAtTargets, which
 * swaps the pointers at the card for arrows at its targets. Placing it calls AdvanceLesson, which
 * chooses the reaction by stage and undoes those pointers where the lesson needs it. AdvanceLesson
 * must run before the use is counted off, because the first lesson reads the count.
 */
namespace TowerDefense.UI;

// What picking and placing a card means to the battle tutorials.
public partial class TowerSpawnButton
{
    /// <summary>The first lesson asks for two of these before it goes on.</summary>
    const string FirstLessonTower = "c005";

    /// <summary>Shown while a lesson keeps the card from being played.</summary>
    public SceneObject? lockedCover;

    public void SetLocked(bool isLocked)
    {
        // UpdateButton writes Interactable and leaves Enabled alone, so a change of MP does not
        // lift the lock.
        buyButton.Enabled = !isLocked;
        lockedCover?.SetActive(isLocked);
    }

    static void RestoreMarkers(GameplayTutorialController tutorial)
    {
        tutorial.ResumeTemporaryHiddenArrow();
        tutorial.ResumeTemporaryHiddenHand();
        RemoveTargetArrows(tutorial);
    }

    static void RemoveTargetArrows(GameplayTutorialController tutorial)
    {
        tutorial.RemoveArrowsOfPlacementAreas();
        tutorial.RemoveArrowsOfEnemies();
    }

    static void AdvanceSkillLesson(GameplayTutorialController tutorial)
    {
        // The first tower on a pad moves the lesson on; later ones only renew the pointers at the
        // towers.
        if (tutorial.currentTutorialStepMain == 0)
            tutorial.GoToNextStepOfMain();
        else
            SkillLesson.PointAtTowers(tutorial);
    }

    static void EndSpellLesson()
    {
        if (GameplayTutorialController.GetInstance() is { isShowingTutorialMagic: true } tutorial)
        {
            RestoreMarkers(tutorial);
            tutorial.ZoomCameraToFurthest();
            tutorial.HideStep();
        }

        // Set by any spell that is placed, whether or not the lesson was showing.
        Core.userPrefs.playerData.tutorialMagicTriggered = true;
    }

    /// <summary>Moves the lesson's pointers from the card to where it can go.</summary>
    void PointAtTargets(GameplayTutorialController tutorial)
    {
        tutorial.TemporaryHideArrow();
        tutorial.TemporaryHideHand();
        // A card that neither stands on a pad nor is a spell gets no target arrows.
        if (m_Tower.StandsOnPad)
            tutorial.GenerateArrowsForPlacementAreas();
        else if (m_Tower.IsSpell)
            tutorial.GenerateArrowsForEnemies();
    }

    void AdvanceLesson(Tower placed)
    {
        if (BattleContext.IsLesson("1-1-1", out var tutorial))
            AdvanceFirstLesson(tutorial, placed);
        else if (BattleContext.IsLesson("1-1-2", out tutorial) && placed.StandsOnPad)
            AdvanceSkillLesson(tutorial);
        else if (BattleContext.IsLesson("1-1-5", out tutorial))
            RemoveTargetArrows(tutorial);

        // Checked apart from the stages above, since a spell can be placed in any of them.
        if (placed.IsSpell)
            EndSpellLesson();
    }

    void AdvanceFirstLesson(GameplayTutorialController tutorial, Tower placed)
    {
        // Comes before the unit check, so that placing a spell brings the hidden pointers back
        // too.
        RestoreMarkers(tutorial);
        if (!placed.IsUnit)
            return;

        var level = LevelManager.instance;
        if (!level.levelState.IsFighting())
        {
            // The current use is not counted off yet. With 3 uses the first placement gives 3 - 3
            // = 0 and waits, the second gives 3 - 2 = 1 and moves on, and the third gives 2 and
            // does nothing.
            var placedBefore = m_Amount - m_CurrentAmount;
            if (placed.towerID != FirstLessonTower || placedBefore == 1)
                tutorial.GoToNextStepOfMain();
        }
        else if (level.waveManager.waveNumber <= 1 && tutorial.GetCanGoToNextStepOfMain())
        {
            // During the first wave the tutorial has to allow the step, which then also calls the
            // next wave.
            tutorial.GoToNextStepOfMain();
            level.waveManager.NextWave();
        }
    }
}
