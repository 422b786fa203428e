namespace TowerDefense.Parts;

/// <summary>Puts the main hero's model together from his equipment, in battle and in the menus.</summary>
public partial class PartsHandler : Component
{
    /// <summary>Pieces are modelled at the size of the menus and shrunk by this for a battle.</summary>
    public const float BattleScale = 0.15f;

    public string defaultIDBody = "tb000";
    public string defaultIDHead = "th000";
    public string defaultIDShield = "ts000";
    public string defaultIDWeapon = "tw000";
    public SceneObject? attackEffectObject;
    public ParticleSystem? attackEffectParticle;
    public AttackWithAnimationAffector? attackWithAnimationAffector;

    /// <summary>Who gets the bonuses. He must have woken first, because his set-up overwrites his values.</summary>
    public Hero? hero;

    /// <summary>Gets the MP bonus. Unset on a revived hero, or every revival would add it again.</summary>
    public LevelManager? levelManager;

    /// <summary>Off for the models in the menus.</summary>
    public bool isGamePlay = true;

    public string currentIDBody { get; private set; } = "";

    public string currentIDHead { get; private set; } = "";

    public string currentIDShield { get; private set; } = "";

    public string currentIDWeapon { get; private set; } = "";

    public BodyPart? body { get; private set; }

    public Part? head { get; private set; }

    public Part? shield { get; private set; }

    public Part? weapon { get; private set; }

    public virtual void Init()
    {
        LoadBody(defaultIDBody);
        LoadHead(defaultIDHead);
        LoadShield(defaultIDShield);
        LoadWeapon(defaultIDWeapon);
        if (isGamePlay) Transform.LocalScale = new Vector3(BattleScale);
        else UpdateLayer();

        if (body is not null) WireAttack(body);
        if (!BattleContext.IsScriptedTutorial) ApplyBonuses();
    }

    public void LoadBody(string ID)
    {
        if (Load<BodyPart>(ID, PartData.PartType.PART_BODY, "Body") is not { } loaded) return;

        var previous = body;
        (body, currentIDBody) = (loaded, ID);
        body.Init();
        if (previous is null) return;

        // Both bodies in the same pose, so that the other pieces land in the same spots on the new one.
        var time = previous.GetBodyAnimationTime();
        previous.ResetBodyBonesPosition();
        body.ResetBodyBonesPosition();
        head?.Transform.SetParent(body.headPlacementTransform);
        shield?.Transform.SetParent(body.shieldPlacementTransform);
        weapon?.Transform.SetParent(body.weaponPlacementTransform);
        body.SetBodyAnimationTime(time);
        previous.Object.Destroy();
    }

    public void LoadHead(string ID)
    {
        if (Swap(head, ID, PartData.PartType.PART_HEAD, "Head", body?.headPlacementTransform) is { } loaded)
            (head, currentIDHead) = (loaded, ID);
    }

    public void LoadShield(string ID)
    {
        if (Swap(shield, ID, PartData.PartType.PART_SHIELD, "Shield", body?.shieldPlacementTransform) is { } loaded)
            (shield, currentIDShield) = (loaded, ID);
    }

    public void LoadWeapon(string ID)
    {
        if (Swap(weapon, ID, PartData.PartType.PART_WEAPON, "Weapon", body?.weaponPlacementTransform) is { } loaded)
            (weapon, currentIDWeapon) = (loaded, ID);
    }

    public void UpdateLayer() => Object.SetLayerOfTree(Layers.Named("avatar-char"));

    public float GetBodyAnimationTime() => body?.GetBodyAnimationTime() ?? 0;

    public void SetBodyAnimationTime(float time) => body?.SetBodyAnimationTime(time);

    public void ResetBodyBonesPosition() => body?.ResetBodyBonesPosition();

    protected override void OnWake()
    {
        if (isGamePlay && !BattleContext.IsScriptedTutorial) WearSelectedEquipment();
        Init();
    }

    // The second letter of an id is its slot. Accessories and boots have no model.
    void WearSelectedEquipment()
    {
        foreach (var id in Core.gameData.selectedEquips.Select(equipment => equipment.id))
        {
            if (id is [_, 'b', ..]) defaultIDBody = id;
            else if (id is [_, 'h', ..]) defaultIDHead = id;
            else if (id is [_, 's', ..]) defaultIDShield = id;
            else if (id is [_, 'w', ..]) defaultIDWeapon = id;
        }
    }

    /// <summary>A piece is modelled where it sits on the body at rest, so that is the pose in which it is hung on.</summary>
    Part? Swap(Part? previous, string id, PartData.PartType type, string slot, Transform? placement)
    {
        if (Load<Part>(id, type, slot) is not { } loaded) return null;

        if (placement is null)
        {
            Log.Error($"[PartsHandler] Load{slot}: \"body\" is null");
        }
        else
        {
            var time = GetBodyAnimationTime();
            ResetBodyBonesPosition();
            loaded.Transform.SetParent(placement);
            SetBodyAnimationTime(time);
        }

        previous?.Object.Destroy();
        return loaded;
    }

    T? Load<T>(string id, PartData.PartType type, string slot)
        where T : Part
    {
        var template = Resources.Load<T>($"Templates/Parts/{id}");
        if (template?.partData.partType != type)
            Log.Error($"[PartsHandler] Load{slot}: \"{slot.ToLowerInvariant()}\" is not loaded properly, ID: {id}");
        return template is null ? null : Template.Copy(template, Transform);
    }
}
