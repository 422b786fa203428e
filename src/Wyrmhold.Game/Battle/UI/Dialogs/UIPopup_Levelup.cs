namespace TowerDefense.UI;

/// <summary>Celebrates a new player level on the end screen. It closes itself, since the menus do not run in a battle.</summary>
public class UIPopup_Levelup : Component
{
    public Text oldLevelText, newLevelText, oldEnergyText, newEnergyText, oldEnergyMaxText, newEnergyMaxText;
    public Button okButton;

    /// <summary>The length of its default clip is the wait before the popup goes.</summary>
    public ClipPlayer animation;
    public SceneObject dimObj, popupObj, particleObj;

    /// <summary>Raised just before the popup destroys itself.</summary>
    public event Action<UIPopup_Levelup>? removed;

    public void SetDetails(int oldLevel, int oldEnergy, int oldEnergyMax)
    {
        var player = Core.userPrefs.playerData;
        (oldLevelText.Value, newLevelText.Value) = ($"{oldLevel}", $"{player.Level}");
        (oldEnergyText.Value, newEnergyText.Value) = ($"{oldEnergy}", $"{player.Energy}");
        (oldEnergyMaxText.Value, newEnergyMaxText.Value) = ($"{oldEnergyMax}", $"{player.MaxEnergy}");
        particleObj.SetActive(true);
    }

    public void ActivePopup()
    {
        popupObj.SetActive(true);
        dimObj.SetActive(true);
        animation.Play(UIPopupController.IN_CLIP);
    }

    public void Click()
    {
        okButton.Clicked.RemoveListener(Click);
        animation.Play(UIPopupController.OUT_CLIP);
        StartRoutine(Finish());
    }

    // Time runs while the popup is up, for its clips and its confetti.
    protected override void OnWake()
    {
        Time.Scale = 1;
        okButton.Clicked.AddListener(Click);
        ActivePopup();
    }

    IEnumerator Finish()
    {
        yield return Wait.RealSeconds(animation.Clip?.Length ?? 0);
        Time.Scale = 0;
        removed?.Invoke(this);
        Object.Destroy();
    }
}
