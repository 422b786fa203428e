namespace Corvane.Wyrmhold;

/// <summary>Passes a clip's "OnFinish" event on to code.</summary>
public sealed class AnimationEvent : Component
{
    public Action? OnFinishAnimation;

    public void OnFinish() => OnFinishAnimation?.Invoke();
}
