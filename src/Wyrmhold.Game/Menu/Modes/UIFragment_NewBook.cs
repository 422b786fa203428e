// SHELL
namespace Corvane.Wyrmhold.UI;

public class UIFragment_NewBook : BaseFragment
{
    /// <summary>
    /// The three numbers are accepted but not checked, stored or used.
    /// </summary>
    public void Refresh(int book, int chapter, int stageNum) { }
}
