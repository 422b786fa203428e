/*
 * Checks that a KeptOverlap hands back the very same array while nothing has changed, and a
 * correct new one after a change to a collider. The constructor sets one unit inside the reach,
 * one outside and a crowd far off; Make applies a named change, and Ask is then compared with
 * Fresh, a direct search.
 */
namespace Wyrmhold.Engine.Tests;

public sealed class KeptOverlapTests : EngineTest
{
    const float Reach = 2;

    static readonly LayerMask Units = LayerMask.Of("Units");

    readonly KeptOverlap kept = new();
    readonly SphereCollider near, far;

    public KeptOverlapTests()
    {
        (near, far) = (Unit(new Vector3(1, 0, 0)), Unit(new Vector3(5, 0, 0)));

        // Enough of a crowd round about that the search goes by cells.
        for (var i = 0; i < 40; i++) Unit(new Vector3(-10 - i % 8, 0, i / 8 * 2));
    }

    static SphereCollider Unit(Vector3 position)
    {
        var unit = new SceneObject("unit") { Layer = Layers.Named("Units") };
        unit.Transform.Position = position;
        return unit.Add(new SphereCollider { Radius = 0.5f });
    }

    /// <summary>
    /// Leaves triggers out, and so must Ask: a unit that becomes a trigger has to vanish from both
    /// answers.
    /// </summary>
    static Collider[] Fresh() => Physics.OverlapSphere(Vector3.Zero, Reach, Units, withTriggers: false);

    Collider[] Ask() => kept.Sphere(Vector3.Zero, Reach, Units);

    [Fact]
    public void The_same_question_gets_the_same_answer_while_nothing_moves()
    {
        var first = Ask();
        Step(3);

        Assert.Same(first, Ask());
        Assert.Equal([near], first);
        // Another mask is another question and gets its own array, even though near is the unit
        // within reach either way.
        Assert.NotSame(first, kept.Sphere(Vector3.Zero, Reach, LayerMask.All));
        Assert.Empty(kept.Sphere(new Vector3(0, 0, 9), Reach, Units));
    }

    [Theory]
    [InlineData("moves in"), InlineData("moves out"), InlineData("is switched off"), InlineData("is made inside")]
    [InlineData("changes layer"), InlineData("grows"), InlineData("becomes a trigger"), InlineData("moves and comes back")]
    public void A_change_to_a_collider_is_seen_by_the_next_question_and_that_answer_is_kept(string change)
    {
        var before = Ask();
        Make(change);

        var after = Ask();
        Assert.Equal(Fresh(), after);
        // Compares contents, not identity. It also needs the earlier array left untouched: were it
        // refilled in place, before would equal after for every change.
        Assert.Equal(change == "moves and comes back", before.SequenceEqual(after));
        Assert.Same(after, Ask());
    }

    void Make(string change)
    {
        switch (change)
        {
            // The centre lies about 1.8 from the origin, within the reach of 2.
            case "moves in": far.Transform.Position = new Vector3(1.5f, 0, 1); break;
            case "moves out": near.Transform.Position = new Vector3(5, 0, 3); break;
            case "is switched off": near.Object.SetActive(false); break;
            case "is made inside": Unit(new Vector3(0, 0, -1)); break;
            case "changes layer": near.Object.Layer = Layers.Default; break;
            // Far stays at x = 5, but a radius of 4 brings its edge to x = 1.
            case "grows": far.Radius = 4; break;
            case "becomes a trigger": near.IsTrigger = true; break;
            default:
                // Asked in between, the answer is found anew twice over.
                Make("moves out");
                Assert.Empty(Ask());
                near.Transform.Position = new Vector3(1, 0, 0);
                break;
        }
    }
}
