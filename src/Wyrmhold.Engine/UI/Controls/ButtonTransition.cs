namespace Wyrmhold.Engine;

/// <summary>How a button shows that it is pressed.</summary>
public enum ButtonTransition
{
    None,
    Tint,
    SpriteSwap,

    /// <summary>It squashes and darkens a little; its transform is not touched.</summary>
    Squash,
}
