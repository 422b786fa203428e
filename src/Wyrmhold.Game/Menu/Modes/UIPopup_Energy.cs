// SHELL
namespace Corvane.Wyrmhold.UI;

public class UIPopup_Energy : UIPopup
{
    /// <summary>
    /// Both callbacks may be null; neither is kept or invoked here.
    /// </summary>
    public void Setup(Action? destroyAction, Action? notEnoughGemAction) { }
}
