namespace Corvane.Wyrmhold.UI;

/// <summary>Quill and his speech box in the menus. A touch anywhere on the screen sends him away.</summary>
public sealed class TutorialGuider : UIMono
{
    public const string InClip = "tutorial-content-in", OutClip = "tutorial-content-out";

    public UIText message;

    /// <summary>Its default clip is the exit.</summary>
    public ClipPlayer animation;

    public Picture dimImage;

    public void SetMessage(string msg) => message.text = msg;

    /// <param name="value">From 0 to 255.</param>
    public void SetBgAlpha(float value) => dimImage.Color = dimImage.Color.WithAlpha(value / 255);

    public IEnumerator PlayOut()
    {
        animation.Play(OutClip);
        yield return Out();
    }

    /// <summary>Lasts as long as the exit, in real time, so that it also ends while a battle is paused.</summary>
    public IEnumerator Out()
    {
        yield return Wait.RealSeconds(animation.Clip?.Length ?? 0);
    }

    protected override void OnEnable() => animation.Play(InClip);
}
