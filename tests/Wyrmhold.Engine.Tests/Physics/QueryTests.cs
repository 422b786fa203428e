/*
 * Checks the direct questions to physics: ray casts, sphere casts and overlaps. None of the tests
 * steps the world, so a change of place, layer or switch has to count in the very next query. At
 * places a collider and hands it back; expected answers come from geometry near the edge of a hit,
 * or from a plain search of all colliders.
 */
namespace Wyrmhold.Engine.Tests;

public sealed class QueryTests : EngineTest
{
    static T At<T>(float x, float y, float z, T collider) where T : Collider
    {
        var holder = new SceneObject();
        holder.Transform.Position = new Vector3(x, y, z);
        return holder.Add(collider);
    }

    [Fact]
    public void A_ray_hits_a_flat_box_on_its_layer_without_any_time_passing()
    {
        // Covers x from 2 to 4 with no height, so the ray aimed at x = 3.9 hits and the one at 4.1
        // misses.
        var slot = At(3, 0, 4, new BoxCollider { Size = new Vector3(2, 0, 2) });
        slot.Object.Layer = Layers.Named("Slots");
        // This trigger shares the layer and encloses the slot, so the ray enters it first; the
        // cast has to pass over it.
        At(0, 0, 0, new SphereCollider { Radius = 8, IsTrigger = true }).Object.Layer = slot.Object.Layer;
        var eye = new Vector3(0, 30, -25);
        var ray = new Ray(eye, new Vector3(3.9f, 0, 4) - eye);

        Assert.True(Physics.RayCast(ray, out var hit, LayerMask.Of("Slots")));
        Assert.Same(slot, hit.Collider);
        Assert.InRange(Vector3.Distance(hit.Point, new Vector3(3.9f, 0, 4)), 0, 0.01f);
        Assert.True(slot.RayCast(ray, out _));
        Assert.False(Physics.RayCast(new Ray(eye, new Vector3(4.1f, 0, 4) - eye), out _, LayerMask.All));
        // The slot is about 41.9 from the eye, beyond the limit of 30.
        Assert.False(Physics.RayCast(ray, out _, LayerMask.All, maxDistance: 30));

        slot.Object.Layer = Layers.Default;
        Assert.False(Physics.RayCast(ray, out _, LayerMask.Of("Slots")));
    }

    [Fact]
    public void A_sphere_cast_lists_what_it_grazes_nearest_first()
    {
        var far = At(0.9f, 0, 9, new CapsuleCollider());
        var near = At(-0.9f, 0, 4, new BoxCollider());
        // Its centre is 1.1 from the path, more than the two radii of 0.5 together, while the
        // capsule at 0.9 is grazed.
        At(1.1f, 0, 6, new SphereCollider());

        var hits = Physics.SphereCastAll(new Ray(Vector3.Zero, Vector3.Forward), 0.5f, LayerMask.All);

        Assert.Equal([near, far], hits.Select(hit => hit.Collider));
        // The box's near edge is at x = -0.4, z = 3.5. A sphere of radius 0.5 touches it when its
        // centre is 0.3 short, as 0.3 and 0.4 make 0.5, hence 3.2.
        Assert.Equal(3.2f, hits[0].Distance, 0.01f);
    }

    [Theory]
    [InlineData(1.15f, true), InlineData(1.25f, false)]
    public void Every_kind_of_overlap_respects_a_turned_box(float x, bool touches)
    {
        // Turned by 45 degrees, the unit box points a corner along x, about 0.707 out. Adding the
        // query's 0.5 gives 1.207, between the two tested places; unturned, it would reach 1.0 and
        // miss both.
        At(0, 0, 0, new BoxCollider()).Transform.EulerAngles = new Vector3(0, 45, 0);
        var place = new Vector3(x, 0, 0);

        Assert.Equal(touches, Physics.OverlapSphere(place, 0.5f, LayerMask.All).Length > 0);
        Assert.Equal(
            touches, Physics.OverlapCapsule(place + Vector3.Back * 9, place + Vector3.Forward, 0.5f, LayerMask.All).Length > 0);
        Assert.Equal(touches, Physics.OverlapBox(place, new Vector3(0.5f), Quaternion.Identity, LayerMask.All).Length > 0);
    }

    [Fact]
    public void The_grid_finds_what_a_search_of_everything_finds_right_after_things_move()
    {
        // Mixes a few very large capsules with small ones, all three axes, and triggers as every
        // fourth.
        var all = Enumerable.Range(0, 400)
            .Select(i => new CapsuleCollider { Radius = i % 50 == 0 ? 9 : 0.6f, Axis = i % 3, IsTrigger = i % 4 == 0 })
            .Select(capsule => At(0, 0, 0, capsule))
            .ToArray();
        for (var round = 0; round < 60; round++)
        {
            foreach (var collider in all)
            {
                // Rounds alternate between a dense and a widely scattered crowd.
                collider.Transform.Position = (Rng.InsideUnitCircle * (round % 2 == 0 ? 20 : 150)).OnGround();
                collider.Enabled = Rng.Value < 0.9f;
            }

            var (centre, radius) = (Rng.InsideUnitSphere * 6, Rng.Range(1f, 9f));
            var expected = all.Where(one => one.Enabled
                && Vector3.Distance(one.ClosestPoint(centre), centre) <= radius).ToArray();
            // The expected list is in order of creation, so the found ones are sorted by id to
            // match; the query itself promises no order here.
            Assert.Equal(expected, Physics.OverlapSphere(centre, radius, LayerMask.All).OrderBy(found => found.InstanceId));
            // With a buffer the query returns a count, which stops at the buffer's length of 8.
            Assert.Equal(Math.Min(expected.Length, 8), Physics.OverlapSphere(centre, radius, new Collider[8], LayerMask.All));
            Assert.Equal(
                expected.Where(one => !one.IsTrigger),
                Physics.OverlapSphere(centre, radius, LayerMask.All, withTriggers: false).OrderBy(found => found.InstanceId));
        }
    }
}
