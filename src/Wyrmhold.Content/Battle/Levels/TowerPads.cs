/*
 * Supplies both the look of a tower pad and the objects that make it usable. Shape is the stone
 * alone, which Planting stands at the layout's pads; BuildSlots makes a collider and placement
 * area over the same places. The slots share one tile template, built by BuildTile with a floating
 * marker from BuildMarker.
 */
using static Wyrmhold.Content.SceneryColors;
using static Wyrmhold.Content.Solids;

namespace Wyrmhold.Content.Battle.Levels;

/// <summary>The stone pads that towers stand on, and the slots that let the player put them there.</summary>
public static class TowerPads
{
    public const float Radius = 1.15f;

    /// <summary>The height of a pad's top, where its tower stands.</summary>
    public const float Height = 0.2f;

    /// <summary>
    /// Built on first use and then kept. The ten blocks are moved out before being turned by 36
    /// degrees each, so they form a ring.
    /// </summary>
    public static Shape Shape => field ??= Shape.Merge(
        Cylinder(Slate.Darker(0.3f), Radius + 0.08f, 0.12f, 10).At(0, Site.FieldLevel, 0),
        Shape.Repeat(10, i => Box(Slate.Lighter(0.12f + i % 3 * 0.07f), 0.62f, 0.3f, 0.3f).Taper(0.9f)
            .At(0, Height - 0.13f, 0.97f).Turn(0, i * 36, 0)),
        Cylinder(Masonry, 0.92f, Height, 10));

    public static SceneObject BuildSlots(Vector2[] pads)
    {
        var slots = new SceneObject("TowerSlots");
        var tile = BuildTile();
        foreach (var (index, pad) in pads.Index())
        {
            var slot = new SceneObject($"Slot{index + 1}", slots.Transform) { Layer = Layers.Named(BattleLayers.Pads) };
            // The slot's origin is the pad's top, where a tower stands; the collider is centred
            // 0.1 below and so fills the pad's height from 0 to 0.2.
            slot.Transform.Position = pad.OnGround(Height);

            // Wider than the stone, to forgive a hasty finger.
            slot.Add(new BoxCollider
            {
                Size = new Vector3(2.8f, Height, 2.8f),
                Center = Vector3.Down * Height / 2,
                Meets = LayerMask.None,
            });
            slot.Add(new SingleTowerPlacementArea { placementTileTemplateMobile = tile });
        }
        return slots;
    }

    static CustomPlacementTile BuildTile()
    {
        var tile = new SceneObject("PlacementTile");
        var rune = (Ring(Heraldic, 0.55f, 0.14f, 10).Scale(1, 0.2f, 1) + Star(Heraldic, 0.34f, 0.03f, 4).Turn(-90, 0, 0))
            .At(0, -0.04f, 0);
        // One material serves as both the renderer's and the empty state's, so a tile starts out
        // looking empty.
        var empty = Material.Lit();
        return tile.Add(new CustomPlacementTile
        {
            tileRenderer = tile.Add(new MeshRenderer
            {
                Mesh = rune.ToMesh("Rune"),
                SharedMaterial = empty,
                CastsShadows = false,
            }),
            emptyMaterial = empty,
            filledMaterial = Material.Lit(Color.Grey),
            emptyObj = BuildMarker(tile.Transform),
        });
    }

    static SceneObject BuildMarker(Transform tile)
    {
        var marker = new SceneObject("FreeMarker", tile);
        var halo = Ring(Lamplight, 1.08f, 0.24f, 12).Glowing().ToObject("Halo", marker.Transform);
        halo.Get<Renderer>()!.CastsShadows = false;

        // Flat, outlined and tipped back to face the camera, so that it reads on grass, snow and lava alike.
        var sign = Flat(Gilt, (0, -0.5f), (0.5f, 0.1f), (0.2f, 0.1f), (0.2f, 0.5f), (-0.2f, 0.5f), (-0.2f, 0.1f), (-0.5f, 0.1f));
        // The outline is a larger dark copy, with the gilt sign 0.03 in front of it so that the
        // faces don't coincide.
        var arrow = (sign.At(0, 0, 0.03f) + sign.Paint(Gloom).Scale(1.35f, 1.25f, 1)).At(0, 0.6f, 0).Turn(-45, 180, 0).Glowing()
            .ToObject("Arrow", marker.Transform);
        var (low, high) = (Vector3.Up * 0.4f, Vector3.Up * 0.85f);
        arrow.Transform.LocalPosition = low;
        // The clip finds its targets by name, so arrow and halo need distinct names under the
        // marker. First and last keys match, which lets the loop repeat without a jump.
        marker.Add<ClipPlayer>().With(new Clip("beckon", 0.9f, Wrap.Loop)
            .Move(arrow.Name, (0, low), (0.45f, high), (0.9f, low))
            .Scale(halo.Name, (0, 1.1f), (0.45f, 1), (0.9f, 1.1f)));
        return marker;
    }
}
