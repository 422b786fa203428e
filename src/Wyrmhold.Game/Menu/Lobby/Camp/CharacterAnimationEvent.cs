namespace Corvane.Wyrmhold.UI;

/// <summary>Passes on the events with which a menu model's idle and attack clips end.</summary>
public sealed class CharacterAnimationEvent : Component
{
    public Action? OnIdleComplete, OnAttackComplete;

    public void Idle() => OnIdleComplete?.Invoke();

    public void Attack() => OnAttackComplete?.Invoke();
}
