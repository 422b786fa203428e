// SHELL
namespace Corvane.Wyrmhold.UI;

/// <summary>
/// Behaves just as UIPopup does, under a type of its own.
/// </summary>
public class UIPopup_LoginBonus : UIPopup;
