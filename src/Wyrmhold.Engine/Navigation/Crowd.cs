namespace Wyrmhold.Engine;

/// <summary>
/// Tells each walker which way its neighbours press it. Each minds only a few, so a throng costs no more per head.
/// </summary>
sealed class Crowd
{
    const int Side = 64;
    const float CellSize = 1.5f;
    const int MindedPerCell = 6;

    readonly int[] firstInCell = new int[Side * Side];
    Member[] members = [];

    /// <summary>Empties the cells, with room for up to <paramref name="most"/> walkers.</summary>
    public void Begin(int most)
    {
        if (members.Length < most) members = new Member[most * 2];
        Array.Fill(firstInCell, -1);
    }

    /// <summary>Files the walker at that place of the step's list under the cell where it stands, in the order of places.</summary>
    public void File(int index, NavAgent agent)
    {
        var (position, radius) = (agent.PlanPosition, agent.Radius);
        ref var first = ref firstInCell[CellAt(position)];
        members[index] = new Member(position, radius, first);
        if (radius > 0) first = index;
    }

    /// <summary>The direction to give way in; of length 1 when the agent stands right inside another.</summary>
    public Vector2 PushOn(int index)
    {
        var self = members[index];
        if (self.Radius <= 0) return Vector2.Zero;

        // The four cells around the nearest grid corner hold everyone within half a cell, and most within a whole one.
        // Their two rows and two columns are worked out once each rather than once a cell: in a throng this is run for
        // every walker at every frame.
        const float half = CellSize / 2;
        var (left, right) = (Column(self.Position.X - half), Column(self.Position.X + half));
        var (below, above) = (Row(self.Position.Y - half), Row(self.Position.Y + half));
        var push = Mind(self, index, below + left, Vector2.Zero);
        push = Mind(self, index, below + right, push);
        push = Mind(self, index, above + left, push);
        push = Mind(self, index, above + right, push);
        return Plan.AtMost(push, 1);
    }

    Vector2 Mind(in Member self, int index, int cell, Vector2 push)
    {
        var other = firstInCell[cell];
        for (var minded = 0; other >= 0 && minded < MindedPerCell; minded++, other = members[other].Next)
            if (other != index) push += Pressure(self, members[other], index - other);
        return push;
    }

    static Vector2 Pressure(in Member self, in Member other, int order)
    {
        const float firmness = 2.5f;
        var away = self.Position - other.Position;
        var (distanceSquared, room) = (away.LengthSquared(), self.Radius + other.Radius);
        if (distanceSquared >= room * room) return Vector2.Zero;

        // Two on the very same spot part in opposite directions, chosen without chance.
        if (distanceSquared < 1e-8f) return new Vector2(MathF.Cos(order), MathF.Sin(Math.Abs(order))) * Math.Sign(order);
        var distance = MathF.Sqrt(distanceSquared);
        return away * (firmness * (room - distance) / (room * distance));
    }

    static int CellAt(Vector2 point) => Row(point.Y) + Column(point.X);

    static int Column(float x) => (int)MathF.Floor(x / CellSize) & (Side - 1);

    static int Row(float y) => ((int)MathF.Floor(y / CellSize) & (Side - 1)) * Side;

    readonly record struct Member(Vector2 Position, float Radius, int Next);
}
