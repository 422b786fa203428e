namespace TowerDefense.Agents;

/// <summary>An enemy that, where its path ends short, leaves the mesh and flies straight on until it can land.</summary>
public class FlyingAgent : Agent
{
    /// <summary>How far from walkable ground still counts as above it.</summary>
    const float LandingTolerance = 0.1f;

    /// <summary>Seconds of flight between attempts to land.</summary>
    public float m_WaitTime = 0.5f;

    float m_CurrentWaitTime;

    protected override void PathUpdate()
    {
        switch (state)
        {
            case State.OnCompletePath:
                OnCompletePathUpdate();
                break;
            case State.OnPartialPath:
                OnPartialPathUpdate();
                break;
            case State.PushingThrough:
                PushingThrough();
                break;
        }
    }

    protected override void OnPartialPathUpdate()
    {
        base.OnPartialPathUpdate();
        if (!isPathBlocked || !isAtDestination) return;

        m_NavMeshAgent.Enabled = false;
        m_CurrentWaitTime = m_WaitTime;
        state = State.PushingThrough;
    }

    protected virtual void PushingThrough()
    {
        Transform.LookAt(m_Destination);
        Transform.Position += Transform.Forward * m_NavMeshAgent.Speed * Time.Delta;
        m_CurrentWaitTime -= Time.Delta;
        if (m_CurrentWaitTime > 0) return;

        m_CurrentWaitTime = m_WaitTime;
        if (!Navigation.Sample(Transform.Position.WithY(0), out _, LandingTolerance, navMeshMask)) return;

        m_NavMeshAgent.Enabled = true;
        NavigateTo(m_Destination);
        state = WalkingState;
    }
}
