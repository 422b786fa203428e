// SHELL
namespace Corvane.Wyrmhold.UI;

public class UIPopup_NoEnergyGame : UIPopup
{
    /// <summary>
    /// Null until a caller assigns it; this class does not invoke it.
    /// </summary>
    public Action? closeAction;
}
