namespace Wyrmhold.Engine;

/// <summary>Fades, and switches interaction for, everything on and below its object.</summary>
public sealed class FadeGroup : Component
{
    [field: Authored]
    public float Alpha { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>Whether the controls inside answer the pointer.</summary>
    [field: Authored]
    public bool Interactable { get; set; } = true;

    /// <summary>When false the pointer passes through to what lies behind.</summary>
    [field: Authored]
    public bool BlocksPointer { get; set; } = true;

    /// <summary>Whether no group on or above <paramref name="transform"/> forbids interaction.</summary>
    internal static bool Allows(Transform? transform)
    {
        for (; transform is not null; transform = transform.Parent)
        {
            if (transform.Object.Get<FadeGroup>() is { Enabled: true, Interactable: false })
                return false;
        }

        return true;
    }
}
