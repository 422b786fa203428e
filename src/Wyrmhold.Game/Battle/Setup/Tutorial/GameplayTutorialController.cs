// SHELL

namespace TowerDefense.Setup;

public class GameplayTutorialController : Component
{
    public Asset? gameplayTutorialConfiguration;
    public bool isFirstStepShown, isShowingTutorialMagic;
    public int currentTutorialStepMain;
    public SceneObject arrow;

    public bool GetCanGoToNextStepOfMain() => false;
    public void GenerateHandsForSkillBtns(TowerUpgradeUI.SkillButton[] buttons) { }
    public void GenerateHandForSkillConfirm(TowerUpgradeUI.SkillButton button) { }
    public void TemporaryHideArrow() { }
    public void TemporaryHideHand() { }
    public void ResumeTemporaryHiddenArrow() { }
    public void ResumeTemporaryHiddenHand() { }
    public void RemoveArrowsOfPlacementAreas() { }
    public void RemoveArrowsOfEnemies() { }
    public void GenerateArrowsForPlacementAreas() { }
    public void GenerateArrowsForEnemies() { }
    public void GenerateHandsForTowers() { }
    public void RemoveHandsForSkillBtns() { }
    public void RemoveHandForSkillConfirm() { }
    public void ZoomCameraToFurthest() { }
    public void HideStep() { }
    public void ArrowPointToBackButtonAtWin() { }

    public static GameplayTutorialController? GetInstance() => null;

    public void StartTutorial(bool isCalledAfterOpening) { }

    public void GoToNextStepOfMain() { }

    public void GoToTutorialMagicStep() { }

    public void RemoveHandsForTowers() { }
}
