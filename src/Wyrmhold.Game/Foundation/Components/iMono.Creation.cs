// Making objects and putting them into the interface hierarchy.
public partial class iMono
{
    /// <summary>A new object with a <typeparamref name="T"/>, at the origin of a parent if one is given.</summary>
    public static T CreateObject<T>(string name, Transform? parentT) where T : Component, new() =>
        NewObject(name, parentT).Add<T>();

    /// <summary>Copies a template under a parent; see <see cref="SetParent(LayoutRect, bool)"/>.</summary>
    public static T InstantiateAt<T>(SceneObject template, LayoutRect? parentRT, bool shouldFixRectOffset) where T : iMono
    {
        var copy = Template.Copy(template).Get<T>() ?? throw new ArgumentException($"{template.Name} has no {typeof(T).Name}.");
        copy.SetParent(parentRT, shouldFixRectOffset);
        return copy;
    }

    public static T InstantiateAt<T>(T template, LayoutRect? parentRT, bool shouldFixRectOffset) where T : iMono =>
        InstantiateAt<T>(template.Object, parentRT, shouldFixRectOffset);

    /// <summary>Copies a packaged template to the origin of a parent; null without the template or the component.</summary>
    public static T? LoadFromPackage<T>(string templateName, Transform? parentT) where T : Component
    {
        if (Resources.Load<SceneObject>(templateName) is not { } template || Template.Copy(template).Get<T>() is not { } copy)
            return null;
        Attach(copy.Transform, parentT);
        copy.Transform.LocalRotation = Quaternion.Identity;
        return copy;
    }

    /// <summary>Copies a template under this component's own rectangle.</summary>
    public T Instantiate<T>(SceneObject template) where T : iMono => InstantiateAt<T>(template, rectTransform, false);

    public T Instantiate<T>(T template) where T : iMono => Instantiate<T>(template.Object);

    public SceneObject AddObject(string name, Transform? parentT = null) => NewObject(name, parentT);

    public T AddObject<T>(string name) where T : Component, new() => CreateObject<T>(name, Transform);

    public T AddObject<T>(string name, Transform? parentT) where T : Component, new() => CreateObject<T>(name, parentT);

    /// <summary>Moves to the parent's origin at scale 1 and zeroes the rectangle's offsets.</summary>
    public void SetParent(Transform? parent) => MoveUnder(parent, zeroOffsets: true);

    /// <summary>Moves to the parent's origin at scale 1, and zeroes the rectangle's offsets if asked to.</summary>
    public void SetParent(LayoutRect? parentRT, bool shouldFixRectOffset) => MoveUnder(parentRT?.Transform, shouldFixRectOffset);

    void MoveUnder(Transform? parent, bool zeroOffsets)
    {
        Attach(Transform, parent);
        if (!zeroOffsets || !rectTransform.Exists())
            return;
        rectTransform.OffsetMin = Vector2.Zero;
        rectTransform.OffsetMax = Vector2.Zero;
    }

    static SceneObject NewObject(string name, Transform? parent)
    {
        var created = new SceneObject(name);
        if (parent is not null)
            Attach(created.Transform, parent);
        return created;
    }

    static void Attach(Transform child, Transform? parent)
    {
        child.SetParent(parent, true);
        child.LocalPosition = Vector3.Zero;
        child.LocalScale = Vector3.One;
    }
}
