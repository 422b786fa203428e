namespace TowerDefense.Towers.Projectiles;

/// <summary>Lends a unit further attacks, which borrow the firing points and animations of its main one.</summary>
public class NewAffector : Attache
{
    /// <summary>Objects below this one, each with an affector. They are lent as they are, not copied.</summary>
    public List<SceneObject> newAffectorObjects = [];

    /// <summary>Those of them whose affectors the unit has been given, to be taken back when the effect leaves it.</summary>
    readonly List<SceneObject> addedAffectorObjects = [];

    public override void AfterRemoveAttache(Attache? tmpLastSameTypeAttache)
    {
        foreach (var holder in addedAffectorObjects)
            if (holder.Get<Affector>() is { } affector) (target as IAffectorOwner)?.RemoveAffector(affector);
        addedAffectorObjects.Clear();
    }

    protected override void Begin(DamageableBehaviour unit)
    {
        if (unit is not IAffectorOwner owner) return;

        var baseAffector = owner.Affectors.FirstOrDefault() as AttackWithAnimationAffector;
        foreach (var holder in newAffectorObjects)
        {
            var affector = holder.Require<Affector>();
            if (baseAffector is not null && affector is AttackWithAnimationAffector attack)
            {
                attack.projectilePoints = baseAffector.projectilePoints;
                attack.epicenter = baseAffector.epicenter;
                attack.SetAnimations(baseAffector.animationControllers, baseAffector.triggers);
            }

            owner.AddAffector(affector);
            addedAffectorObjects.Add(holder);
        }
    }
}
