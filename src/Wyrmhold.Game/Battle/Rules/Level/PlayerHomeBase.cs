/*
 * Tracks the attackers inside the base's trigger and runs the charge effect by that list. Leaving
 * the trigger and the agent's removed event both end in RemoveTarget, which stops the effect when
 * the list is empty. Hits take a separate route, the configuration's damaged event, which is
 * subscribed in OnStart and released in OnDestroy.
 */
namespace TowerDefense.Level;

/// <summary>A place that enemies walk to and strike. Shows when they are at its door and when it is hit.</summary>
public class PlayerHomeBase : DamageableBehaviour
{
    /// <summary>Plays while attackers are inside the base's trigger.</summary>
    public ParticleSystem? chargePfx;

    public RandomAudioSource? chargeSound;
    public ParticleSystem? attackPfx;
    public RandomAudioSource? attackSound;

    readonly List<Agent> m_CurrentAgentsInside = [];

    protected override bool ShowsDamageNumbers => false;

    protected override void OnStart() => configuration.damaged += OnDamaged;

    protected override void OnDestroy() => configuration.damaged -= OnDamaged;

    protected virtual void OnDamaged(HealthChangeInfo obj)
    {
        attackPfx?.Play();
        CombatSound.Play(attackSound);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (AttackerOf(other) is not { } agent)
            return;

        m_CurrentAgentsInside.Add(agent);
        agent.removed += OnAgentRemoved;
        chargePfx?.Play();
        CombatSound.Play(chargeSound);
    }

    protected override void OnTriggerExit(Collider other) => RemoveTarget(AttackerOf(other));

    /// <summary>
    /// Null for a collider without a HomeBaseAttacker and, in the scripted tutorial, for every
    /// collider, so nothing is tracked there.
    /// </summary>
    static Agent? AttackerOf(Collider other) => BattleContext.IsScriptedTutorial ? null : other.Get<HomeBaseAttacker>()?.agent;

    void RemoveTarget(Agent? agent)
    {
        if (agent is null)
            return;

        m_CurrentAgentsInside.Remove(agent);
        // With two agents inside, the first to go leaves a count of 1 and the effect plays on.
        if (m_CurrentAgentsInside.Count == 0)
            chargePfx?.Stop();
    }

    void OnAgentRemoved(DamageableBehaviour targetable)
    {
        targetable.removed -= OnAgentRemoved;
        RemoveTarget(targetable as Agent);
    }
}
