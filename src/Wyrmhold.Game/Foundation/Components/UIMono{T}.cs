namespace Corvane.Wyrmhold;

/// <summary>An interface component with listener hooks that can make instances of its own class.</summary>
public abstract class UIMono<T> : iMono where T : UIMono<T>, new()
{
    protected LayoutRect? parent => parentRT;

    /// <summary>A new object, named after the class, under a rectangle.</summary>
    public static T CreateAt(LayoutRect? parentRT) => CreateObject<T>(typeof(T).Name, parentRT?.Transform);

    public static T InstantiateAt(SceneObject template, LayoutRect? parentRT, bool shouldFixRectOffset) =>
        InstantiateAt<T>(template, parentRT, shouldFixRectOffset);

    protected override void OnWake() => OnAddListener();

    protected override void OnDestroy() => OnRemoveListener();

    /// <inheritdoc cref="UIMono.OnAddListener"/>
    protected virtual void OnAddListener()
    {
    }

    /// <inheritdoc cref="UIMono.OnRemoveListener"/>
    protected virtual void OnRemoveListener()
    {
    }
}
