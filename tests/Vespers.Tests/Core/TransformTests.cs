/*
 * Fixes the conventions of the transform: parenting, the direction of yaw and pitch, LookAt and
 * the range of Euler angles. The tests set one property and read another that is derived from it,
 * such as forward from eulerAngles. Vectors are compared by distance with a small tolerance,
 * because rotations leave rounding errors.
 */
namespace Vespers.Tests.Core;

[Collection("Host")]
public sealed class TransformTests : IDisposable
{
    private readonly GameHost host = new(new HostOptions { RethrowExceptions = true });

    public void Dispose() => host.Dispose();

    [Fact]
    public void Children_follow_their_parent_and_keep_world_placement_when_reparented()
    {
        var parent = new GameObject("parent").transform;
        parent.position = new Vector3(10, 0, 0);
        parent.rotation = Quat.Euler(0, 90, 0);
        var child = new GameObject("child").transform;
        child.position = new Vector3(10, 0, 1);

        child.SetParent(parent);
        AssertNear(new Vector3(10, 0, 1), child.position);
        // The child sits one unit along world Z from a parent yawed by 90 degrees. Undoing that
        // yaw turns +Z into -X, so the local position is (-1, 0, 0).
        AssertNear(new Vector3(-1, 0, 0), child.localPosition);

        // The rotation stays, so the offset (0, 0, 1) still holds and the child ends at (0, 5, 1).
        parent.position = new Vector3(0, 5, 0);
        AssertNear(new Vector3(0, 5, 1), child.position);
        Assert.Same(child, parent.Find("child"));
    }

    /// <summary>
    /// Forward is (sin yaw, 0, cos yaw), so 90 degrees gives +X and -90 gives -X.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, 1f)]
    [InlineData(90f, 1f, 0f, 0f)]
    [InlineData(180f, 0f, 0f, -1f)]
    [InlineData(-90f, -1f, 0f, 0f)]
    public void Yaw_turns_forward_from_z_towards_x(float yaw, float x, float y, float z)
    {
        var t = new GameObject("t").transform;
        t.eulerAngles = new Vector3(0, yaw, 0);
        AssertNear(new Vector3(x, y, z), t.forward);
    }

    [Fact]
    public void Positive_pitch_looks_down_and_LookAt_faces_the_point()
    {
        var t = new GameObject("t").transform;
        t.eulerAngles = new Vector3(30, 0, 0);
        // A pitch of 30 degrees puts forward's Y at -0.5; only the sign is checked.
        Assert.True(t.forward.Y < 0);

        t.position = new Vector3(1, 2, 3);
        // The target differs from the position only in Z, so LookAt must also remove the earlier
        // pitch of 30 degrees.
        t.LookAt(new Vector3(1, 2, 10));
        AssertNear(Vector3.UnitZ, t.forward);
        AssertNear(Vector3.UnitX, t.right);
        Assert.Equal(0f, t.eulerAngles.X, 3);
    }

    [Fact]
    public void Euler_angles_round_trip_in_zero_to_360()
    {
        var t = new GameObject("t").transform;
        t.eulerAngles = new Vector3(-20, 270, 10);
        var e = t.eulerAngles;
        // Negative angles come back wrapped: -20 reads as 340, while 270 and 10 are already in
        // range.
        Assert.Equal(340f, e.X, 2);
        Assert.Equal(270f, e.Y, 2);
        Assert.Equal(10f, e.Z, 2);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual)
        => Assert.True(Vector3.Distance(expected, actual) < 1E-4f, $"expected {expected}, got {actual}");
}
