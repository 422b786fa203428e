namespace Wyrmhold.Engine;

public sealed partial class NavAgent
{
    /// <summary>The share of the stopping distance at which the agent halts, so that a test for "closer than" holds.</summary>
    const float HaltingShare = 0.9f;

    /// <summary>The share of its speed with which an agent steps aside.</summary>
    const float SidestepShare = 0.55f;

    /// <summary>Within this distance of a corner the agent looks whether it can already see the next.</summary>
    const float CornerLookDistance = 0.8f;

    /// <summary>An agent that was pushed behind a bend finds a new path after scraping the border for this long.</summary>
    const float PatienceSeconds = 0.3f;

    const float Arrived = 1e-3f;

    bool isStranded;
    float secondsAgainstBorder;

    internal bool IsWalking => HasPath && !IsStopped && Speed > 0;

    internal void Advance(float seconds, Vector2 push)
    {
        if (mesh is null || !(Speed > 0))
        {
            Velocity = Vector3.Zero;
            return;
        }

        var wanted = IsWalking ? WantedVelocity(seconds) : Vector2.Zero;
        var velocity = Velocity.XZ + Plan.AtMost(wanted - Velocity.XZ, Acceleration * seconds);
        if (IsWalking) velocity = Plan.AtMost(velocity, wanted.Length());
        Velocity = velocity.OnGround();
        if (velocity == Vector2.Zero) return;

        if (isStranded) WalkBack(velocity.Length() * seconds);
        else Walk((velocity + Sidestep(push, velocity)) * seconds, seconds);
        if (TurnsObject) Transform.Forward = Velocity;
    }

    Vector2 WantedVelocity(float seconds)
    {
        if (!isStranded) PassCorners();
        var halt = StoppingDistance * HaltingShare;
        var left = LengthAhead(halt + Speed * seconds) - halt;
        var way = aim - PlanPosition;
        if (left < Arrived || way == Vector2.Zero) return Vector2.Zero;
        return Vector2.Normalize(way) * MathF.Min(Speed, left / seconds);
    }

    void PassCorners()
    {
        while (nextCorner < cornerCount - 1)
        {
            var distance = Vector2.Distance(PlanPosition, aim);
            if (distance > CornerLookDistance || (distance > Arrived && !mesh!.Sees(foothold, corners[nextCorner + 1]))) return;
            aim = corners[++nextCorner];
        }
    }

    // Pressure from ahead is mostly turned aside, so that an agent rounds whoever is in its way instead of queueing.
    Vector2 Sidestep(Vector2 push, Vector2 velocity)
    {
        if (push == Vector2.Zero) return push;
        var ahead = Vector2.Normalize(velocity);
        var left = Plan.LeftOf(ahead);
        var (along, aside) = (Vector2.Dot(push, ahead), Vector2.Dot(push, left));
        if (along < 0) aside += MathF.CopySign(along / 2, aside);
        return (ahead * along / 2 + left * aside) * (velocity.Length() * SidestepShare);
    }

    void Walk(Vector2 step, float seconds)
    {
        secondsAgainstBorder = mesh!.Slide(ref foothold, step) ? 0 : secondsAgainstBorder + seconds;
        Place(foothold.Position);
        if (secondsAgainstBorder > PatienceSeconds && HasPath) FindPath();
    }

    void WalkBack(float distance)
    {
        var way = foothold.Position - PlanPosition;
        isStranded = way.Length() > distance;
        Place(isStranded ? PlanPosition + Plan.AtMost(way, distance) : foothold.Position);
    }
}
