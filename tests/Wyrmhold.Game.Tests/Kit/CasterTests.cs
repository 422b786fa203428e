/*
 * Checks the reduced mesh that a mesh offers for its shadow: triangles within closed parts may go,
 * but what a line from outside meets first must stay. One test counts the triangles kept for named
 * samples, and another sends a grid of lines at the full and the reduced mesh and compares the
 * hits that FirstHit and Hit find. The last one cuts the mesh to see that an earlier result is not
 * used again.
 */
using Wyrmhold.Content;
using static Wyrmhold.Content.Solids;

namespace Wyrmhold.Game.Tests.Kit;

public sealed class CasterTests
{
    static readonly Color Any = Color.White;

    /// <summary>
    /// Two flat layers, the second 0.01 in front. On the box they are left out and its 12 triangles
    /// remain; at a distance they stay too, hence 12 + 12.
    /// </summary>
    static Shape Eye => Disc(Any, 0.2f, 0.25f, 10) + Disc(Any, 0.1f, 0.12f, 6).At(0, 0, 0.01f);

    /// <summary>Each with the triangles that its shadow keeps.</summary>
    static readonly Dictionary<string, (Shape Shape, int Kept)> Samples = new()
    {
        ["ball in a ball"] = (Ball(Any, 1) + Ball(Any, 0.5f).At(0.2f, 0, 0), 64),
        ["eyes on a box"] = (Box(Any, 2, 2, 2) + Eye.At(0.4f, 0, 1.01f) + Eye.At(-0.4f, 0, 1.01f), 12),
        ["eye off a box"] = (Box(Any, 2, 2, 2) + Eye.At(0, 0, 1.3f), 12 + 12),
        ["boxes that touch"] = (Box(Any, 1, 1, 1) + Box(Any, 1, 1, 1).At(1, 0, 0), 24),
        ["overlapping balls"] = (Ball(Any, 1) + Ball(Any, 1).At(1, 0.2f, 0.1f), -1),
        ["hat on a head"] = (Ball(Any, 1, 11) + Lathe(Any, 10, (1.1f, 0.2f), (0.9f, 0.8f), (0, 1.4f)), -1),
        ["open strip"] = (Quad(Any, new(-1, 0, 0), new(1, 0, 0), new(1, 1, 0), new(-1, 1, 0)), 2),
    };

    public static TheoryData<string> Names => [.. Samples.Keys];

    [Theory, MemberData(nameof(Names))]
    public void The_shadow_leaves_out_what_lies_within_a_closed_part(string name)
    {
        var (shape, kept) = Samples[name];
        var mesh = shape.ToMesh();
        var caster = mesh.Caster;

        // A count of -1 marks a sample without an exact figure: something must go and something
        // must stay.
        if (kept < 0)
        {
            Assert.InRange(caster.TriangleCount, 1, mesh.TriangleCount - 1);
        }
        else
        {
            Assert.Equal(kept, caster.TriangleCount);
        }

        // With nothing to leave out, the caster is the mesh itself and not a copy.
        Assert.Equal(caster.TriangleCount == mesh.TriangleCount, ReferenceEquals(mesh, caster));
        Assert.Same(mesh.Positions, caster.Positions);
    }

    // What a shadow map records is how far the sun is from the first thing on each line, so from every side that must stay.
    [Theory, MemberData(nameof(Names))]
    public void Every_line_stops_where_it_stopped_before(string name)
    {
        var mesh = Samples[name].Shape.ToMesh();
        var caster = mesh.Caster;
        var reach = mesh.Bounds.Size.Length() * 2;
        // A left-out part that is stuck on a surface lets the line run on to that surface, so a
        // hit may move back by 1/32 of the longest side, about 0.06 for the eyes on a box.
        var stuckOn = Math.Max(mesh.Bounds.Size.X, Math.Max(mesh.Bounds.Size.Y, mesh.Bounds.Size.Z)) / 32;
        Vector3[] sides = [Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, Vector3.Normalize(new(1, 2, 3)), Vector3.Normalize(new(-2, 1, -1))];
        foreach (var towards in sides)
        {
            var across = Vector3.Normalize(Vector3.Cross(towards, new Vector3(0.3f, 0.5f, 0.8f)));
            var up = Vector3.Cross(towards, across);
            for (var i = 0; i < 41 * 41; i++)
            {
                // Lines start two diagonals out, clear of the mesh, and the fractions keep the
                // grid off the exact centre.
                var from = mesh.Bounds.Center + towards * reach
                    + (across * (i % 41 - 20.377f) + up * (i / 41 - 20.213f)) * (reach / 40);
                var (before, after) = (FirstHit(mesh, from, -towards), FirstHit(caster, from, -towards));
                Assert.Equal(before is null, after is null);
                if (before is { } was && after is { } now)
                {
                    Assert.InRange(now - was, -1e-4f, stuckOn);
                }
            }
        }
    }

    [Fact]
    public void A_changed_mesh_has_its_shadow_made_anew()
    {
        var mesh = (Ball(Any, 1) + Ball(Any, 0.5f)).ToMesh();
        Assert.Equal(64, mesh.Caster.TriangleCount);

        // The first 64 triangles are the outer ball. Without it nothing hides the inner one, so
        // the caster must be the mesh itself.
        mesh.Indices = mesh.Indices[(64 * 3)..];

        Assert.Same(mesh, mesh.Caster);
    }

    static float? FirstHit(Mesh mesh, Vector3 from, Vector3 towards)
    {
        float? nearest = null;
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (mesh.Positions[mesh.Indices[i]], mesh.Positions[mesh.Indices[i + 1]], mesh.Positions[mesh.Indices[i + 2]]);
            // A comparison with null is false, so the negated form accepts the first hit, which
            // "distance < nearest" would not.
            if (Hit(from, towards, a, b, c) is { } distance && !(distance >= nearest))
            {
                nearest = distance;
            }
        }

        return nearest;
    }

    /// <summary>Where a line meets a triangle, either face: by the corners' weights at the point.</summary>
    static float? Hit(Vector3 from, Vector3 towards, Vector3 a, Vector3 b, Vector3 c)
    {
        var (ab, ac) = (b - a, c - a);
        var p = Vector3.Cross(towards, ac);
        var determinant = Vector3.Dot(ab, p);
        // Near zero the line runs along the triangle's plane or the triangle has no area, and
        // there is no single point to divide for.
        if (MathF.Abs(determinant) < 1e-12f)
        {
            return null;
        }

        var t = from - a;
        var u = Vector3.Dot(t, p) / determinant;
        var q = Vector3.Cross(t, ab);
        var v = Vector3.Dot(towards, q) / determinant;
        // Here u and v weigh b and c, and a has the rest: 0.25 and 0.5 leave 0.25, a hit, while
        // 0.6 and 0.6 exceed 1, a miss.
        return u < 0 || v < 0 || u + v > 1 ? null : Vector3.Dot(ac, q) / determinant;
    }
}
