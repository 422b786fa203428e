using System.Runtime.CompilerServices;
using Wyrmhold.Content;
using static Wyrmhold.Content.Solids;

namespace Wyrmhold.Game.Tests.Kit;

public sealed class SolidsTests
{
    static readonly Color Any = Color.White;

    static readonly Dictionary<string, (Shape Shape, float Volume)> Samples = new()
    {
        ["box"] = (Box(Any, 1, 2, 3), 6),
        ["bevelled box"] = (Box(Any, 2, 2, 2, 0.1f), 7.885f),
        ["mirrored box"] = (Box(Any, 1, 2, 3).At(4, 0, 0).Mirrored(), 6),
        ["tapered box"] = (Box(Any, 1, 3, 1).Taper(0), 1),
        ["cone"] = (Cone(Any, MathF.Sqrt(2), 3, 4), 4),
        ["ball"] = (Ball(Any, 1, 96), 4.18f),
        ["bent post"] = (Lathe(Any, 4, [.. Enumerable.Range(0, 41).Select(i => (MathF.Sqrt(0.5f), i / 10f))]).Bend(90), 4),
        ["ring"] = (Ring(Any, 2, 1, 96), 6.28f),
        ["tube along x"] = (Tube(Any, 4, (0, 0, 0, MathF.Sqrt(2)), (3, 0, 0, MathF.Sqrt(2))), 12),
        ["hollow outline"] = (Extrude(Any, 2, (0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 2), (3, 2), (3, 0)), 10),
        ["blade"] = (Blade(Any, 3, (0, 0), (-1, -1), (1, -1), (1, 1), (-1, 1)), 4),
    };

    public static TheoryData<string> Names => [.. Samples.Keys];

    // Models and scenery stay on the processor's side for as long as they may be shown: each corner keeps its place, its
    // colour in four bytes as the card reads it, and its index; the window works out the normals from the facets.
    [Fact]
    public void A_shape_s_mesh_keeps_twenty_bytes_for_each_corner()
    {
        var mesh = Ball(Color.Hex("#8A6F4E"), 1, 24).Jitter().ToMesh();

        var held = Bytes(mesh.Positions) + Bytes(mesh.Normals) + Bytes(mesh.Colors) + Bytes(mesh.Uvs) + Bytes(mesh.Indices);

        Assert.Equal(20L * mesh.Positions.Length, held);
    }

    static long Bytes<T>(T[] items) => (long)Unsafe.SizeOf<T>() * items.Length;

    // A hole or a facet that faces inwards changes the signed volume, the more so far from the origin.
    [Theory, MemberData(nameof(Names))]
    public void A_solid_is_closed_and_faces_outwards(string name)
    {
        var (shape, expected) = Samples[name];
        var volume = shape.At(3, 5, 7).Facets.Sum(facet => Vector3.Dot(facet.A, Vector3.Cross(facet.B, facet.C))) / 6;
        Assert.Equal(expected, volume, 0.02f);
    }

    [Fact]
    public void A_rock_is_fixed_by_its_seed_and_has_no_cracks()
    {
        var rock = Rock(Any, 1, seed: 5);
        Assert.Equal(rock.Facets, Rock(Any, 1, seed: 5).Facets);
        Assert.NotEqual(rock.Facets, Rock(Any, 1, seed: 6).Facets);
        Assert.Equal(Ball(Any, 1, 7).Corners.Distinct().Count(), rock.Corners.Distinct().Count());
    }
}
