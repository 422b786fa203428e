// SHELL
namespace Corvane.Wyrmhold.UI;

public class UIFragment_DailyDungeon : BaseFragment
{
    /// <summary>
    /// The body is empty, so a call with any mode changes nothing.
    /// </summary>
    public void RefreshAllDungeon(DAILY_DUNGEON mode) { }
}
