namespace Wyrmhold.Engine;

/// <summary>Looks along its object's forward axis and draws what it sees onto the screen or into a texture.</summary>
public sealed class Camera : Component
{
    static readonly List<Camera> enabled = [];

    /// <summary>Marks the camera that <see cref="Main"/> answers with.</summary>
    public bool IsMain;

    public bool Orthographic;

    /// <summary>From the bottom edge to the top, in degrees.</summary>
    public float FieldOfView = 60;

    /// <summary>Half the height of an orthographic view, in world units.</summary>
    public float OrthographicSize = 5;

    public float Near = 0.3f;
    public float Far = 300;
    public LayerMask Layers = LayerMask.All;

    /// <summary>Cameras are drawn in rising order of depth.</summary>
    public float Depth;

    /// <summary>Draws after the interface instead of behind it.</summary>
    public bool OverInterface;

    /// <summary>The part of the screen that it fills, from 0 to 1.</summary>
    public Rect Viewport = new(0, 0, 1, 1);

    /// <summary>When set, the picture goes into this <see cref="Texture.Target"/>, which the interface can show.</summary>
    public Texture? Target;

    public CameraBackground Background;
    public Color BackgroundColor = new(0.12f, 0.16f, 0.27f, 1);

    static Camera() => World.OnReset(enabled.Clear);

    /// <summary>The main camera that was switched on last, if any is on.</summary>
    public static Camera? Main => enabled.FindLast(static camera => camera.IsMain);

    /// <summary>Every camera that is on, oldest first.</summary>
    public static IReadOnlyList<Camera> All => enabled;

    /// <summary>Where its picture lies, in screen units or in those of its target.</summary>
    public Rect PixelRect => Target is null
        ? new(Viewport.Min * Screen.Size, Viewport.Size * Screen.Size)
        : new(0, 0, Target.Width, Target.Height);

    public float PixelWidth => PixelRect.Width;

    public float PixelHeight => PixelRect.Height;

    public float Aspect => PixelWidth / PixelHeight;

    /// <summary>From the world to a space with the camera at the origin, looking along +Z.</summary>
    public Matrix4x4 View => Matrix4x4.CreateTranslation(-Transform.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));

    /// <summary>Half the width and height of what is seen at a distance along the view.</summary>
    public Vector2 HalfSizeAt(float distance)
    {
        var height = Orthographic ? OrthographicSize : distance * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);
        return new Vector2(height * Aspect, height);
    }

    public bool Sees(SceneObject thing) => Layers.Contains(thing.Layer);

    /// <summary>x and y from 0 to 1 across the picture; z is the distance in front of the camera, negative behind it.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var seen = Vector3.Transform(point - Transform.Position, Quaternion.Conjugate(Transform.Rotation));
        var half = HalfSizeAt(seen.Z);
        return half.Y == 0 ? Vector3.Zero : new(0.5f + seen.X / half.X / 2, 0.5f + seen.Y / half.Y / 2, seen.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point)
    {
        var across = (point.AsVector2() * 2 - Vector2.One) * HalfSizeAt(point.Z);
        return Transform.Position + Vector3.Transform(new Vector3(across, point.Z), Transform.Rotation);
    }

    public Vector3 WorldToScreen(Vector3 point)
    {
        var (rect, seen) = (PixelRect, WorldToViewport(point));
        return new Vector3(rect.X + seen.X * rect.Width, rect.Y + seen.Y * rect.Height, seen.Z);
    }

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(new Vector3(ScreenToViewport(point.AsVector2()), point.Z));

    public Vector2 ScreenToViewport(Vector2 point)
    {
        var rect = PixelRect;
        return new Vector2((point.X - rect.X) / rect.Width, (point.Y - rect.Y) / rect.Height);
    }

    /// <summary>The ray that starts on the near plane and runs through a point of the picture.</summary>
    public Ray ViewportPointToRay(Vector2 point)
    {
        var slope = Orthographic ? Vector2.Zero : (point * 2 - Vector2.One) * HalfSizeAt(1);
        var direction = Vector3.Transform(Vector3.Normalize(new Vector3(slope, 1)), Transform.Rotation);
        return new Ray(ViewportToWorld(new Vector3(point, Near)), direction);
    }

    public Ray ScreenPointToRay(Vector2 point) => ViewportPointToRay(ScreenToViewport(point));

    protected override void OnEnable() => enabled.Add(this);

    protected override void OnDisable() => enabled.Remove(this);
}
