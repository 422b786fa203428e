namespace TowerDefense.Affectors;

/// <summary>The life span of a spell or temporary tower, which only runs while the waves do.</summary>
sealed class LimitedLife(Action death)
{
    Timer? m_LifeTimer;
    float span;

    public void Begin(float seconds)
    {
        span = seconds;
        if (!LevelManager.instanceExists) return;

        if (LevelManager.instance.levelState.IsFighting()) m_LifeTimer = new Timer(span, death);
        else LevelManager.instance.levelStateChanged += OnLevelStateChanged;
    }

    /// <summary>Changes the span, also of a life that is already running.</summary>
    public void SetSpan(float seconds)
    {
        span = seconds;
        m_LifeTimer?.SetTime(seconds);
    }

    public void Tick() => m_LifeTimer?.Tick(Time.Delta);

    public void End()
    {
        if (LevelManager.instanceExists) LevelManager.instance.levelStateChanged -= OnLevelStateChanged;
    }

    void OnLevelStateChanged(LevelState previous, LevelState current)
    {
        if (current.IsFighting()) m_LifeTimer = new Timer(span, death);
    }
}
