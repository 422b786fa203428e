/*
 * Run lays a navigation strip, sets towers beside it and walkers on it, and steps the world by a
 * fixed time, first untimed and then timed. Each Patrol sends its agent onward whenever it
 * arrives, which keeps the load up, while each Sensor counts its trigger callbacks. The world is
 * shared state, so Run resets it before building and again after measuring.
 */
using System.Diagnostics;

namespace Wyrmhold.Dev.Bench;

/// <summary>
/// What navigation and physics alone cost: a crowd walks to and fro on a winding road past towers, and every walker and
/// tower carries a range trigger. Resets the world.
/// </summary>
public static class CrowdBench
{
    /// <summary>Long enough for every list to have grown to the size that the crowd needs.</summary>
    const int WarmUpFrames = 6000;
    const int MeasuredFrames = 600;

    static readonly Vector2[] Road = [.. Enumerable.Range(0, 23).Select(i => new Vector2(i * 2 - 22, MathF.Sin(i * 0.55f) * 7))];

    public static Result Run(int walkers, int towers = 30)
    {
        World.Reset();
        new SceneObject("Road").Add(new NavSurface { Mesh = new NavMeshBuilder().AddStrip(Road, 2.2f).Build() });
        // With the default 30 towers on 23 road points, towers 23 to 29 return to points 0 to 6;
        // as 23 is odd, each lands across the road from the first tower there.
        for (var i = 0; i < towers; i++) AddTower(Road[i % Road.Length] + new Vector2(0, i % 2 == 0 ? 3.5f : -3.5f));
        for (var i = 0; i < walkers; i++) AddWalker(i % Road.Length);
        for (var i = 0; i < WarmUpFrames; i++) Step();

        // Created before the allocation counter is read, so that the array itself is not charged
        // to the frames.
        var milliseconds = new double[MeasuredFrames];
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < MeasuredFrames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            Step();
            milliseconds[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        World.Reset();
        // Sorted, the median lies at index 300 and the 99th percentile at 594; multiplying by 99
        // before dividing keeps the integer division from giving zero.
        Array.Sort(milliseconds);
        return new Result(
            walkers, milliseconds[MeasuredFrames / 2], milliseconds[MeasuredFrames * 99 / 100], allocated / MeasuredFrames);
    }

    static void Step() => World.Step(1.0 / Time.DefaultFrameRate);

    static void AddTower(Vector2 place)
    {
        var tower = new SceneObject("Tower") { Layer = Layers.Named("Towers") };
        tower.Transform.Position = place.OnGround();
        tower.Add(new CapsuleCollider { Center = Vector3.Up, Radius = 0.8f });
        AddSensor(tower, range: 6, prey: "GroundEnemies");
    }

    static void AddWalker(int waypoint)
    {
        var walker = new SceneObject("Walker") { Layer = Layers.Named("GroundEnemies") };
        walker.Transform.Position = (Road[waypoint] + Rng.InsideUnitCircle).OnGround();
        walker.Add(new CapsuleCollider { Center = Vector3.Up * 0.8f, Radius = 0.4f, Height = 1.6f });
        walker.Add(new NavAgent { Speed = Rng.Range(1.2f, 3.2f), Acceleration = 60, StoppingDistance = 0.5f });
        walker.Add(new Patrol { waypoint = waypoint });
        AddSensor(walker, range: 2, prey: "Towers");
    }

    static void AddSensor(SceneObject owner, float range, string prey)
    {
        // A child of its owner, so that the trigger moves along with it.
        var sensor = new SceneObject("Sensor", owner.Transform);
        sensor.Add(new SphereCollider { IsTrigger = true, Radius = range, Meets = LayerMask.Of(prey) });
        sensor.Add<Sensor>();
    }

    public sealed record Result(int Walkers, double MedianMs, double P99Ms, long BytesPerFrame);

    sealed class Patrol : Component
    {
        const int Stride = 4;

        public int waypoint;

        protected override void OnFrame()
        {
            var agent = Get<NavAgent>()!;
            if (agent.RemainingDistance > agent.StoppingDistance) return;
            waypoint += Stride;
            // The waypoint only grows, and the fold turns the walker round at the road's end: 21
            // becomes 25, which folds back to index 19.
            var index = (int)Maths.PingPong(waypoint, Road.Length - 1);
            agent.SetDestination((Road[index] + Rng.InsideUnitCircle).OnGround());
        }
    }

    sealed class Sensor : Component
    {
        public int inRange, reports;

        protected override void OnTriggerEnter(Collider other) => inRange++;

        protected override void OnTriggerStay(Collider other) => reports++;

        protected override void OnTriggerExit(Collider other) => inRange--;
    }
}
