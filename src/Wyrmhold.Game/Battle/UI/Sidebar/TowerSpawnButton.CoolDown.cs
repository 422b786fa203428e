/*
 * Keeps a card covered between two placements. BeginCoolDown starts the CoolingDown routine or,
 * before the waves, listens to the level's state until fighting begins. The routine uncovers
 * coolDownIcon step by step, then EndCoolDown marks the card ready and UpdateButton decides
 * whether it can be pressed.
 */
namespace TowerDefense.UI;

// The wait between two uses. It runs on battle time, and only once the waves have started.
public partial class TowerSpawnButton
{
    /// <summary>In seconds; 0 for none.</summary>
    float m_CoolDownDuration;
    /// <summary>
    /// The seconds waited so far. A stopped routine leaves them as they are; EndCoolDown resets
    /// them.
    /// </summary>
    float m_CurrentCoolDownDuration;
    bool isCooledDown;
    Routine? routineCoolingDown;

    public void OnLevelStateChanged(LevelState previousState, LevelState currentState)
    {
        if (!currentState.IsFighting())
            return;
        StopWaitingForWaves();
        StartCoolingDown();
    }

    public void StartCoolingDown()
    {
        // After the last use no routine starts, and isCooledDown stays false until EndCoolDown is
        // called.
        if (!HasUsesLeft)
            return;
        StopRoutine(routineCoolingDown);
        routineCoolingDown = StartRoutine(CoolingDown());
    }

    // Switching the bar off ends its routines; a cool-down goes on where it was.
    protected override void OnEnable()
    {
        if (routineCoolingDown is not null)
            StartCoolingDown();
    }

    void BeginCoolDown()
    {
        // Drops an earlier wait first, so that the handler is not subscribed twice.
        EndCoolDown();
        isCooledDown = false;
        if (LevelManager.instanceExists && !LevelManager.instance.levelState.IsFighting())
            LevelManager.instance.levelStateChanged += OnLevelStateChanged;
        else
            StartCoolingDown();
    }

    void EndCoolDown()
    {
        StopWaitingForWaves();
        StopRoutine(routineCoolingDown);
        (routineCoolingDown, m_CurrentCoolDownDuration, isCooledDown) = (null, 0, true);
    }

    void StopWaitingForWaves()
    {
        if (LevelManager.instanceExists)
            LevelManager.instance.levelStateChanged -= OnLevelStateChanged;
    }

    IEnumerator CoolingDown()
    {
        while (m_CurrentCoolDownDuration < m_CoolDownDuration)
        {
            // After 2 of 8 seconds the cover is 1 - 2 / 8 = 0.75. A card out of reach stays fully
            // covered while its time runs on.
            coolDownIcon.Fill = IsInReach ? 1 - m_CurrentCoolDownDuration / m_CoolDownDuration : 1;
            m_CurrentCoolDownDuration += Time.Delta;
            yield return null;
        }

        coolDownIcon.Fill = IsInReach ? 0 : 1;
        EndCoolDown();
        UpdateButton();
    }
}
