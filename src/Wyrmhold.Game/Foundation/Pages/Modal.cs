namespace TowerDefense.UI;

/// <summary>A panel that is shown and closed by switching its object, and takes input only while shown.</summary>
public abstract class Modal : Component
{
    /// <summary>Taken from the panel's own object when it is not set.</summary>
    public FadeGroup? canvasGroup;

    public virtual void CloseModal()
    {
        Object.SetActive(false);
        DisableInteractivity();
    }

    public virtual void Show()
    {
        LazyLoad();
        Object.SetActive(true);
        EnableInteractivity();
    }

    public virtual void EnableInteractivity() => canvasGroup?.Interactable = true;

    public virtual void DisableInteractivity() => canvasGroup?.Interactable = false;

    protected virtual void LazyLoad() => canvasGroup = canvasGroup.OrNull() ?? Get<FadeGroup>();
}
