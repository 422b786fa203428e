namespace TowerDefense.Setup;

/// <summary>
/// What one step of a lesson shows and allows. Places are on the screen. Locks, hidden cards and camera moves last
/// into the following steps until one of them says otherwise.
/// </summary>
public sealed record GameplayTutorialStep
{
    public bool showDialogue;
    public bool hideDialogueDoll;

    /// <summary>The words, or their key. The dialogue's picture of the same name is shown with them.</summary>
    public string text = "";

    public bool isTextID;

    // Each arrow points at the start button, or else at a card, or else at a place.
    public bool showArrow;
    public Vector3 arrowTargetPosition;
    public bool arrowUsesStartButtonTransform;
    public bool arrowUsesButtonTransform;
    public string towerIDOfArrowButtonTransform = "";
    public bool showArrow2;
    public Vector3 arrow2TargetPosition;
    public bool arrow2UsesStartButtonTransform;
    public bool arrow2UsesButtonTransform;
    public string towerIDOfArrow2ButtonTransform = "";

    // The hand acts out a drag, from a card or a place to another place or the middle of the screen.
    public bool showHand;
    public Vector3 handStartPosition;
    public Vector3 handEndPosition;
    public bool handStartUsesButtonTransform;
    public string towerIDOfHandStartButtonTransform = "";
    public bool handEndUseMiddle;

    public bool shakeCamera;
    public bool panCameraToSpawnPoint;

    /// <summary>To the home base.</summary>
    public bool panCameraToDiamond;

    public bool panCameraToVarek;

    /// <summary>Brings in the main hero, whom the first three lessons begin without.</summary>
    public bool activateVarek;

    /// <summary>Stops time, and with it the camera and the ghost of a card.</summary>
    public bool pauseGameplay;

    /// <summary>Has every tower hold its fire.</summary>
    public bool pauseTower;

    /// <summary>The step waits for the player to act.</summary>
    public bool hideNextStepButton;

    public bool manuallyDisableAllButtons;
    public bool manuallyEnableAllButtons;
    public bool manuallyCallNextWave;
    public bool enableStartButton;
    public bool onlyEnableStartButton;
    public bool onlyEnableSpecificTowerButton;
    public string towerIDForEnabling = "";
    public bool hideAllTowerButtons;
    public bool showSpecificTowerButton;
    public string towerIDForShowing = "";
    public bool showHandsForTeachingToMoveHero;
    public bool showHandsForTowers;

    /// <summary>The step takes effect and is closed at once.</summary>
    public bool manuallyCallHideStep;
}
