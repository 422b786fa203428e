/*
 * Turns the live particles into squares on a canvas, squares facing or lying in a camera's view,
 * or copies of a mesh. Both Draw methods take a matrix and a scale from Placement, then work out
 * each particle's centre, edges and colour from its stored state. Size, tint and fade are derived
 * from age at each drawing and nothing is written back, so drawing twice does not move an effect
 * on.
 */
namespace Wyrmhold.Engine;

public sealed partial class ParticleSystem
{
    /// <summary>
    /// A share of half the square's width, not a distance: a square 2 units wide moves 0.7 units
    /// towards the camera.
    /// </summary>
    const float GroundClearance = 0.7f;

    static readonly Material SoftSpot = Material.Transparent(Color.White, StockTextures.Puff);
    static readonly Material Solid = Material.Lit();

    protected override Material DefaultMaterial => Mesh is null ? SoftSpot : Solid;

    /// <summary>For canvases: paints the particles as squares, taking world x and y for screen units.</summary>
    public void Draw(DrawList2D list, Rect? clip = null, float alpha = 1)
    {
        var material = SharedMaterial;
        var brush = new Brush(material.MainTexture, clip, Additive: material.Shading == Shading.Additive);
        var tint = material.Color * new Color(1, 1, 1, alpha);
        var (toWorld, scale) = Placement();
        foreach (ref readonly var particle in Particles)
        {
            var centre = Vector3.Transform(particle.Position, toWorld).AsVector2();
            // The canvas plane is fixed, so Ground facing looks the same as Camera here; Velocity
            // still turns and stretches the square.
            var (right3, up3) = Axes(particle, toWorld, scale, Vector3.UnitX, Vector3.UnitY);
            var (right, up) = (right3.AsVector2(), up3.AsVector2());
            PackedColor color = FadedColorOf(particle) * tint;
            list.AddQuad(
                brush,
                new(centre - right - up, new(0, 1), color),
                new(centre - right + up, new(0, 0), color),
                new(centre + right + up, new(1, 0), color),
                new(centre + right - up, new(1, 1), color));
        }
    }

    protected internal override void Draw(CameraPass pass)
    {
        if (InCanvas || particleCount == 0)
        {
            return;
        }

        var (toWorld, scale) = Placement();
        if (Mesh is not null)
        {
            DrawMeshes(pass, Mesh, toWorld, scale);
            return;
        }

        // Ground squares lie in the world's level plane, even when the object is tilted.
        var (planeRight, planeUp) = Facing == ParticleFacing.Ground ? (Vector3.UnitX, Vector3.UnitZ) : (pass.Right, pass.Up);
        pass.BeginQuads(SharedMaterial, SharedMaterial.MainTexture, Transform.Position);
        foreach (ref readonly var particle in Particles)
        {
            var (right, up) = Axes(particle, toWorld, scale, planeRight, planeUp);
            var centre = Vector3.Transform(particle.Position, toWorld);
            if (Facing == ParticleFacing.Camera)
            {
                // Drawn a little nearer than it is, so that the ground does not slice through a puff that lies on it.
                centre -= pass.SightTo(centre).Normalized * (right.Length() * GroundClearance);
            }

            pass.AddSquare(centre, right, up, FadedColorOf(particle));
        }
    }

    /// <summary>
    /// Keys are evenly spaced from birth to death. With three keys, a life of 0.75 gives place 1.5,
    /// halfway between the second and the third. At life 1 the index is already the last key, so
    /// the next one is capped to stay inside the array.
    /// </summary>
    static T Sample<T>(T[] keys, float life, T fallback, Func<T, T, float, T> lerp)
    {
        if (keys.Length == 0)
        {
            return fallback;
        }

        var place = Math.Clamp(life, 0, 1) * (keys.Length - 1);
        var index = (int)place;
        return lerp(keys[index], keys[Math.Min(index + 1, keys.Length - 1)], place - index);
    }

    /// <summary>
    /// A lifetime of zero counts as fully lived, which avoids dividing by zero.
    /// </summary>
    static float LifeOf(in Particle particle) => particle.Lifetime > 0 ? particle.Age / particle.Lifetime : 1;

    (Matrix4x4 ToWorld, float Scale) Placement()
    {
        var toWorld = Transform.LocalToWorld;
        // World-space particles already hold world positions, but their sizes are stored unscaled,
        // so the object's scale is needed in both cases. It is read from the X axis alone.
        return (WorldSpace ? Matrix4x4.Identity : toWorld, toWorld.X.Length());
    }

    void DrawMeshes(CameraPass pass, Mesh mesh, in Matrix4x4 toWorld, float scale)
    {
        foreach (ref readonly var particle in Particles)
        {
            // Phase never changes after birth, so each particle keeps one axis. Adding one keeps a
            // phase of 0 from giving a zero vector, which has no direction.
            var tumble = Vector3.Normalize(Vector3.Sin(new Vector3(17, 41, 73) * particle.Phase + Vector3.One));
            var turn = Facing switch
            {
                ParticleFacing.Velocity => Quaternion.Look(Vector3.TransformNormal(particle.Velocity, toWorld)),
                ParticleFacing.Ground => Quaternion.CreateFromAxisAngle(Vector3.UnitY, particle.Angle),
                _ => Quaternion.CreateFromAxisAngle(tumble, particle.Angle + particle.Phase * MathF.Tau),
            };
            var matrix = Matrix4x4.CreateScale(SizeOf(particle) * scale) * Matrix4x4.CreateFromQuaternion(turn);
            matrix.Translation = Vector3.Transform(particle.Position, toWorld);
            // Without blending the fade is left out, and only the tint over life applies.
            var tint = SharedMaterial.IsBlended ? FadedColorOf(particle) : ColorOf(particle);
            pass.AddMesh(new MeshDraw(mesh, SharedMaterial, matrix, tint, CastsShadows: false, ReceivesShadows: false));
        }
    }

    /// <summary>From a particle's centre to the right and top edges of its square, in the plane of two unit vectors.</summary>
    (Vector3 Right, Vector3 Up) Axes(in Particle particle, in Matrix4x4 toWorld, float scale, Vector3 right, Vector3 up)
    {
        var half = new Vector2(SizeOf(particle) * scale / 2);
        var angle = particle.Angle;
        if (Facing == ParticleFacing.Velocity)
        {
            var velocity = Vector3.TransformNormal(particle.Velocity, toWorld);
            var seen = new Vector2(Vector3.Dot(velocity, right), Vector3.Dot(velocity, up));
            // Measured from up towards right, so the square's up edge follows the visible motion
            // and the particle's own angle is ignored. Motion straight along the line of sight
            // gives angle 0 and no stretch.
            angle = MathF.Atan2(seen.X, seen.Y);
            half.Y += seen.Length() * Stretch / 2;
        }

        var (sin, cos) = MathF.SinCos(angle);
        return ((right * cos - up * sin) * half.X, (right * sin + up * cos) * half.Y);
    }

    float SizeOf(in Particle particle) => particle.Size * Sample(SizeOverLife, LifeOf(particle), 1, float.Lerp);

    Color ColorOf(in Particle particle) => particle.Color * Sample(ColorOverLife, LifeOf(particle), Color.White, Color.Lerp);

    Color FadedColorOf(in Particle particle)
    {
        var life = LifeOf(particle);
        // The lower of the two fades wins where they overlap. With FadeOut at 0.4, a life of 0.8
        // leaves 0.2, so alpha is 0.5. A fade of zero fails its comparison and is never divided
        // by.
        var alpha = Math.Min(life < FadeIn ? life / FadeIn : 1, 1 - life < FadeOut ? (1 - life) / FadeOut : 1);
        return ColorOf(particle) * new Color(1, 1, 1, alpha);
    }
}
