namespace Corvane.Wyrmhold.UI;

/// <summary>Films the model of a tower or hero for a picture on its card.</summary>
public sealed class CardModelView : Component
{
    public Camera camera;
    public Transform modelParent;
    public RawPicture picture;

    /// <param name="magnification">The largest scale at which the picture will be seen.</param>
    public void Show(string cardID, float magnification)
    {
        if (Resources.Load<SceneObject>($"{UICard.MODEL_FOLDER}/{cardID}/{cardID}") is not { } model)
            return;

        Template.Copy(model, modelParent).SetLayerOfTree(modelParent.Object.Layer);

        // Made here, since the copies of a template would all share one.
        var size = picture.Rect.SizeDelta * magnification;
        picture.Texture = camera.Target = Texture.Target((int)size.X, (int)size.Y);
        camera.Enabled = true;
    }
}
