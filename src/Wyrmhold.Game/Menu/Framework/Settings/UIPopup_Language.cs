/*
 * Set-up marks the button of the saved locale. A finished "language" press saves the new locale,
 * switches the texts, closes the popup and tells listeners, then asks for the main screen behind
 * the transition.
 */
namespace Corvane.Wyrmhold.UI;

/// <summary>Picks the language, and rebuilds the menu in it.</summary>
public sealed class UIPopup_Language : UIPopup_SettingChoice
{
    /// <summary>In the order of the locale ids.</summary>
    public List<LanguageButton> languageButtons = [];

    public int currentLang;

    public override void Setup(UIPopup settingPopup, Action removeSettingAction)
    {
        base.Setup(settingPopup, removeSettingAction);
        currentLang = Core.userPrefs.GetCurrentLanguage().localeId;
        // Locale ids count from 1 and the list from 0, so id 3 marks button 2.
        SetDim(currentLang - 1);
    }

    /// <summary>Marks a button as the chosen one.</summary>
    public void SetDim(int index) => languageButtons[index].buttonImage.Sprite = Core.assets.languageSelectedSprite;

    /// <summary>
    /// SetDim leaves the other buttons as they are, so a mark that moves needs this call first.
    /// </summary>
    public void ResetButton() =>
        languageButtons.ForEach(button => button.buttonImage.Sprite = Core.assets.languageSelectedUnSprite);

    public override void OnButton_FinishAnimation(UIButton button, string eventName, int eventValue)
    {
        base.OnButton_FinishAnimation(button, eventName, eventValue);
        if (eventName != "language")
            return;

        // The event value is taken as the locale id itself, not as an index into the buttons.
        Core.userPrefs.gameSetting.localeId = currentLang = eventValue;
        Translate.ChangeLanguage();
        Dismiss(PopupActionType.TERMINATE);
        Core.events.OnLanguageChanged.Invoke();
        Core.ui.fragmentController.PlayTransition(new UIFragmentParam(FragmentID.MAIN));
    }
}
