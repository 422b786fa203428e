namespace Corvane.Wyrmhold;

/// <summary>The base of screens, popups and widgets: listener hooks, the shared header bar and delayed actions.</summary>
public class UIMono : iMono
{
    static readonly Vector2 HeaderOffset = new(0, 2);

    /// <summary>The menus' one header bar; bound by <see cref="Setup"/>.</summary>
    protected UIFragment_Header? header;

    /// <summary>Bound by <see cref="SetupAnimationController"/>.</summary>
    protected AnimationController? animationController;

    protected LayoutRect? parent => parentRT;

    /// <summary>Binds the header bar, shows it if it was hidden, and binds the animation controller.</summary>
    public virtual void Setup()
    {
        header = ((UIMono)Core.ui).header;
        if (!header.Exists())
            return;
        if (!header.Object.ActiveInHierarchy)
        {
            header.Object.SetActive(true);
            header.rectTransform.OffsetMin = HeaderOffset;
            header.rectTransform.OffsetMax = HeaderOffset;
        }
        header.Setup(FragmentID.UNDEFINED);
        SetupAnimationController();
    }

    [System.Diagnostics.CodeAnalysis.MemberNotNull(nameof(animationController))]
    public void SetupAnimationController()
    {
        if (!animationController.Exists())
            animationController = AnimationController.GetInstance();
    }

    /// <summary>Runs an action after so many real seconds, unless the object is switched off first.</summary>
    public void DelayAction(float time, Action action) => StartRoutine(RunAfter(time, action));

    protected override void OnWake() => OnAddListener();

    protected override void OnDestroy() => OnRemoveListener();

    /// <summary>Subscribe here; runs when the component wakes.</summary>
    protected virtual void OnAddListener()
    {
    }

    /// <summary>Unsubscribe here; runs when the component is destroyed.</summary>
    protected virtual void OnRemoveListener()
    {
    }

    static IEnumerator RunAfter(float seconds, Action action)
    {
        yield return Wait.RealSeconds(seconds);
        action();
    }
}
