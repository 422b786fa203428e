// SHELL

namespace Corvane.Wyrmhold.UI;

/// <summary>Leads a new player through the menus.</summary>
public sealed class UITutorialController : Singleton<UITutorialController>
{
    public void Tutorial1Battle() { }

    public void Start3() { }

    public void Tutorial3Free(bool needWait) { }

    public void Tutorial3Avatar() { }

    public void Tutorial4Start() { }

    public void Start2() { }

    public void Tutorial2Upgrade(bool needWait) { }

    public void Tutorial3Reward() { }

    public void Tutorial4Reward() { }

    public void Tutorial5Reward() { }

    public void ShowAllInMain() { }
}
