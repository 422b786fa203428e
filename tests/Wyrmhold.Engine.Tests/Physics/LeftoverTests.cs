/*
 * Checks that physics keeps no reference to destroyed objects. A helper lets six objects meet in
 * different ways, destroys them and returns weak references by name; the test then forces a
 * collection and expects none alive.
 */
using System.Runtime.CompilerServices;

namespace Wyrmhold.Engine.Tests;

public sealed class LeftoverTests : EngineTest
{
    [Fact]
    public void Nothing_that_physics_met_outlives_its_objects()
    {
        var gone = MeetAndDestroy();
        Step();
        // The second collection takes what the finalizers run by the first have released.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        // Selecting the names makes a failure say which way of meeting held on to its object.
        Assert.Empty(gone.Where(reference => reference.Value.IsAlive).Select(reference => reference.Key));
    }

    /// <summary>Every way of meeting that the engine has: a trigger's survey, a shot's sweep, a cast and an overlap.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static Dictionary<string, WeakReference> MeetAndDestroy()
    {
        var zone = Witness.Ball("zone", Vector3.Zero, 2, isTrigger: true);
        var inZone = Witness.Ball("in zone", Vector3.Zero, 0.5f);
        var target = Witness.Ball("target", new Vector3(10, 0, 5), 0.5f);
        var shot = Witness.Ball("shot", new Vector3(10, 0, 0), 0.1f);
        // The target is 5 units off, which takes 0.0125 seconds at this speed, so one frame is
        // enough for the hit.
        shot.Object.Add(new Body { UsesGravity = false }).Velocity = new Vector3(0, 0, 400);
        var cast = Witness.Ball("cast", new Vector3(-10, 0, 0), 0.5f);
        var overlapped = Witness.Ball("overlapped", new Vector3(0, 0, -10), 0.5f);
        Step();

        Assert.True(Physics.RayCast(new Ray(new Vector3(-10, 0, -5), Vector3.UnitZ), out _, LayerMask.All));
        Assert.Single(Physics.OverlapSphere(new Vector3(0, 0, -10), 1, LayerMask.All));
        Assert.Equal("hit target", shot.Take());
        Assert.Equal("enter in zone", zone.Take());

        Witness[] met = [zone, inZone, target, shot, cast, overlapped];
        foreach (var witness in met) witness.Object.Destroy();
        // Destroy takes effect at the end of a frame, so this step is what really removes them.
        Step();
        return met.ToDictionary(witness => witness.Name, witness => new WeakReference(witness.Object));
    }
}
