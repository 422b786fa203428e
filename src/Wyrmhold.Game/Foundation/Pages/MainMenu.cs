namespace TowerDefense.UI;

/// <summary>Shows one page at a time and remembers the way back.</summary>
public abstract class MainMenu : Component
{
    /// <summary>In the order of showing, with the current page on top.</summary>
    protected readonly Stack<IMainMenuPage> m_PageStack = [];

    protected IMainMenuPage? m_CurrentPage;

    public virtual void ChangePage(IMainMenuPage newPage)
    {
        m_CurrentPage?.Hide();
        m_CurrentPage = newPage;
        newPage.Show();
        m_PageStack.Push(newPage);
    }

    public void SafeBack(IMainMenuPage backPage) => ChangePage(backPage);

    /// <summary>Returns to the page before; on the first page it does nothing.</summary>
    public virtual void Back()
    {
        if (m_PageStack.Count < 2)
            return;
        m_PageStack.Pop();
        ChangePage(m_PageStack.Pop());
    }

    /// <summary>Returns to a page. One that was never shown becomes the only one.</summary>
    public virtual void Back(IMainMenuPage backPage)
    {
        while (m_PageStack.TryPop(out var page))
        {
            if (page == backPage)
                break;
        }
        ChangePage(backPage);
    }
}
