namespace Corvane.Wyrmhold.UI;

/// <summary>Plays the clips of the main hero's model on the avatar screen, one at a time.</summary>
public sealed class AvatarCharacter : Component
{
    public ClipPlayer? avatarAnimation;

    /// <summary>Seconds.</summary>
    public float animationLength;

    public bool canTouch = true;

    Routine? playing;

    public void SetAnimation(string name)
    {
        if (playing is not null || !avatarAnimation.Exists())
            return;

        avatarAnimation.Play($"varek|{name}");
        animationLength = avatarAnimation.Clip?.Length ?? 0;
        playing = After(animationLength, () => (canTouch, playing) = (true, null));
    }

    public void UpdateAnimation() => avatarAnimation = GetInChildren<ClipPlayer>();

    protected override void OnStart()
    {
        UpdateAnimation();
        SetAnimation("idle");
    }
}
