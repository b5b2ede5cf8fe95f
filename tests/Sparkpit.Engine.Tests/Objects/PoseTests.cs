/*
 * Checks positions, turns and move notices of entities in a parent and child tree, and the
 * quaternion and angle functions beneath them. Expected values are simple enough to work out by
 * hand, and AssertNear allows for rounding. The last test depends on reads as well as writes:
 * reading a pose is what makes the next move be announced.
 */
namespace Sparkpit.Engine.Tests.Objects;

public sealed class PoseTests : EngineTest
{
    [Fact]
    public void A_child_follows_its_parent_and_keeps_its_world_pose_when_it_changes_parent()
    {
        var parent = new Entity("Parent") { LocalScale = new Vector3(2) };
        var child = parent.AddChild("Child", Vector3.Forward);
        var version = child.PoseVersion;

        parent.SetPose(new Vector3(0, 1, 0), Quaternion.Euler(0, 90, 0));
        // The child's offset (0, 0, 1) is doubled by the scale, turned to (2, 0, 0) and raised by
        // 1.
        AssertNear(new Vector3(2, 1, 0), child.Position);
        Assert.NotEqual(version, child.PoseVersion);

        // The new parent is turned and has no scale of 2, so the child's local pose must be worked
        // out anew to keep its place in the world.
        child.SetParent(new Entity("Other") { Position = Vector3.One, LocalEulerAngles = new Vector3(30, 40, 50) });
        AssertNear(new Vector3(2, 1, 0), child.Position);
        AssertNear(Vector3.Right, child.Forward);
        AssertNear(new Vector3(2), child.WorldScale);
    }

    /// <summary>
    /// The last row looks straight down, where yaw and roll turn about the same axis; the whole
    /// turn is then reported as yaw.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(20, 135, 300)]
    [InlineData(300, 270, 10)]
    [InlineData(90, 40, 0)]
    public void Euler_angles_and_look_rotations_describe_the_same_turn(float x, float y, float z)
    {
        var turn = Quaternion.Euler(x, y, z);

        AssertNear(new Vector3(x, y, z), turn.EulerAngles, tolerance: 0.05f);
        Assert.InRange(Quaternion.Angle(turn, Quaternion.LookRotation(turn * Vector3.Forward, turn * Vector3.Up)), 0, 0.05f);
    }

    [Fact]
    public void Turns_are_clockwise_from_above_and_degenerate_directions_give_no_NaN()
    {
        Assert.Equal(90, Vector3.SignedAngle(Vector3.Forward, Vector3.Right, Vector3.Up), 0.01f);
        Assert.Equal(0, Vector3.Angle(Vector3.Zero, -Vector3.One));
        // Opposite directions leave the axis open, so only the resulting direction is checked.
        AssertNear(Vector3.Back, Quaternion.FromTo(Vector3.Forward, Vector3.Back) * Vector3.Forward);
        AssertNear(Vector3.Up, Quaternion.LookRotation(Vector3.Up) * Vector3.Forward);
        Assert.Equal(Quaternion.Identity, Quaternion.LookRotation(Vector3.Zero));
    }

    [Fact]
    public void Moves_are_told_once_until_the_pose_is_read_again_in_the_order_heard_and_to_what_lies_under_them()
    {
        var parent = new Entity("Parent");
        var child = parent.AddChild("Child");
        var heard = new List<string>();
        Action first = () => heard.Add("first"), second = () => heard.Add("second"), below = () => heard.Add("below");
        parent.Moved += first;
        parent.Moved += second;
        parent.Moved += first;
        child.Moved += below;
        // The result is not needed, but the read is: it arms the notices for the next move.
        _ = child.Position;

        parent.LocalPosition = Vector3.One;
        parent.LocalPosition = Vector3.Up;
        // The second move adds nothing because no pose was read in between. A handler added twice
        // is called twice.
        Assert.Equal(["first", "second", "first", "below"], heard);

        // Taking a handler off takes its last place only; an unread pose tells nothing more.
        heard.Clear();
        parent.Moved -= first;
        // This handler was added to the child, so taking it off the parent changes nothing.
        parent.Moved -= below;
        _ = child.Position;
        parent.LocalRotation = Quaternion.Euler(0, 90, 0);
        child.LocalPosition = Vector3.Right;
        // The turn is told to all three; the child's own move after it is not, as its pose is
        // unread.
        Assert.Equal(["first", "second", "below"], heard);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"Expected {expected}, got {actual}.");
}
