namespace Corvane.Wyrmhold.UI;

/// <summary>Tells the name of a material or an item.</summary>
public class UIPopup_Attribute : UIPopup_Tip
{
    public UIText titleText;
    public UIText contentText;

    public void Setup(string titleId, string contentId)
    {
        if (!string.IsNullOrEmpty(titleId))
            titleText.text = Translate.T(titleId);

        contentText.Object.SetActive(!string.IsNullOrEmpty(contentId));
        if (contentText.Object.ActiveSelf)
            contentText.text = Translate.T(contentId);

        // The menu's popup controller, which would close it, sleeps during a battle.
        if (Scenes.Active.Name == SceneNames.Gameplay)
            Get<HoldSource>()?.Pressed.AddListener(() => Object.Destroy());
    }
}
