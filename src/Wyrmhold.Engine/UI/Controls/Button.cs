namespace Wyrmhold.Engine;

/// <summary>Raises <see cref="Clicked"/> when the pointer goes down and up again on it or on anything inside it.</summary>
public class Button : Control, IPressHandler
{
    const float SquashSeconds = 0.08f;
    static readonly Vector2 Squashed = new(0.96f, 0.9f);
    static readonly Color PressedTint = new(0.88f, 0.88f, 0.88f);

    float changedAt = float.NegativeInfinity;

    [field: Authored]
    public ActionList Clicked { get; private set; } = new();

    [field: Authored]
    public ButtonTransition Transition { get; set; } = ButtonTransition.Squash;

    /// <summary>The picture that is the button's face.</summary>
    [field: Authored]
    public Picture? Face { get; set; }

    /// <summary>What the face shows during a press, with <see cref="ButtonTransition.SpriteSwap"/>.</summary>
    [field: Authored]
    public Sprite? PressedSprite { get; set; }

    /// <summary>Whether the button and all inside it lose their colour while it is not interactable.</summary>
    [field: Authored]
    public bool GreyWhenDisabled { get; set; } = true;

    public bool IsPressed => Object == Controls.PressedObject && IsUsable;

    internal Color Tint =>
        Transition is ButtonTransition.Tint or ButtonTransition.Squash && IsPressed ? PressedTint : Color.White;

    internal Vector2 Squash
    {
        get
        {
            float progress = MathF.Min(1, (Time.RealTime - changedAt) / SquashSeconds);
            return Transition == ButtonTransition.Squash
                ? Vector2.Lerp(Vector2.One, Squashed, IsPressed ? progress : 1 - progress)
                : Vector2.One;
        }
    }

    public virtual void OnPress(PointerEvent pointer) => NoteChange();

    public virtual void OnRelease(PointerEvent pointer) => NoteChange();

    public virtual void OnClick(PointerEvent pointer)
    {
        if (IsUsable)
            Clicked.Invoke();
    }

    /// <summary>The sprite that replaces a picture's own at the moment, if any.</summary>
    internal Sprite? SpriteFor(Picture picture) =>
        Transition == ButtonTransition.SpriteSwap && picture == Face && IsPressed ? PressedSprite : null;

    void NoteChange()
    {
        if (IsUsable)
            changedAt = Time.RealTime;
    }
}
