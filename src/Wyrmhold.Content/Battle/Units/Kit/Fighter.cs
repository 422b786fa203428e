using Wyrmhold.Content.Models;

namespace Wyrmhold.Content.Battle;

/// <summary>
/// What towers, heroes and enemies have in common while they are being built: a model and attacks that it acts out.
/// </summary>
public abstract class Fighter
{
    readonly AtkAttr row;

    /// <param name="holder">The object that gets the model and the attacks.</param>
    /// <param name="figure">The design of the model.</param>
    /// <param name="row">The attack's numbers.</param>
    protected Fighter(SceneObject holder, Figure figure, AtkAttr row)
    {
        (Holder, Figure, this.row) = (holder, figure, row);
        Visuals = holder.Child("Visuals");
        Anchor = holder.Child("Anchor", Vector3.Up * figure.Height * 0.55f).Transform;
        Muzzle = Visuals.Child("Muzzle", figure.Muzzle).Transform;
        holder.Add(new BlobShadow { Radius = Girth * 1.5f });
    }

    public SceneObject Holder { get; }

    public SceneObject Visuals { get; }

    public Figure Figure { get; }

    /// <summary>Where shots aim and timed effects sit.</summary>
    public Transform Anchor { get; }

    public AttackWithAnimationAffector MainAttack { get; private set; }

    /// <summary>The radius of its body.</summary>
    protected float Girth => Math.Clamp(Figure.Height * 0.24f, 0.3f, 0.8f);

    protected Transform Muzzle { get; }

    protected AnimationController? Animation { get; private set; }

    /// <summary>Gives a model's root the controller that plays its clips.</summary>
    public static T Animate<T>(UnitModel model, T controller)
        where T : AnimationController
    {
        controller.animationComponent = model.Player;
        (controller.animationClipIdle, controller.animationClipWalk, controller.animationClipAttack, _) = model.Clips;
        return model.Object.Add(controller);
    }

    /// <summary>A further attack, at the main one's range and pace, that is not acted out.</summary>
    public AttackAffector AddRider(Weapon weapon) => AddAttack(new AttackAffector { doNotShowRadiusEffect = true }, weapon);

    /// <summary>Makes the main attack leave a copy of an object at the unit's feet each time that it starts.</summary>
    public void AddToEachAttack(SceneObject template) =>
        AddTrigger(new TMP_InstantiateTrigger { targetObj = template, isEffectPlayedAtStart = true });

    /// <summary>Plays a burst at the unit's feet as each blow lands.</summary>
    public void AddImpact(BurstLook look, float radius)
    {
        var burst = Bursts.Waiting(look, Holder.Transform, radius);
        AddTrigger(new TMP_TimedEffectTrigger
        {
            targetObj = burst.Object,
            targetParticle = burst,
            isEffectPlayedAtStart = true,
            delay = Figure.Attack.Release,
        });
    }

    protected void AddModel(string id, AnimationController controller) =>
        Animation = Animate(UnitModels.Build(id, Visuals.Transform), controller);

    protected T AddAttack<T>(T attack, Weapon weapon)
        where T : AttackAffector => Armoury.Mount(attack, weapon, Holder, Muzzle).With(row);

    protected void AddMainAttack(Weapon weapon, Transform turret)
    {
        MainAttack = AddAttack(new AttackWithAnimationAffector { durationOfWaitingForFiring = Figure.Attack.Release }, weapon);
        MainAttack.targetter.turret = turret;
        if (Animation is null) return;

        MainAttack.animationControllers = [Animation];
        Animation.attackWithAnimationAffectors = [MainAttack];
    }

    void AddTrigger(TMP_Trigger trigger) => MainAttack.triggers = [.. MainAttack.triggers, Holder.Add(trigger)];
}
