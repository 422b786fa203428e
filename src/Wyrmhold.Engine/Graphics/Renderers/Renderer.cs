using System.Runtime.InteropServices;

namespace Wyrmhold.Engine;

/// <summary>Something that cameras draw while it is enabled.</summary>
public abstract class Renderer : Component
{
    static readonly List<Renderer> enabled = [];

    public bool CastsShadows = true;
    public bool ReceivesShadows = true;

    [Authored]
    Material? material;

    Material? ownMaterial;
    int slot = -1;

    static Renderer() => World.OnReset(enabled.Clear);

    /// <summary>The material as it is, perhaps in use by many. Changing it changes them all.</summary>
    public Material SharedMaterial
    {
        get => material ?? DefaultMaterial;
        set => material = value;
    }

    /// <summary>This renderer's own material: the first read replaces a shared one with a copy.</summary>
    public Material Material
    {
        get => ownMaterial is not null && ownMaterial == material ? ownMaterial : Material = SharedMaterial.Copy();
        set => material = ownMaterial = value;
    }

    /// <summary>The box round it in the world; empty for renderers without a fixed shape.</summary>
    public virtual Bounds Bounds => new(Transform.Position, Vector3.Zero);

    internal static ReadOnlySpan<Renderer> All => CollectionsMarshal.AsSpan(enabled);

    protected abstract Material DefaultMaterial { get; }

    /// <summary>The box round the active meshes of a model, or none when it has no mesh.</summary>
    public static Bounds? BoundsOfTree(SceneObject model)
    {
        var (min, max) = (Vector3.PositiveInfinity, Vector3.NegativeInfinity);
        foreach (var part in model.GetAllInChildren<MeshRenderer>().Where(static part => part.Mesh is not null))
        {
            var box = part.Bounds;
            min = Vector3.Min(min, box.Min);
            max = Vector3.Max(max, box.Max);
        }

        return min.X <= max.X ? Bounds.Between(min, max) : null;
    }

    protected internal abstract void Draw(CameraPass pass);

    protected override void OnEnable()
    {
        slot = enabled.Count;
        enabled.Add(this);
    }

    // The last one takes the freed slot: pools switch hundreds of renderers off in a frame.
    protected override void OnDisable()
    {
        if (slot < 0 || slot >= enabled.Count || enabled[slot] != this)
        {
            return;
        }

        enabled[slot] = enabled[^1];
        enabled[slot].slot = slot;
        enabled.RemoveAt(enabled.Count - 1);
        slot = -1;
    }
}
