// SHELL
namespace Corvane.Wyrmhold.UI;

/// <summary>
/// Accepts a title id and a content id, and changes nothing on show.
/// </summary>
public class UIPopup_Attribute : UIPopup
{
    public void Setup(string titleId, string contentId) { }
}
