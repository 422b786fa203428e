/*
 * Feeds an enemy's movement and affector events into the inherited handlers while it is enabled,
 * and its speed into the walk clip.
 */
namespace TowerDefense.UI;

/// <summary>Animates an enemy, which also walks, at the pace at which it moves.</summary>
public class AgentAnimationController : AnimationController
{
    public Agent agentComponent;

    /// <summary>
    /// A speed of 3 with a multiplier of 1 gives 1.5. SetSpeed reads it, so a changed speed shows
    /// only at the next call.
    /// </summary>
    protected override float WalkingPace => PaceOf(agentComponent);

    protected override void OnEnable()
    {
        agentComponent.affectorAdded += OnAffectorAdded;
        agentComponent.affectorRemoved += OnAffectorRemoved;
        agentComponent.beginToMove += OnBeginToMove;
        agentComponent.stopToMove += OnStopToMove;
        base.OnEnable();
    }

    protected override void OnDisable()
    {
        agentComponent.affectorAdded -= OnAffectorAdded;
        agentComponent.affectorRemoved -= OnAffectorRemoved;
        agentComponent.beginToMove -= OnBeginToMove;
        agentComponent.stopToMove -= OnStopToMove;
        base.OnDisable();
    }
}
