namespace Wyrmhold.Engine;

/// <summary>Shows a sprite in the world, centred in its object's XY plane and upright when looked at along +Z.</summary>
public sealed class SpriteRenderer : Renderer
{
    /// <summary>How many canvas units of a sprite make one world unit, unless a size is given.</summary>
    public const float CanvasUnitsPerWorldUnit = 100;

    static readonly Material Plain = Material.Transparent(Color.White);

    public Sprite? Sprite;
    public Color Color = Color.White;

    /// <summary>Stretches the sprite to this size in local units.</summary>
    public Vector2? Size;

    /// <summary>Tiles the sprite at its native size over <see cref="Size"/> instead; the texture must repeat.</summary>
    public bool Tiled;

    public bool FacesCamera;

    public override Bounds Bounds => Boxes.Moved(new Bounds(Vector3.Zero, new Vector3(DrawnSize, 0)), Transform.LocalToWorld);

    protected override Material DefaultMaterial => Plain;

    Vector2 NativeSize => (Sprite?.Size ?? Vector2.Zero) / CanvasUnitsPerWorldUnit;

    Vector2 DrawnSize => Size ?? NativeSize;

    protected internal override void Draw(CameraPass pass)
    {
        if (Sprite is not { } sprite)
        {
            return;
        }

        var toWorld = Transform.LocalToWorld;
        var right = toWorld.X.AsVector3() * DrawnSize.X;
        var up = toWorld.Y.AsVector3() * DrawnSize.Y;
        if (FacesCamera)
        {
            (right, up) = (pass.Right * right.Length(), pass.Up * up.Length());
        }

        var repeats = Tiled ? DrawnSize / NativeSize : Vector2.One;
        pass.BeginQuads(SharedMaterial, sprite.Texture, toWorld.Translation);
        pass.AddQuad(Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0));

        Vertex3D Corner(float x, float y) =>
            new(toWorld.Translation + right * (x - 0.5f) + up * (y - 0.5f), sprite.UvAt(new Vector2(x, y) * repeats), Color);
    }
}
