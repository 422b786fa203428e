namespace TowerDefense.Input;

/// <summary>One way of controlling the battle, which can be switched on and off.</summary>
public abstract class InputScheme : Component
{
    /// <summary>The player is using it at this moment.</summary>
    public abstract bool shouldActivate { get; }

    public abstract bool isDefault { get; }

    public virtual void Activate(InputScheme? previousScheme) => Enabled = true;

    public virtual void Deactivate(InputScheme? nextScheme) => Enabled = false;
}
