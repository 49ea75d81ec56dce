/*
 * Measures how far the child travels in one second under a river's push, on the ground and on a
 * ladder. The distance is taken between two positions, after the child has settled.
 */
namespace Vespers.Tests.Player;

[Collection("Host")]
public sealed class LadderAndRiverTests
{
    /// <summary>
    /// On the ladder the same push of 1.5 moves the child nowhere sideways, and looking up with
    /// forward held climbs 2 m. With no key held it neither climbs nor slides down.
    /// </summary>
    public static TheoryData<bool, float, bool, float, float> Pushes => new()
    {
        // at the ladder, river push along x, forward held while looking up, expected travel along x and up in a second
        { false, 1.5f, false, 1.5f, 0f },
        { true, 1.5f, true, 0f, 2f },
        { true, 0f, false, 0f, 0f },
    };

    [Theory]
    [MemberData(nameof(Pushes))]
    public void The_river_pushes_on_the_floor_and_a_ladder_climbs_where_the_child_looks(bool atLadder, float river, bool forward, float alongX, float up)
    {
        using var scene = new PlayerFixture();
        scene.Place(atLadder ? PlayerFixture.LadderSpot : new Vector3(0f, 0f, -8f));
        scene.Rig.look.desiredY = -90f;
        // Ladder contact is only known after some steps, so it is checked before the push is set.
        scene.Host.RunFor(0.5f, PlayerFixture.Frame);
        Assert.Equal(atLadder, scene.Movement.onLadder);
        scene.Movement.riverForce = new Vector3(river, 0f, 0f);
        if (forward)
            scene.Input.Press(KeyCode.W);

        var from = scene.Child.transform.position;
        scene.Host.RunFor(1f, PlayerFixture.Frame);
        var moved = scene.Child.transform.position - from;

        Assert.Equal(alongX, moved.X, 0.08f);
        Assert.Equal(up, moved.Y, 0.1f);
    }
}
