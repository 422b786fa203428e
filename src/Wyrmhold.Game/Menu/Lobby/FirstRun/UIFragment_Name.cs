using Corvane.Wyrmhold.API;

namespace Corvane.Wyrmhold.UI;

/// <summary>Where a new player types a name and picks a portrait.</summary>
public sealed class UIFragment_Name : BaseFragment
{
    public TextField inputField;
    public UIButton okButton;
    public List<UIName_Avatar> avatars = [];
    public ScrollView scrollRect;

    /// <summary>The name as it stood when the typing last ended.</summary>
    string playerName = "";

    int avatarIconIndex;

    public override void Setup()
    {
        base.Setup();
        AnalyticsController.GetInstance().NewDesignEvent("PlayerNameUISetup");
        UpdateButtonStatus(playerName.Length);
        inputField.EditEnded.AddListener(text => playerName = text.Trim());
        inputField.Changed.AddListener(text => UpdateButtonStatus(text.Trim().Length));
    }

    // With a keyboard at hand, the player can start typing at once.
    public override void Idle() => inputField.BeginEdit();

    public override void OnButton_Clicked(UIButton button, string eventName, int eventValue, string eventMessage)
    {
        if (eventName != "avatar")
            return;

        ResetAvatarSelector();
        avatars.ElementAtOrDefault(eventValue)?.SetSelected(true);
        avatarIconIndex = eventValue;
    }

    public override void OnButton_FinishAnimation(UIButton button, string eventName, int eventValue, string eventMessage)
    {
        if (eventName == "ok")
            Confirm();
        else if (eventName is "left" or "right")
            SetScrollPosition(eventName);
    }

    public void ResetAvatarSelector() => avatars.ForEach(avatar => avatar.SetSelected(false));

    /// <summary>Jumps to the end of the row of portraits for "right", and to its start for anything else.</summary>
    public void SetScrollPosition(string direction) => scrollRect.HorizontalPosition = direction == "right" ? 1 : 0;

    void UpdateButtonStatus(int length) => okButton.SetReady(length != 0);

    void Confirm()
    {
        if (playerName.Length == 0)
            return;

        AnalyticsController.GetInstance().NewDesignEvent("AddPlayerName");
        Core.userPrefs.playerData.playerName = playerName;
        Core.userPrefs.playerData.avatarIconIndex = avatarIconIndex;
        Core.userPrefs.Save();
        new CreatePlayer(null, null).Request();
        okButton.Enabled = false;

        var request = new UIFragmentParam(FragmentID.MAIN);
        request.AddParam("first", "true");
        Core.ui.SwitchFragment(request);
    }
}
