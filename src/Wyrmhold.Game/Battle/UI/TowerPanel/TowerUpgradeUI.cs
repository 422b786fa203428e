/*
 * Runs the popup from selection to purchase. InitButton and InitMaxButton fill the slots, and at
 * least one must be filled before OpenUpgradePopup raises its events. SelectSkillToUpgrade then
 * marks one slot and shows its texts, and ConfirmSkillToUpgrade raises upgradeSkill and clears the
 * mark. OnEnable subscribes to GameUI and LevelManager; OnDisable unsubscribes and empties the
 * slots, so they need filling again afterwards. The lesson's hands are moved along at each of
 * these steps.
 */
namespace TowerDefense.UI;

/// <summary>
/// The skill popup of one tower, open while that tower is selected. A first tap picks a skill and a second buys it; the
/// buying itself is the <see cref="SkillHandler"/>'s.
/// </summary>
public partial class TowerUpgradeUI : Component
{
    /// <summary>The tower that it is part of, unless the template names another.</summary>
    public Tower? tower;
    public SceneObject popup;
    public SceneObject skillNameContainer;
    public Text levelText;
    public Text nameText;
    public SceneObject? skillButtonsContainer;
    public SkillButton[] skillButtons = [];

    /// <summary>The separators between the skills, hidden once one has been chosen.</summary>
    public SceneObject[] slashes = [];
    public SceneObject descriptionContainer;
    public Text descriptionText;
    public SceneObject? messageContainer;
    public UIText messageText;

    /// <summary>Must show <see cref="popup"/>.</summary>
    public ActionList openUpgradePopupEvents = new();
    public ActionList closeUpgradePopupEvents = new();
    public Font? costTextIsNumberFont, costTextIsMaxFont;

    /// <summary>
    /// Both texts are replaced by translated ones in OnEnable.
    /// </summary>
    string selectMessageString = "Select skill upgrade";
    string confirmMessageString = "Tap again to confirm";

    /// <summary>Raised with the index of the skill that was confirmed.</summary>
    public event Action<int>? upgradeSkill;

    /// <param name="currentLevelIdx">-1 before the first purchase.</param>
    /// <param name="maxLevelIdx">The number of levels.</param>
    public void InitButton(int tmpBtnIdxes, SkillHandler.Skill.SkillLevel tmpSkillLevel, int currentLevelIdx, int maxLevelIdx) =>
        skillButtons.ElementAtOrDefault(tmpBtnIdxes)?.Offer(tmpSkillLevel, currentLevelIdx + 1, maxLevelIdx);

    /// <summary>
    /// An index without a slot is ignored, as in InitButton.
    /// </summary>
    public void InitMaxButton(int tmpBtnIdxes, int maxLevelIdx) =>
        skillButtons.ElementAtOrDefault(tmpBtnIdxes)?.ShowMaxed(maxLevelIdx);

    public void OpenUpgradePopup()
    {
        // The popup's own active flag says whether it is open, so a repeated call does not raise
        // the opening events twice.
        if (skillButtons.Any(slot => slot.isInited) && !popup.ActiveSelf)
            openUpgradePopupEvents.Invoke();
        SkillLesson.Guide?.RemoveHandsForTowers();
        SkillLesson.Teaching?.GenerateHandsForSkillBtns(skillButtons);
    }

    public void CloseUpgradePopup()
    {
        // Comes before the check, so that a selection is cleared even if the popup is already off.
        DeselectSkillToUpgrade();
        if (!popup.ActiveSelf)
            return;
        if (SkillLesson.Guide is { } guide)
        {
            SkillLesson.LeavePanel(guide);
            SkillLesson.PointAtTowers(guide);
        }

        closeUpgradePopupEvents.Invoke();
    }

    /// <summary>
    /// Raises no closing events, unlike CloseUpgradePopup.
    /// </summary>
    public void ForceToCloseUpgradePopup() => popup.SetActive(false);

    public void SelectSkillToUpgrade(int tmpIdx)
    {
        // The index must lie within the array; here a wrong one throws.
        var chosen = skillButtons[tmpIdx];
        // Goes over all the slots, so that choosing one takes the mark off the one chosen before.
        foreach (var slot in skillButtons)
            slot.SetSelected(slot == chosen);
        (levelText.Value, nameText.Value, descriptionText.Value) =
            (chosen.levelString, chosen.nameString, chosen.descriptionString);
        SkillLesson.Guide?.RemoveHandsForSkillBtns();
        SkillLesson.Teaching?.GenerateHandForSkillConfirm(chosen);

        // An empty text hides its container: a skill at its top level has no description, for
        // example.
        skillNameContainer.SetActive(nameText.Value.Length > 0);
        descriptionContainer.SetActive(descriptionText.Value.Length > 0);
        messageText.Value = confirmMessageString;
    }

    public void ConfirmSkillToUpgrade(int tmpIdx)
    {
        // An index past the last slot buys nothing and only clears the selection.
        if (tmpIdx < skillButtons.Length)
        {
            // Subscribers run to their end here, so the lesson's state is read after the purchase
            // has been handled.
            upgradeSkill?.Invoke(tmpIdx);
            if (SkillLesson.Teaching is { } guide)
            {
                guide.RemoveHandsForTowers();
                SkillLesson.LeavePanel(guide);
                guide.GoToNextStepOfMain();
            }
        }

        DeselectSkillToUpgrade();
    }

    public void DeselectSkillToUpgrade()
    {
        foreach (var slot in skillButtons)
            slot.SetSelected(false);
        skillNameContainer.SetActive(false);
        descriptionContainer.SetActive(false);
        messageText.Value = selectMessageString;
    }

    /// <summary>
    /// A tower that is already set is kept; otherwise the nearest one among the parents is taken.
    /// </summary>
    protected override void OnWake() => tower ??= GetInParent<Tower>();

    protected override void OnEnable()
    {
        if (GameUI.instanceExists)
        {
            GameUI.instance.selectionChanged += OnUISelectionChanged;
            GameUI.instance.stateChanged += OnGameUIStateChanged;
        }

        if (LevelManager.instanceExists)
        {
            LevelManager.instance.levelCompleted += CloseAtOnce;
            LevelManager.instance.levelFailed += CloseAtOnce;
        }

        (selectMessageString, confirmMessageString) = (Translate.T("u523"), Translate.T("u524"));
    }

    protected override void OnDisable()
    {
        // Switched off directly, without the closing events.
        ForceToCloseUpgradePopup();
        DeselectSkillToUpgrade();
        foreach (var slot in skillButtons)
            slot.Empty();

        if (GameUI.instanceExists)
        {
            GameUI.instance.selectionChanged -= OnUISelectionChanged;
            GameUI.instance.stateChanged -= OnGameUIStateChanged;
        }

        if (LevelManager.instanceExists)
        {
            LevelManager.instance.levelCompleted -= CloseAtOnce;
            LevelManager.instance.levelFailed -= CloseAtOnce;
        }
    }

    void OnUISelectionChanged(Tower? newTower)
    {
        // The null check matters when this popup has no tower: null would equal null, and a
        // deselection would open it.
        if (newTower is not null && newTower == tower)
            OpenUpgradePopup();
        else
            CloseUpgradePopup();
    }

    void OnGameUIStateChanged(GameUI.State oldState, GameUI.State newState)
    {
        if (newState is GameUI.State.Paused or GameUI.State.GameOver)
            CloseAtOnce();
    }

    void CloseAtOnce()
    {
        // The closing events come first and may leave the popup active, so the second call
        // switches it off without waiting for them.
        CloseUpgradePopup();
        ForceToCloseUpgradePopup();
    }
}
