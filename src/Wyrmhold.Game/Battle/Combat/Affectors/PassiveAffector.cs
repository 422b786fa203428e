namespace TowerDefense.Affectors;

/// <summary>An affector that works on whatever is in its range, without firing.</summary>
public abstract class PassiveAffector : Affector, ITowerRadiusProvider
{
    public Color radiusEffectColor;
    public Targetter towerTargetter;

    public float effectRadius => towerTargetter.effectRadius;

    public Color effectColor => radiusEffectColor;

    public Targetter targetter => towerTargetter;

    public bool notShowRadiusEffect => false;

    public bool notShowRadiusEffectAfterBuilt => false;
}
