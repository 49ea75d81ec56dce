/*
 * Tests the stretch of play in which the player steers a walking doll instead of the child. Send
 * places the doll through PlayersManager.StartBaby and blocks the child; from there the doll walks
 * until its countdown ends, it is exploded, or a fall breaks it. Exploding or breaking hides the
 * doll at once, while control returns to the child later, so tests check isBaby separately from
 * the doll's own state. The dynamite object tells the two apart: it becomes active only when a
 * fall breaks the doll.
 */
using Vespers.Engine.Audio;
using Vespers.Game.Player;
using Vespers.Game.Scenes.School.Fittings;
using Vespers.Tests.Player;

namespace Vespers.Tests.Death;

/// <summary>The explosive doll in the child's test room: its run, its steering, its explosion and its fall.</summary>
[Collection("Host")]
public sealed class DollTests : IDisposable
{
    private static readonly Vector3 OpenFloor = new(0f, 0.2f, -8f);

    private readonly PlayerFixture scene = new();
    private readonly BabyController doll;
    private readonly GameObject dynamite;

    /// <summary>
    /// The doll and the dynamite are linked up before the first step, so that frame's callbacks
    /// already find them. The dynamite starts inactive, which makes its later activation a usable
    /// signal.
    /// </summary>
    public DollTests()
    {
        doll = SchoolBodies.Doll();
        scene.Rig.players.babyController = doll;
        dynamite = new GameObject("Dynamite");
        dynamite.SetActive(false);
        doll.dynamite = dynamite;
        scene.Host.Step(PlayerFixture.Frame);
    }

    public void Dispose() => scene.Dispose();

    private PlayersManager Players => scene.Rig.players;

    /// <summary>
    /// The countdown is set before the doll starts. Its default of 60 seconds outlasts the runs in
    /// this class, so it ends only in the test that passes a shorter one.
    /// </summary>
    private void Send(Vector3 from, float yaw, float seconds = 60f)
    {
        doll.dollCountDown = seconds;
        Players.StartBaby(from, yaw);
        scene.Host.Step(PlayerFixture.Frame);
    }

    private void Run(float seconds) => scene.Host.RunFor(seconds, PlayerFixture.Frame);

    [Fact]
    public void The_doll_walks_until_its_countdown_runs_out_then_stands_and_waits()
    {
        Send(OpenFloor, 270f, seconds: 3f);
        Assert.True(Players.isBaby);
        Assert.True(scene.Child.blocked);
        Run(1f);
        // A yaw of 270 degrees faces -X, so walking forward lowers X.
        Assert.True(doll.transform.position.X < OpenFloor.X - 0.5f);
        Assert.True(doll.countingDown);

        // Brings the total just past the 3 second countdown, which must stop at exactly 0 and not
        // go negative.
        Run(2.1f);
        Assert.False(doll.countingDown);
        Assert.Equal(0f, doll.countDown);
        var stopped = doll.transform.position;
        Run(1f);
        Assert.Equal(stopped, doll.transform.position);
        // Running out of time only halts the doll; it neither explodes nor disappears.
        Assert.True(doll.gameObject.activeSelf);
    }

    [Fact]
    public void Turning_the_view_steers_the_doll()
    {
        Send(OpenFloor, 0f);
        // The doll sets off along +Z. Turning the view by 90 degrees must swing its path to +X,
        // with almost no movement left in Z.
        SimpleSmoothMouseLook.instance!.Turn(new Vector2(90f, 0f));
        var from = doll.transform.position;
        Run(1f);
        var moved = doll.transform.position - from;
        Assert.True(moved.X > 0.5f && MathF.Abs(moved.Z) < 0.1f, $"moved {moved}");
    }

    [Fact]
    public void Exploding_the_doll_bangs_above_it_and_hands_control_back_after_a_second_and_a_half()
    {
        Send(OpenFloor, 270f);
        Run(0.5f);
        Players.ExplodeDoll();
        Assert.False(doll.gameObject.activeSelf);
        Assert.False(doll.countingDown);
        Assert.Contains(SoundLog.Of(scene.Host).Played, p => p.group == "explosion");
        Assert.False(dynamite.activeSelf);

        // Checks both sides of the 1.5 second wait: still the doll at 1.4 seconds, the child again
        // at 1.6.
        Run(1.4f);
        Assert.True(Players.isBaby);
        Run(0.2f);
        Assert.False(Players.isBaby);
        Assert.False(scene.Child.blocked);
        Assert.Same(scene.Child.eyesTrans, Players.cameraRoot!.parent);
        // Being parented to the eyes is not enough; an offset left over from the doll would put
        // the view beside the child's head.
        Assert.True(Players.cameraRoot.localPosition.Length() < 1e-4f, $"rig at {Players.cameraRoot.localPosition}");
    }

    /// <summary>
    /// The two heights lie on either side of the 2 metre limit, and they are added to a start point
    /// already 0.2 above zero.
    /// </summary>
    [Theory]
    [InlineData(1.5f, false)]
    [InlineData(3f, true)]
    public void Only_a_drop_of_more_than_two_metres_breaks_the_doll(float height, bool breaks)
    {
        Send(OpenFloor + Vector3.UnitY * height, 270f);
        Run(1f);
        Assert.Equal(!breaks, doll.gameObject.activeSelf);
        Assert.Equal(breaks, dynamite.activeSelf);
        // By 2.5 seconds a broken doll has given control back, while an unbroken one is still
        // walking on its 60 second countdown.
        Run(1.5f);
        Assert.Equal(!breaks, Players.isBaby);
    }

    [Fact]
    public void The_explode_button_does_nothing_while_the_child_is_in_control()
    {
        // Send is not called here, so the child is still in control and the call must have no
        // effect.
        Players.ExplodeDoll();
        Run(0.1f);
        Assert.DoesNotContain(SoundLog.Of(scene.Host).Played, p => p.group == "explosion");
        Assert.False(scene.Child.blocked);
    }
}
