namespace Corvane.Wyrmhold.UI;

/// <summary>Dresses the camp's main hero in what the player has given him.</summary>
public sealed class VarekPartHandlerForMain : PartsHandler
{
    public Animator? animator { get; private set; }

    public override void Init()
    {
        if (animator is not null)
            return;

        LoadBody(Worn(EQUIPMENT_TYPE.ARMOR, defaultIDBody));
        LoadHead(Worn(EQUIPMENT_TYPE.HELMET, defaultIDHead));
        LoadShield(Worn(EQUIPMENT_TYPE.SHIELD, defaultIDShield));
        LoadWeapon(Worn(EQUIPMENT_TYPE.WEAPON, defaultIDWeapon));

        // An animator takes the place of the player of the battle's clips.
        var moving = body!.GetInChildren<ClipPlayer>(includeInactive: true)?.Object ?? body.Object;
        moving.Get<ClipPlayer>()?.DestroyComponent();
        animator = moving.GetOrAdd<Animator>();
        animator.Controller ??= Resources.Load<AnimatorController>(MenuModels.ControllerPath(MenuModels.MainHero));
        moving.Add<UIVarekDetector>();
    }

    static string Worn(EQUIPMENT_TYPE slot, string plain) =>
        Core.userPrefs.avatarData.AvatarDataDict.GetValueOrDefault(slot.ToString()) as string ?? plain;
}
