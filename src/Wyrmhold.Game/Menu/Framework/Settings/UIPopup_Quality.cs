namespace Corvane.Wyrmhold.UI;

/// <summary>Picks the quality level that is in force.</summary>
public sealed class UIPopup_Quality : UIPopup_SettingChoice
{
    /// <summary>From low to high.</summary>
    public List<QualityButton> qualityButtons = [];

    public int currentQulaityLv;

    public override void Setup(UIPopup settingPopup, Action removeSettingAction)
    {
        base.Setup(settingPopup, removeSettingAction);
        currentQulaityLv = QualityController.GetInstance().currentLv;
        SetDim(currentQulaityLv - 1);
    }

    /// <summary>Dims every button but one.</summary>
    public void SetDim(int index)
    {
        ResetButton();
        qualityButtons.ElementAtOrDefault(index)?.Show(true);
    }

    public void ResetButton() => qualityButtons.ForEach(button => button.Show(false));

    public override void OnButton_FinishAnimation(UIButton button, string eventName, int eventValue)
    {
        base.OnButton_FinishAnimation(button, eventName, eventValue);
        if (eventName != "quality")
            return;

        var quality = QualityController.GetInstance();
        quality.SetLv(eventValue);
        currentQulaityLv = quality.currentLv;

        // The settings' graphics button shows this choice, so that it never names a level that is not in force.
        Core.userPrefs.gameSetting.gameQuality = (GameQuality)currentQulaityLv;
        SetDim(currentQulaityLv - 1);
    }
}
