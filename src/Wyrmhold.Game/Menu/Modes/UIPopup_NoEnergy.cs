// SHELL
namespace Corvane.Wyrmhold.UI;

/// <summary>
/// Adds neither fields nor overrides to UIPopup.
/// </summary>
public class UIPopup_NoEnergy : UIPopup;
