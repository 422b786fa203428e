/*
 * Ties a hero's movement and affector events to the inherited clip handlers while it is enabled;
 * without a hero, only the idle clip and the listed attacks are left to the base class.
 */
namespace TowerDefense.UI;

/// <summary>Animates a hero, who walks on the player's orders and after enemies of its own choice.</summary>
public class HeroAnimationController : AnimationController
{
    public Hero? heroComponent;

    protected override float WalkingPace => heroComponent is null ? 1 : PaceOf(heroComponent);

    protected override void OnEnable()
    {
        if (heroComponent is { } hero)
        {
            hero.affectorAdded += OnAffectorAdded;
            hero.affectorRemoved += OnAffectorRemoved;
            hero.beginToMove += OnBeginToMove;
            // Arrival is what ends the walk clip here, where an enemy's controller listens for
            // stopToMove. Each subscription needs its counterpart in OnDisable, or enabling again
            // would run the handlers twice.
            hero.destinationPosReached += OnDestinationReached;
            (hero as AttackingHero)?.beginToMoveWithoutSetCannotDetectTargetWhenNoTargetAssigned += OnBeginToMove;
        }

        base.OnEnable();
    }

    protected override void OnDisable()
    {
        if (heroComponent is { } hero)
        {
            hero.affectorAdded -= OnAffectorAdded;
            hero.affectorRemoved -= OnAffectorRemoved;
            hero.beginToMove -= OnBeginToMove;
            hero.destinationPosReached -= OnDestinationReached;
            (hero as AttackingHero)?.beginToMoveWithoutSetCannotDetectTargetWhenNoTargetAssigned -= OnBeginToMove;
        }

        base.OnDisable();
    }
}
