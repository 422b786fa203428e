namespace Corvane.Wyrmhold.UI;

/// <summary>Shows off a character model by moving it along a curve, over and over.</summary>
public sealed class UICharacterMovement : Component
{
    /// <summary>Each character has a folder here that holds its model, named by its id.</summary>
    public const string MODEL_FOLDER = "Templates/Characters";

    const float SecondsPerPass = 5;

    public string[] tempChar = ["c001", "c017"];
    public int currentCharIndex;
    public Transform characterParent;

    /// <summary>Start, two handles and end, in the space of the character's holder.</summary>
    public Vector3[] points = new Vector3[4];

    public float rotation_speed = 3;

    float progress;

    protected override void OnStart()
    {
        var id = tempChar[currentCharIndex];
        Template.Copy(Resources.Require<SceneObject>($"{MODEL_FOLDER}/{id}/{id}"), characterParent);
    }

    protected override void OnFrame()
    {
        if (progress >= 1)
        {
            progress--;
            return;
        }

        progress += Time.Delta / SecondsPerPass;
        var curve = new CubicBezier(points);
        characterParent.LocalPosition = curve.PointAt(progress);
        var ahead = Quaternion.Look(curve.TangentAt(progress));
        characterParent.Rotation = Quaternion.SlerpClamped(characterParent.Rotation, ahead, Time.Delta * rotation_speed);
    }
}
