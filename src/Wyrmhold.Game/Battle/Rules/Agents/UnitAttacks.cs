namespace TowerDefense.Agents;

/// <summary>The attacks of an enemy or a hero, and whether one of them is in mid-swing.</summary>
/// <param name="unit">Their owner.</param>
/// <param name="listen">Subscribes the owner to an attack's targetter.</param>
/// <param name="stopListening">Undoes that.</param>
sealed class UnitAttacks(Agent unit, Action<Targetter> listen, Action<Targetter> stopListening)
{
    public List<AttackAffector> All { get; } = [.. unit.GetAllInChildren<AttackAffector>()];

    public bool IsAttacking { get; private set; }

    /// <summary>Readies every attack for a new life, switched off until the unit is engaged.</summary>
    public void Initialize()
    {
        Release();
        foreach (var attack in All) Bind(attack);
    }

    /// <summary>Switches every attack off and stops hearing from it. An attack cut short like this reports no end.</summary>
    public void Release()
    {
        SetEnabled(false);
        foreach (var attack in All) Unbind(attack);
        IsAttacking = false;
    }

    public void SetEnabled(bool enabled)
    {
        foreach (var attack in All) attack.Enabled = enabled;
    }

    public void StopCurrent()
    {
        foreach (var attack in All) (attack as AttackWithAnimationAffector)?.StopCurrentATK();
    }

    public void Add(AttackAffector attack)
    {
        attack.owner = unit;
        Bind(attack);
        All.Add(attack);
        unit.CallAffectorAdded(attack);
    }

    public void Remove(AttackAffector attack)
    {
        unit.CallAffectorRemoved(attack);
        Unbind(attack);
        All.Remove(attack);

        // Taken back in mid-swing, it would never report its end and the unit would stand there for good.
        if (attack is AttackWithAnimationAffector { IsUnderWay: true }) IsAttacking = false;
    }

    void Bind(AttackAffector attack)
    {
        attack.Initialize(unit.configuration.alignmentProvider);
        listen(attack.targetter);
        if (attack is not AttackWithAnimationAffector animated) return;

        animated.ATKTarget += OnATKStarted;
        animated.ATKFinished += OnATKFinished;
    }

    void Unbind(AttackAffector attack)
    {
        stopListening(attack.targetter);
        if (attack is not AttackWithAnimationAffector animated) return;

        animated.ATKTarget -= OnATKStarted;
        animated.ATKFinished -= OnATKFinished;
    }

    void OnATKStarted(Affector affector) => IsAttacking = true;

    void OnATKFinished(Affector affector) => IsAttacking = false;
}
