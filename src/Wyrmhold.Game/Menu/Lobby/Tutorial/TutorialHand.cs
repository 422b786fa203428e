namespace Corvane.Wyrmhold.UI;

/// <summary>The hand that taps on the control to be pressed. Its fingertip is at its pivot.</summary>
public sealed class TutorialHand : UIMono
{
    /// <summary>Real seconds between the two pictures.</summary>
    public const float CHANGE_TIME = 0.5f;

    /// <summary>Nearer than this to the lower or the right edge, the hand turns round to stay on the screen.</summary>
    const float Reach = 110;

    public Picture handImage;

    public void PointAt(Vector2 place)
    {
        Transform.Position = place.WithZ(0);
        Transform.LocalScale = new Vector3(place.X > Screen.Width - Reach ? -1 : 1, place.Y < Reach ? -1 : 1, 1);
    }

    protected override void OnEnable() => StartRoutine(Change());

    static Sprite? LoadImage(string name) => Resources.Load<Sprite>(name);

    IEnumerator Change()
    {
        while (true)
        {
            yield return Wait.RealSeconds(CHANGE_TIME);
            handImage.Sprite = LoadImage("touch2");
            yield return Wait.RealSeconds(CHANGE_TIME);
            handImage.Sprite = LoadImage("touch1");
            yield return null;
        }
    }
}
