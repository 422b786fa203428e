/*
 * Builds the objects that the HUD places in the world: a flat range disc, a see-through ghost for
 * each card and the marker of an order. The methods do not call each other. HudTemplates registers
 * Range and Order under their paths, and Ghost once per card id below GhostFolder, so the
 * constants here are the keys by which the objects are found.
 */
using Wyrmhold.Content.Models;
using static Wyrmhold.Content.Solids;

namespace Wyrmhold.Content.Battle;

/// <summary>What the HUD puts onto the battlefield itself: ranges, the ghosts of cards and the mark of a hero's order.</summary>
static class FieldMarks
{
    public const string RangePath = "Templates/Gameplay/Range";
    public const string OrderPath = "Templates/Gameplay/OrderMarker";
    public const string GhostFolder = "Templates/Gameplay/Ghosts";

    const float GhostOpacity = 0.72f;

    /// <summary>Faint in the middle, with a bright rim.</summary>
    static Texture RangeTexture => field ??= Texture.Paint(256, 256, point =>
    {
        // Turns the texture point into a distance from the middle: (0.5, 0.5) gives 0, the middle
        // of an edge gives 1, and a corner about 1.41, which lies outside the disc.
        var distance = (2 * point - Vector2.One).Length();
        var fill = Maths.Lerp(0.35f, 0.75f, Maths.InverseLerp(0.6f, 0.97f, distance));
        // The rim is 0 at distance 0.955 and 1 at 0.97, so the bright band begins just as the fill
        // reaches its own maximum.
        var rim = Maths.InverseLerp(0.955f, 0.97f, distance);
        // Blends from 0.45 of the fill up to full opacity over the rim. The last factor falls from
        // 1 at distance 0.988 to 0 at distance 1 (0.5 at 0.994), which softens the outer edge and
        // keeps the corners of the square mesh from showing.
        return Color.White.WithAlpha(Maths.Lerp(fill * 0.45f, 1, rim) * Maths.InverseLerp(1, 0.988f, distance));
    });

    /// <summary>A disc one unit across, lying flat.</summary>
    public static SceneObject Range() => new SceneObject("Range").Add(new MeshRenderer
    {
        Mesh = new Mesh
        {
            Name = "Range",
            Positions = [new(-0.5f, 0, -0.5f), new(-0.5f, 0, 0.5f), new(0.5f, 0, 0.5f), new(0.5f, 0, -0.5f)],
            Uvs = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)],
            Indices = [0, 1, 2, 0, 2, 3],
        },
        SharedMaterial = new Material(Shading.Transparent) { MainTexture = RangeTexture, TwoSided = true, Fogged = false },
        CastsShadows = false,
    }).Object;

    /// <summary>
    /// The first letter of the id decides the model: a lower-case 's' gives a spell's emblem,
    /// anything else a unit. Both are turned by half a turn.
    /// </summary>
    public static SceneObject Ghost(string cardId)
    {
        var ghost = new SceneObject($"{cardId} ghost");
        if (cardId.StartsWith('s'))
            SpellModels.EmblemOf(cardId).Turn(0, 180, 0).At(0, 1, 0).ToObject("Emblem", ghost.Transform);
        else
            UnitModels.Build(cardId, ghost.Transform).Object.Transform.LocalEulerAngles = new Vector3(0, 180, 0);

        // A single material serves the whole ghost. It is set after the model is built, since the
        // loop reaches just the renderers that exist by then, inactive ones included.
        var look = new Material { Opacity = GhostOpacity };
        foreach (var part in ghost.GetAllInChildren<Renderer>(includeInactive: true))
            part.SharedMaterial = look;
        ghost.Add(new SphereCollider { Radius = 1, Center = Vector3.Up * 0.8f, Meets = LayerMask.None });
        ghost.Add<CustomTowerPlacementGhost>();
        return ghost;
    }

    /// <summary>A pulsing ring with four points. It lies in its XY plane, because the hero lays it down.</summary>
    public static SceneObject Order()
    {
        var marker = new SceneObject("OrderMarker");
        // The cone is moved 1.05 out from the middle before Around repeats it; in the other order
        // the four points would not stand around the ring.
        var points = Cone(Palette.Energy, 0.22f, 0.4f, 4).Turn(-90, 0, 0).At(0, 0, 1.05f).Around(4);
        // Ring and points are modelled lying flat, so they are thinned along Y and lifted first,
        // and only then turned upright into the XY plane.
        var ring = (Ring(Palette.Energy, 0.5f, 0.14f, 12) + points).Scale(1, 0.3f, 1).At(0, 0.06f, 0).Turn(-90, 0, 0)
            .Glowing().ToObject("Ring", marker.Transform);
        ring.Require<Renderer>().CastsShadows = false;
        // The clip finds the ring by its name. It starts and ends at scale 1.15, so the loop has
        // no jump, and is smallest at half time.
        marker.Add<ClipPlayer>()
            .With(new Clip("pulse", 0.8f, Wrap.Loop).Scale(ring.Name, (0, 1.15f), (0.4f, 0.85f), (0.8f, 1.15f)));
        marker.Add<Poolable>();
        return marker;
    }
}
