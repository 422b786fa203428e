/*
 * Checks the conventions of rotation and the world poses of parented transforms. The rotation
 * tests pin down which way the axes turn. The hierarchy tests build small trees, read some
 * positions, move or rearrange nodes, and read again. The order of those reads matters: a position
 * worked out before a move must not be returned after it, so removing a read that looks idle would
 * weaken the test.
 */
namespace Wyrmhold.Engine.Tests;

public sealed class SpaceTests : EngineTest
{
    /// <summary>
    /// With x at 90, y and z turn about the same line and only their combination is fixed; the last
    /// case expects it all in y, with z at 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0), InlineData(9, 137, 0), InlineData(310, 258, 45), InlineData(90, 30, 0)]
    public void Euler_angles_read_back(float x, float y, float z) => Near(new Vector3(x, y, z), Quaternion.Euler(x, y, z).EulerAngles, 0.05f);

    [Fact]
    public void The_axes_turn_as_the_game_expects()
    {
        var aim = new Vector3(1, 2, -3).Normalized;
        Near(Vector3.Right, Quaternion.Euler(0, 90, 0) * Vector3.Forward);
        Near(aim, Quaternion.Look(aim) * Vector3.Forward);
        // Opposite directions have no single axis between them, since their cross product is zero,
        // yet the result still has to be a half turn.
        Near(-aim, Quaternion.FromTo(aim, -aim) * aim);
        Assert.Equal(90, Vector3.SignedAngle(Vector3.Forward, Vector3.Right, Vector3.Up), 0.001f);
        // Forward × Up is (-1, 0, 0), and a turn of 30 degrees about it lifts Forward to a height
        // of 0.5. The opposite handedness would lower it.
        Assert.True((Quaternion.AngleAxis(30, Vector3.Cross(Vector3.Forward, Vector3.Up)) * Vector3.Forward).Y > 0);
        // A zero vector gives no direction to look in, and the result is no turn at all.
        Assert.Equal(Quaternion.Identity, Quaternion.Look(Vector3.Zero));
    }

    [Theory]
    [InlineData(true, 0, 0, 1), InlineData(false, 12, 0, 0)]
    public void Reparenting_keeps_either_the_world_pose_or_the_local_one(bool keepWorldPose, float x, float y, float z)
    {
        Transform parent = new SceneObject().Transform, child = new SceneObject().Transform;
        (parent.Position, parent.EulerAngles, parent.LocalScale) = (new Vector3(10, 0, 0), new Vector3(0, 90, 0), new Vector3(2));
        child.Position = Vector3.Forward;
        // Keeping the world pose leaves the child at (0, 0, 1). Keeping the local one doubles its
        // offset to 2, turns it to the right and adds the parent's place: (10 + 2, 0, 0). The
        // parent's later step up adds 1 to y in both cases.
        child.SetParent(parent, keepWorldPose);
        parent.Position += Vector3.Up;
        Near(new Vector3(x, y + 1, z), child.Position);
    }

    [Theory]
    [InlineData("itself"), InlineData("its child"), InlineData("its grandchild")]
    public void Nothing_goes_under_itself_or_below_itself(string where)
    {
        Transform root = new SceneObject().Transform, child = new SceneObject().Transform, grandchild = new SceneObject().Transform;
        child.SetParent(root);
        grandchild.SetParent(child);
        // All three moves would close a loop in the tree, over zero, one or two levels.
        var (moved, parent) = where switch
        {
            "itself" => (grandchild, grandchild),
            "its child" => (child, grandchild),
            _ => (root, grandchild),
        };

        Assert.Throws<ArgumentException>(() => moved.SetParent(parent));
        // The refused call must leave the tree as it was, so the check has to come before any link
        // is changed.
        Assert.Equal((root, child), (child.Parent, grandchild.Parent));
    }

    /// <summary>A jump that keeps the local pose lands where the new parent is, whether its place was read before or not.</summary>
    [Theory]
    [InlineData(true), InlineData(false)]
    public void A_jump_lands_at_the_new_parent(bool wasRead)
    {
        Transform from = new SceneObject().Transform, to = new SceneObject().Transform, child = new SceneObject().Transform;
        child.SetParent(from, keepWorldPose: false);
        child.LocalPosition = Vector3.Forward;
        (from.Position, to.Position, to.EulerAngles) = (new Vector3(3, 0, 0), new Vector3(-4, 1, 0), new Vector3(0, 90, 0));
        // This read makes the child work out its world place under the old parent, which the
        // change of parent must then discard.
        if (wasRead) Near(new Vector3(3, 0, 1), child.Position);

        child.SetParent(to, keepWorldPose: false);
        // The new parent's quarter turn takes (0, 0, 1) to (1, 0, 0), and adding (-4, 1, 0) gives
        // (-3, 1, 0).
        Near(new Vector3(-3, 1, 0), child.Position);
        Assert.Equal(Vector3.Forward, child.LocalPosition);
    }

    /// <summary>Moves that come between reads of only part of a tree still reach every level below.</summary>
    [Fact]
    public void Every_descendant_follows_moves_made_between_partial_reads()
    {
        Transform root = new SceneObject().Transform, arm = new SceneObject().Transform, hand = new SceneObject().Transform;
        Transform other = new SceneObject().Transform;
        arm.SetParent(root);
        hand.SetParent(arm);
        other.SetParent(root);
        (arm.LocalPosition, hand.LocalPosition) = (Vector3.Right, Vector3.Forward);
        // Reading the hand works out its place from the whole chain above it, while the sibling
        // stays unread.
        Near(new Vector3(1, 0, 1), hand.Position);

        // Read the root alone between two moves, then one sibling alone, then turn the root.
        root.Position = new Vector3(5, 0, 0);
        Near(new Vector3(5, 0, 0), root.Position);
        root.Position = new Vector3(7, 0, 0);
        Near(new Vector3(7, 0, 0), other.Position);
        root.EulerAngles = new Vector3(0, 90, 0);
        // The hand's offset from the root is (1, 0, 1), which a quarter turn makes (1, 0, -1); the
        // root at x = 7 brings it to (8, 0, -1). The arm's (1, 0, 0) becomes (0, 0, -1).
        Near(new Vector3(8, 0, -1), hand.Position);
        Near(new Vector3(7, 0, -1), arm.Position);

        arm.LocalPosition = Vector3.Zero;
        // With the arm on the root, only the hand's own offset is left, turned to (1, 0, 0).
        Near(new Vector3(8, 0, 0), hand.Position);
    }

    /// <summary>
    /// A child that has worked out its place follows the parent's next move, however its siblings have come, gone or been
    /// reordered meanwhile, also far down a long list of children.
    /// </summary>
    [Theory]
    [InlineData(3, 1, "first leaves"), InlineData(3, 1, "last goes first"), InlineData(3, 1, "it goes first"),
     InlineData(3, 0, "it goes last"), InlineData(70, 62, "last goes first"), InlineData(70, 63, "first leaves"),
     InlineData(70, 68, "first leaves"), InlineData(70, 68, "it goes first")]
    public void A_child_that_was_read_follows_the_next_move_whatever_became_of_its_siblings(
        int children, int place, string change)
    {
        var root = new SceneObject().Transform;
        var all = Enumerable.Range(0, children).Select(_ => new SceneObject().Transform).ToList();
        all.ForEach(child => child.SetParent(root, keepWorldPose: false));
        var watched = all[place];
        watched.LocalPosition = Vector3.Forward;
        // The read comes before the change among the siblings, so the child already has a
        // worked-out place when its index shifts.
        Near(Vector3.Forward, watched.Position);

        // The changes shift the watched child's index: from 62 to 63 when the last goes first,
        // from 63 to 62 when the first leaves, or from 68 to 0 when it goes first itself.
        switch (change)
        {
            case "first leaves": all[0].SetParent(null); break;
            case "last goes first": all[^1].SetAsFirstSibling(); break;
            case "it goes first": watched.SetAsFirstSibling(); break;
            case "it goes last": watched.SetAsLastSibling(); break;
        }

        root.Position = new Vector3(5, 0, 0);
        Near(new Vector3(5, 0, 1), watched.Position);
    }

    /// <summary>
    /// The distance must be strictly below the tolerance, and the message shows both values on
    /// failure.
    /// </summary>
    static void Near(Vector3 expected, Vector3 actual, float tolerance = 0.001f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"{actual} is not {expected}");
}
