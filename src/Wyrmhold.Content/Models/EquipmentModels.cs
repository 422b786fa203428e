using System.Collections.Concurrent;

namespace Wyrmhold.Content.Models;

/// <summary>
/// Varek's equipment by id: "t", a letter for the slot (body, helmet, weapon, shield, accessory, feet), and the set.
/// </summary>
public static class EquipmentModels
{
    const string Slots = "bhwsaf";

    static readonly ConcurrentDictionary<int, Outfit> Outfits = [];
    static readonly ConcurrentDictionary<int, Figure> Bodies = [];
    static readonly ConcurrentDictionary<string, Mesh> Meshes = [];

    public static IEnumerable<string> Ids => Slots.SelectMany(slot => Outfit.Sets.Select((_, set) => $"t{slot}{set:000}"));

    /// <summary>
    /// Varek in a body ("tb…") and nothing else. The other pieces go under its <see cref="Bone.Head"/>,
    /// <see cref="Bone.RightHand"/> (weapon) and <see cref="Bone.LeftHand"/> (shield).
    /// </summary>
    public static UnitModel BuildBody(string id, Transform? parent = null, float scale = 1)
    {
        var model = UnitModels.Build(BodyOf(SetOf(id)), id, parent, scale);

        // Pieces are handed from one body to the next where they stand, so the pose has to be true at all times.
        model.Player.PoseWhenUnseen = true;
        return model;
    }

    /// <summary>A helmet, weapon or shield, placed where a body of the same scale holds it in its rest pose.</summary>
    public static SceneObject BuildPiece(string id, Transform? parent = null, float scale = 1)
    {
        var (outfit, body) = (OutfitOf(SetOf(id)), BodyOf(SetOf(id)));
        var (bone, shape) = id[1] switch
        {
            'h' => (Bone.Head, outfit.Helmet.At(Biped.NeckToHead)),
            'w' => (Bone.RightHand, outfit.Weapon),
            's' => (Bone.LeftHand, Weapons.Carried(outfit.Shield)),
            _ => throw new ArgumentException($"{id} is not worn on the model.", nameof(id)),
        };

        var piece = new SceneObject(id, parent);
        piece.Transform.LocalPosition = body[bone].Pivot * body.Size * scale;
        piece.Transform.LocalScale = new Vector3(body.Size * scale);
        piece.Add(new MeshRenderer { Mesh = Meshes.GetOrAdd(id, shape.ToMesh) });
        return piece;
    }

    /// <summary>A piece of any slot by itself, arranged to be looked at from the front.</summary>
    public static Shape Display(string id)
    {
        var outfit = OutfitOf(SetOf(id));
        return id[1] switch
        {
            'b' => EmptyArmour(BodyOf(SetOf(id))),
            'h' => outfit.Helmet + outfit.Body.Head,
            'w' => outfit.Weapon.Scale(1.25f, 1, 1.25f).Turn(0, 0, 42),
            's' => outfit.Shield,
            'a' => outfit.Accessory,
            _ => outfit.Boot.Turn(0, -28, 0).At(0.14f, 0, 0.06f) + outfit.Boot.Turn(0, -28, 0).At(-0.1f, 0.03f, -0.16f),
        };
    }

    /// <summary>Varek in one whole set, as a single figure.</summary>
    public static Figure VarekIn(int set)
    {
        var (body, helmet, weapon, shield, _, _) = OutfitOf(set);
        return (body with { Head = body.Head + helmet, Right = weapon, Left = Weapons.Carried(shield) }).Assemble();
    }

    static int SetOf(string id) => int.Parse(id.AsSpan(2));

    static Outfit OutfitOf(int set) => Outfits.GetOrAdd(set, static set => Outfit.Sets[set]());

    static Figure BodyOf(int set) => Bodies.GetOrAdd(set, static set => OutfitOf(set).Body.Assemble());

    static Shape EmptyArmour(Figure body) =>
        Shape.Merge(body.Limbs.Where(limb => limb.Bone is not (Bone.Head or Bone.RightLeg or Bone.LeftLeg))
            .Select(limb => limb.Shape));
}
