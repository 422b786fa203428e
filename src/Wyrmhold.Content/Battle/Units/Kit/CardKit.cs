namespace Wyrmhold.Content.Battle;

/// <summary>Builds the card that a tower, a summons or a spell is placed as: its root and its one level.</summary>
public sealed class CardKit
{
    const int Health = 100;

    /// <param name="id">The card.</param>
    /// <param name="placedOn">The layer of the areas that take it.</param>
    public CardKit(string id, string placedOn)
    {
        Level = new SceneObject($"{id} level").Add(new TowerLevel
        {
            levelData = new TowerLevelData { Name = id, maxHealth = Health, startingHealth = Health },
            towerGhostTemplate = Resources.Require<SceneObject>($"Templates/Gameplay/Ghosts/{id}"),
        });
        Tower = new SceneObject(id).Add(new Tower
        {
            towerID = id,
            towerName = id,
            levels = [Level],
            dimensions = new IntVector2(1, 1),
            placementAreaMask = LayerMask.Of(placedOn),
            enemyLayerMask = BattleLayers.Enemies,
        });
        Tower.configuration.alignment = Sides.Player;
        Tower.configuration.SetMaxHealth(Health);
        Tower.Object.Add<AttachesObjectHandler>();
    }

    public Tower Tower { get; }

    public TowerLevel Level { get; }

    /// <summary>The card of a hero, which leaves the field as soon as the hero is on it.</summary>
    public static SceneObject Summons(string id)
    {
        var card = new CardKit(id, BattleLayers.OpenGround);
        card.Tower.doNotDisableAffectorAtStart = true;
        card.Level.buildEffectTemplate = Bursts.Loose(BurstLook.Revival, sound: "summon").Object;

        var spot = card.Level.Object.Child("Visuals").Transform;
        spot.LocalEulerAngles = new Vector3(0, 180, 0);
        var launcher = new CustomHitscanLauncher { setParentToNull = true };
        card.EndAfter(1, launcher.afterLaunching);
        var weapon = new Weapon(Side.Player, Resources.Require<SceneObject>($"Templates/Heroes/{id}"), launcher);
        Armoury.Mount(new GenerateHeroAffector { doNotShowRadiusEffect = true }, weapon, card.Level.Object, spot);
        return card.Tower.Object;
    }

    /// <summary>Binds the card's end to the last of so many calls.</summary>
    public void EndAfter(int calls, ActionList list)
    {
        for (var i = 1; i < calls; i++) list.Bind(Level, static _ => { });
        list.Bind(Level, static level => level.Kill());
    }
}
