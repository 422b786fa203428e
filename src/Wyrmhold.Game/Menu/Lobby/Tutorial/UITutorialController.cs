// SHELL

namespace Corvane.Wyrmhold.UI;

/// <summary>Leads a new player through the menus.</summary>
public sealed partial class UITutorialController : Singleton<UITutorialController>
{
    public bool isClicked;
    public bool canClick;

    public void SetMaskActive(bool active) { }

    public void SetHandActive(bool active) { }

    public void SetGuiderActive(bool active) { }

    public void FindTutorialButton() { }

    public void SetAllTutorialButtonDisable() { }

    public void SetTutorialButtonActive(int ui, params string[] names) { }

    public void ActiveButton(int ui, params string[] names) { }

    public void SetTutorialButton() { }

    public void CancelMask() { }

    public void ShowAllInMain() { }

    public void Tutorial1Chest() { }

    public IEnumerator Tutorial1RewardGot()
    {
        yield break;
    }

    public void Start2() { }

    public void Tutorial2Book() { }

    public void Tutorial2StagePlay() { }

    public void Tutorial2SelectTeam() { }

    public void SelectCard() { }

    public void SelectTeamBack2() { }

    public void Play2() { }

    public void Tutorial2Upgrade(bool disableButton) { }

    public void Tutorial2UpgradeCard(LayoutRect rt) { }

    public void Tutorial2UpgradeCardPreview() { }

    public void Tutorial2FinishUpgrade() { }

    public void Start3() { }

    public void Tutorial3Free(bool needWait) { }

    public void Tutorial3Book() { }

    public void Tutorial3StagePlay() { }

    public void Select3() { }

    public void Tutorial3Reward() { }

    public void Chest3() { }

    public void Chest3Draw() { }

    public void AfterChest3Draw() { }

    public void Tutorial3Avatar() { }

    public void Tutorial3Equipment(LayoutRect rt) { }

    public void Tutorial3EquipmentBack() { }

    public void Tutorial4Start() { }

    public void Tutorial4Reward() { }

    public void Tutorial5Reward() { }
}
