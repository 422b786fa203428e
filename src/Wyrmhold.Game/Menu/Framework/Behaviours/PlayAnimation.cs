namespace Corvane.Wyrmhold.UI;

/// <summary>Gives a control a clip of its object to bind to.</summary>
public sealed class PlayAnimation : Component
{
    public void Play(string animationName) => Get<ClipPlayer>()?.Play(animationName);
}
