/*
 * Counts the level's hearts and turns their loss into defeat. FillHearts and WatchHomeBases
 * prepare this as the level wakes; from then on CustomPlayerHomeBase passes its hits to
 * DamageHomeBases, which brings the bases down at 0 hearts. A base's died event leads to
 * OnHomeBaseDestroyed, and when no base is left a short delay ends in the Lose state.
 */
namespace TowerDefense.Level;

public partial class LevelManager
{
    const float StageHearts = 10;
    const float DungeonHearts = 3;
    const float EndlessHearts = 1;
    const float SecondsBeforeDefeat = 1;

    public PlayerHomeBase[] homeBases = [];

    /// <summary>The home bases share one pool of hearts instead of each having its own health.</summary>
    public bool integrateHealth;

    public float currentHealth;
    public float totalHealth;

    Routine? defeatDelay;

    public event Action? homeBaseDestroyed;
    public event Action? updateHealthDisplay;

    public int numberOfHomeBasesLeft { get; private set; }

    public int numberOfHomeBases { get; private set; }

    public PlayerHomeBase[] playerHomeBases => homeBases;

    public float GetAllHomeBasesHealth() =>
        integrateHealth ? currentHealth : homeBases.Sum(homeBase => homeBase.configuration.currentHealth);

    public void CallToUpdateHealthDisplay() => updateHealthDisplay?.Invoke();

    /// <summary>Takes hearts. With the last one every home base falls.</summary>
    public void DamageHomeBases(float damageValue, IAlignmentProvider? damageAlignment, IAlignmentProvider? alignmentProvider)
    {
        if (!integrateHealth)
            return;
        // A hit is dropped only when both alignments are known and the first cannot harm the
        // second; if either is missing, the hit counts.
        if (damageAlignment is not null && alignmentProvider is not null && !damageAlignment.CanHarm(alignmentProvider))
            return;

        currentHealth = Math.Clamp(currentHealth - damageValue, 0, totalHealth);
        CallToUpdateHealthDisplay();
        if (currentHealth > 0)
            return;

        foreach (var homeBase in homeBases)
        {
            // A shared base is killed outright, since its TakeDamage would pass the hit back to
            // this method; any other base takes its full health as damage.
            if (homeBase is CustomPlayerHomeBase shared)
                shared.KillHomeBaseWhenNoIntegratedHealth();
            else
                homeBase.TakeDamage(homeBase.configuration.maxHealth, homeBase.position, null, null);
        }
    }

    public virtual void OnHomeBaseDestroyed(DamageableBehaviour homeBase)
    {
        numberOfHomeBasesLeft--;
        homeBaseDestroyed?.Invoke();
        // However many deaths are reported, the delay starts once. WinIfFieldIsClear grants no
        // victory while it runs, because it needs a base left.
        if (numberOfHomeBasesLeft <= 0 && !isGameOver)
            defeatDelay ??= StartRoutine(DelayToChangeLevelStateToLose());
    }

    public virtual IEnumerator DelayToChangeLevelStateToLose()
    {
        yield return Wait.Seconds(SecondsBeforeDefeat);
        ChangeLevelState(LevelState.Lose);
    }

    void FillHearts()
    {
        // The play mode is checked first, so a daily dungeon gets 3 hearts in whatever scene it
        // runs; the endless battle is told by its scene instead.
        if (Core.gameData.playMode == PLAY_MODE.DAILY_DUNGEON)
            totalHealth = DungeonHearts;
        else
            totalHealth = Scenes.Active.Name == SceneNames.Endless ? EndlessHearts : StageHearts;
        currentHealth = totalHealth;
    }

    void WatchHomeBases()
    {
        numberOfHomeBases = numberOfHomeBasesLeft = homeBases.Length;
        foreach (var homeBase in homeBases)
            homeBase.died += OnHomeBaseDestroyed;
    }
}
