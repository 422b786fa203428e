namespace TowerDefense.Affectors;

/// <summary>An affector whose range can be drawn round its tower.</summary>
public interface ITowerRadiusProvider
{
    float effectRadius { get; }

    Color effectColor { get; }

    Targetter targetter { get; }

    bool notShowRadiusEffect { get; }

    bool notShowRadiusEffectAfterBuilt { get; }
}
