// SHELL

namespace TowerDefense.Setup;

public class GameplayTutorialController : Component
{
    public Asset? gameplayTutorialConfiguration;
    public bool isFirstStepShown, isShowingTutorialMagic;

    public static GameplayTutorialController? GetInstance() => null;

    public void StartTutorial(bool isCalledAfterOpening) { }

    public void GoToNextStepOfMain() { }

    public void GoToTutorialMagicStep() { }

    public void RemoveHandsForTowers() { }
}
