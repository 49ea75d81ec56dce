/*
 * Plays a whole chase and a whole search in the real school, with the child placed in the stair
 * hall. Each test sets her on the navigation graph and back to IDLE, gives her a reason to move,
 * then runs simulated time and checks her state and the day.
 */
using Vespers.Engine.Navigation;
using Vespers.Game.Adversaries;

namespace Vespers.Tests.Nun;

[Collection("Host")]
public sealed class SchoolChaseTests
{
    /// <summary>On the balcony over the entrance hall, and in the stair hall below it.</summary>
    private static readonly Vector3 Balcony = new(36f, 3.6f, 13.5f);
    private static readonly Vector3 StairHall = new(36f, 0f, 18f);

    [Fact]
    public void A_chase_down_the_stairs_ends_in_a_capture_that_ends_the_day()
    {
        using var school = new SchoolNunWorld();
        school.PlaceChild(StairHall, 0f);
        var nun = school.Nun;
        nun.Teleport(NavService.current.graph.GetNearest(Balcony).position);
        nun.ChangeState(NunState.IDLE);
        // The chase is started directly, so the test does not depend on her catching sight of him
        // from the balcony.
        nun.StartFollowingPlayer();
        school.RunUntil(() => nun.state == NunState.ATTACK, 60f);
        // She started at a height of 3.6, so a height below 1 shows she came down.
        Assert.True(nun.position.Y < 1f);
        school.RunUntil(() => SchoolNunWorld.Day == 2, 10f);
    }

    [Fact]
    public void Hidden_in_a_locker_before_she_sees_him_the_child_outlasts_her_search()
    {
        using var school = new SchoolNunWorld();
        school.PlaceChild(StairHall, 0f);
        school.HideChild();
        var nun = school.Nun;
        nun.Teleport(NavService.current.graph.GetNearest(StairHall + new Vector3(0f, 0f, -3f)).position);
        nun.ChangeState(NunState.IDLE);
        // The noise is made where the child hides, so it draws her towards him.
        NunsManager.instance!.AddNoise(StairHall, 20f);
        school.Run(90f);
        Assert.NotEqual(NunState.ATTACK, nun.state);
        Assert.Equal(1, SchoolNunWorld.Day);
        Assert.False(school.Child.dead);
    }
}
