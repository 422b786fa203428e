// SHELL
namespace Corvane.Wyrmhold.UI;

/// <summary>
/// The tutorial's camp steps wait until the current screen has this type.
/// </summary>
public class UIFragment_Main : BaseFragment
{
    public void SetMainQuestActive() { }
}
