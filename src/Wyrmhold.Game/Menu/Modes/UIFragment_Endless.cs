// SHELL
namespace Corvane.Wyrmhold.UI;

public class UIFragment_Endless : BaseFragment
{
    /// <summary>
    /// Has no effect: it neither reads nor redraws anything.
    /// </summary>
    public void Refresh() { }
}
