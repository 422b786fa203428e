/// <summary>The base of interface components: shortcuts to the object's rectangle, opacity, place and layer.</summary>
public partial class iMono : Component
{
    /// <summary>
    /// The component caches below are checked with Exists on each read, so one that was destroyed
    /// or not yet found is looked up again.
    /// </summary>
    string? __guid;
    Animator? __animator;
    LayoutRect? __rectTransform;
    FadeGroup? __canvasGroup;

    /// <summary>
    /// Made on first read and then kept for the life of this component; a copy or a new run does
    /// not get a stable id from it.
    /// </summary>
    public string guid => __guid ??= Guid.NewGuid().ToString();

    public Animator? animator => __animator.Exists() ? __animator : __animator = Get<Animator>();

    /// <summary>Null on an object outside the interface.</summary>
    public LayoutRect rectTransform => __rectTransform.Exists() ? __rectTransform : (__rectTransform = Get<LayoutRect>())!;

    /// <summary>
    /// Looked up on each read, so it follows a change of parent. Null at the top of the hierarchy
    /// or when the parent has no rectangle.
    /// </summary>
    public LayoutRect? parentRT => Transform.Parent?.Object.Get<LayoutRect>();

    /// <summary>Added when the object has none.</summary>
    public FadeGroup canvasGroup =>
        __canvasGroup.Exists() ? __canvasGroup : __canvasGroup = Get<FadeGroup>() ?? Object.Add<FadeGroup>();

    public float alpha
    {
        get => canvasGroup.Alpha;
        // Out-of-range input is clamped: 1.5 is stored as 1 and -0.2 as 0. Reading or writing adds
        // a FadeGroup if the object lacks one.
        set => canvasGroup.Alpha = Math.Clamp(value, 0, 1);
    }

    public float rectWidth => rectTransform.Width;

    public float rectHeight => rectTransform.Height;

    public float rectTransformLeft
    {
        set => rectTransform.OffsetMin = rectTransform.OffsetMin with { X = value };
    }

    /// <summary>
    /// The value is an inset from the right, so its sign is flipped: 10 sets OffsetMax.X to -10.
    /// The other three edge setters store the value unchanged.
    /// </summary>
    public float rectTransformRight
    {
        set => rectTransform.OffsetMax = rectTransform.OffsetMax with { X = -value };
    }

    public float rectTransformTop
    {
        set => rectTransform.OffsetMax = rectTransform.OffsetMax with { Y = value };
    }

    public float rectTransformBottom
    {
        set => rectTransform.OffsetMin = rectTransform.OffsetMin with { Y = value };
    }

    public float anchoredPositionX
    {
        get => rectTransform.AnchoredPosition.X;
        set => rectTransform.AnchoredPosition = rectTransform.AnchoredPosition with { X = value };
    }

    public float anchoredPositionY
    {
        get => rectTransform.AnchoredPosition.Y;
        set => rectTransform.AnchoredPosition = rectTransform.AnchoredPosition with { Y = value };
    }

    /// <summary>The same on all three axes.</summary>
    public float localScale
    {
        // Only X is read, so on an unevenly scaled object the other two axes are not reflected,
        // and writing the value back evens them out.
        get => Transform.LocalScale.X;
        set => Transform.LocalScale = new Vector3(value);
    }

    public float localX
    {
        get => Transform.LocalPosition.X;
        // The vector is a value type behind a property, so a changed copy is written back; Y and Z
        // keep their values.
        set => Transform.LocalPosition = Transform.LocalPosition with { X = value };
    }

    public float localY
    {
        get => Transform.LocalPosition.Y;
        set => Transform.LocalPosition = Transform.LocalPosition with { Y = value };
    }

    public float localZ
    {
        get => Transform.LocalPosition.Z;
        set => Transform.LocalPosition = Transform.LocalPosition with { Z = value };
    }

    public virtual void SetActive(bool isActive) => Object.SetActive(isActive);

    /// <summary>The object goes at the end of the frame; <paramref name="onComplete"/> runs at once.</summary>
    public virtual void Destroy(Action? onComplete = null)
    {
        Object.Destroy();
        // The callback runs before the object has gone, so it must not count on its absence.
        onComplete?.Invoke();
    }

    /// <summary>
    /// Goes through the virtual Destroy, so a subclass's override applies here too.
    /// </summary>
    public void DestoryMe() => Destroy(static () => { });

    /// <summary>Takes the layer of another object, with all descendants, unless this object already has it.</summary>
    public void SetLayerRecursively(Transform referenceT)
    {
        // Only this object's own layer is compared. If it already matches, descendants on other
        // layers stay as they are; the overload taking a number always walks the whole tree.
        if (Object.Layer != referenceT.Object.Layer)
            SetLayerRecursively(referenceT.Object.Layer);
    }

    public void SetLayerRecursively(int newLayer) => SetLayer(Transform, newLayer);

    static void SetLayer(Transform root, int layer)
    {
        // Sets the parent first, then descends, one nested call per level of the hierarchy.
        root.Object.Layer = layer;
        foreach (var child in root.Children)
            SetLayer(child, layer);
    }
}
