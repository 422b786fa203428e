// SHELL
namespace Corvane.Wyrmhold.UI;

public class UIPopup_EnemyAttribute : UIPopup;
