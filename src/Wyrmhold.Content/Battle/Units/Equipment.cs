using Wyrmhold.Content.Models;

namespace Wyrmhold.Content.Battle;

/// <summary>The pieces that the main hero's model is put together from. Their bonuses are in the equipment table.</summary>
public static class Equipment
{
    /// <summary>A piece's size in its template, which a battle shrinks back to the size of the other units.</summary>
    public const float Scale = 1 / PartsHandler.BattleScale;

    public static IEnumerable<string> Ids => EquipmentModels.Ids.Where(id => TypeOf(id) is not null);

    internal static SceneObject Build(string id)
    {
        var type = TypeOf(id)!.Value;
        var part = type == PartData.PartType.PART_BODY ? Body(id) : EquipmentModels.BuildPiece(id, scale: Scale).Add<Part>();
        part.partData = new PartData { Name = id, partType = type, defaultAdditionalDamageInfos = [new() { multiplier = 1 }] };
        return part.Object;
    }

    static PartData.PartType? TypeOf(string id) => id[1] switch
    {
        'b' => PartData.PartType.PART_BODY,
        'h' => PartData.PartType.PART_HEAD,
        's' => PartData.PartType.PART_SHIELD,
        'w' => PartData.PartType.PART_WEAPON,
        _ => null,
    };

    // The controller and the trigger stay off until the hero who wears the body has been joined to them.
    static BodyPart Body(string id)
    {
        var model = EquipmentModels.BuildBody(id, scale: Scale);
        var swing =
            new TMP_TimedEffectTrigger { Enabled = false, isEffectPlayedAtStart = true, delay = model.Figure.Attack.Release };
        return model.Object.Add(new BodyPart
        {
            headPlacementTransform = model[Bone.Head],
            shieldPlacementTransform = model[Bone.LeftHand],
            weaponPlacementTransform = model[Bone.RightHand],
            animationController = Fighter.Animate(model, new HeroAnimationController { Enabled = false }),
            trigger = model.Object.Add(swing),
        });
    }
}
