namespace TowerDefense.UI;

/// <summary>Gives a character one flat spot of shade in place of its cast shadow, which costs too much in a crowd.</summary>
public class CharacterShadowHandler : Component
{
    public const string ShadowPicture = "Images/gradient-shadow-32";

    const float Opacity = 150 / 255f;
    const float ShareOfBody = 0.75f;

    /// <summary>Clear of the road, which lies a little above the ground.</summary>
    const float Lift = 0.07f;

    public Sprite? shadowSprite;
    public Transform? visualsTransform;

    Transform? body;

    protected override void OnStart()
    {
        visualsTransform ??= Transform.Parent;
        shadowSprite ??= Resources.Load<Sprite>(ShadowPicture);
        var skeleton = visualsTransform?.GetInChildren<Skeleton>();
        if (visualsTransform is null || shadowSprite is null || skeleton is null
            || Renderer.BoundsOfTree(skeleton.Object) is not { Size: var size })
        {
            return;
        }

        foreach (var renderer in visualsTransform.GetAllInChildren<Renderer>())
            renderer.CastsShadows = false;

        var spot = Object.GetOrAdd<SpriteRenderer>();
        (spot.Sprite, spot.Size, spot.Color) = (shadowSprite, Vector2.One, spot.Color.WithAlpha(Opacity));

        // Measured once: the parts are rigid, and a spot that swelled with every swing would flicker.
        var width = ShareOfBody * MathF.Min(size.X, size.Y) / visualsTransform.WorldScale.X;
        Transform.LocalScale = new Vector3(width, width, 1);
        Transform.LocalEulerAngles = new Vector3(90, 0, 0);
        body = skeleton.Transform;
        Follow();
    }

    // Only the picture shows where the spot lies. Following the body at every frame instead walked and recomputed each
    // unit's model for nothing in a battle that is not drawn.
    protected override void OnBeforeDraw() => Follow();

    void Follow()
    {
        if (body.Exists())
            Transform.Position = body.Position.WithY(Lift);
    }
}
