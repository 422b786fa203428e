namespace TowerDefense.Affectors;

/// <summary>The attack of a hero card: its shot is the hero, with the card's grade and level.</summary>
public class GenerateHeroAffector : ForceToAttackAffector
{
    protected override void Launch()
    {
        var summoned = Template.Copy(projectile);
        if (owner is Tower card && summoned.Get<Hero>() is { } hero) hero.Summon(card.cardGrade, card.cardLv);

        AssignProjectileValues();
        m_Launcher.Launch(targetPos, summoned, projectilePoints, NextShot, true);
    }
}
