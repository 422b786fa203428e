/*
 * Asks for a yes or no before the battle is restarted or left, with m_State remembering which of
 * the two was asked. A yes to leaving runs the exit events at once, while a yes to restarting
 * first compares the price of the play mode with what the player owns. If that falls short, a
 * notice or an offer of energy appears and the question stays open beneath it.
 */
namespace TowerDefense.UI;

// Making sure before the battle is restarted or left, and checking the price of a restart.
public partial class CustomPauseMenu
{
    public void RestartPressed() => ToggleQuestion(State.RestartPressed, restartConfirmationText);

    public void ExitPressed() => ToggleQuestion(State.ExitPressed, exitConfirmationText);

    public void YesPressed()
    {
        if (m_State == State.ExitPressed)
            exitEvents.Invoke();
        else if (m_State == State.RestartPressed)
            RestartIfAffordable();
    }

    public void NoPressed() => CloseYesNo();

    public void OKPressed()
    {
        CloseNotEnoughOrb();
        CloseNotEnough();
        CloseNotEnoughGem();
    }

    public void SetYesNo(bool enable) =>
        SetPanel(yesNoObject, yesNoObjectAnimationComponentController, enable, yesButton, noButton);

    public void SetNotEnoughOrb(bool enable) =>
        SetPanel(notEnoughOrbObject, notEnoughOrbObjectAnimationComponentController, enable, okOrbButton);

    public void SetNotGemEnergy(bool enable) =>
        SetPanel(notEnoughGemObject, notEnoughGemObjectAnimationComponentController, enable, okGemButton);

    public void SetNotEnoughEnergy(bool enable) => SetEnergyShop(enable, AllowAnswers, () => SetNotGemEnergy(true));

    public void ShowUseEnergy() => OpenEnergyItems();

    /// <summary>
    /// The order matters: closing the notice switches the yes and no buttons on, and closing the
    /// question after it switches them off again.
    /// </summary>
    public void CloseYesNo()
    {
        CloseNotEnough();
        SetYesNo(false);
        SetChoices(true);
        m_State = State.Open;
    }

    public void CloseNotEnoughOrb() => CloseNotice(SetNotEnoughOrb);

    public void CloseNotEnough() => CloseNotice(SetNotEnoughEnergy);

    public void CloseNotEnoughGem() => CloseNotice(SetNotGemEnergy);

    void CloseNotice(Action<bool> setNotice)
    {
        setNotice(false);
        AllowAnswers();
    }

    void AllowAnswers() => SetInteractable(true, yesButton, noButton);

    /// <summary>
    /// Asks only from the Open state. In any other state, as when the button is pressed a second
    /// time, it takes the question back and frees the choices.
    /// </summary>
    void ToggleQuestion(State asking, string questionKey)
    {
        var isOpening = m_State == State.Open;
        SetChoices(!isOpening);
        yesNoText.Value = Translate.T(questionKey);
        SetYesNo(isOpening);
        m_State = isOpening ? asking : State.Open;
    }

    void RestartIfAffordable()
    {
        var dungeon = Battle.dailyDungeonMode;
        switch (Battle.playMode)
        {
            case PLAY_MODE.ENDLESS when Player.orbCount <= 0:
                SetNotEnoughOrb(true);
                break;
            // Having exactly the price is enough. A mode without a setting costs 0, so it never
            // stops here.
            case PLAY_MODE.DAILY_DUNGEON when !IsFreeToPlay(dungeon) && Player.Gem < GemCost(dungeon):
                SetNotGemEnergy(true);
                break;
            case PLAY_MODE.CLASSIC when !Player.HaveEnergy(Battle.stageEnergy):
                OfferEnergy();
                break;
            default:
                restartEvents.Invoke();
                break;
        }
    }

    void OfferEnergy()
    {
        if (HasEnergyItem)
        {
            ShowUseEnergy();
            return;
        }

        // The answers stay locked while the shop is up, and AllowAnswers, handed to it as its
        // closing callback, unlocks them.
        SetInteractable(false, yesButton, noButton);
        SetNotEnoughEnergy(true);
    }
}
