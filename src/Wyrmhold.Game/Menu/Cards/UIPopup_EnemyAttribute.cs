// SHELL
namespace Corvane.Wyrmhold.UI;

/// <summary>
/// Accepts an enemy's id, and changes nothing on show.
/// </summary>
public class UIPopup_EnemyAttribute : UIPopup
{
    public void Setup(string enemyID) { }
}
