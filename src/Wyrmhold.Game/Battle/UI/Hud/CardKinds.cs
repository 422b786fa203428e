namespace TowerDefense.UI;

/// <summary>Tells the three kinds of card apart, all of which are a <see cref="Tower"/> in the deck.</summary>
public static class CardKinds
{
    extension(Tower card)
    {
        public bool IsSpell => card.towerID.StartsWith('s');

        /// <summary>A tower or a hero.</summary>
        public bool IsUnit => card.towerID.StartsWith('c');

        /// <summary>A unit that does not summon a hero.</summary>
        public bool StandsOnPad =>
            card.IsUnit && card.levels is [{ Affectors: [var first, ..] }, ..] && first.Get<GenerateHeroAffector>() is null;
    }
}
