namespace TowerDefense.Towers.Projectiles;

/// <summary>Lends a unit further attacks, which borrow the firing points and animations of its main one.</summary>
public class NewAffector : Attache
{
    /// <summary>Objects below this one, each with an affector. They are lent as they are, not copied.</summary>
    public List<SceneObject> newAffectorObjects = [];

    readonly List<Affector> addedAffectors = [];

    public override void AfterRemoveAttache(Attache? tmpLastSameTypeAttache)
    {
        foreach (var affector in addedAffectors) (target as IAffectorOwner)?.RemoveAffector(affector);
        addedAffectors.Clear();
    }

    protected override void Begin(DamageableBehaviour unit)
    {
        if (unit is not IAffectorOwner owner) return;

        var baseAffector = owner.Affectors.FirstOrDefault() as AttackWithAnimationAffector;
        foreach (var affector in newAffectorObjects.Select(holder => holder.Require<Affector>()))
        {
            if (baseAffector is not null && affector is AttackWithAnimationAffector attack)
            {
                attack.projectilePoints = baseAffector.projectilePoints;
                attack.epicenter = baseAffector.epicenter;
                attack.SetAnimations(baseAffector.animationControllers, baseAffector.triggers);
            }

            owner.AddAffector(affector);
            addedAffectors.Add(affector);
        }
    }
}
