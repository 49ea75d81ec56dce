/*
 * Follows the nun on long walks through the real school: her patrol, a noise that draws her, the
 * crawl under the stage and the ladder to the basement. The child is hidden in each test so that
 * no chase cuts in. Walk serves the last two by sending her between two points and collecting her
 * poses, while NearestFloorPoint snaps positions to the navigation graph.
 */
using Vespers.Game.Adversaries;
using Xunit.Abstractions;

namespace Vespers.Tests.Nun;

[Collection("Host")]
public sealed class SchoolPatrolTests(ITestOutputHelper output)
{
    [Fact]
    public void In_a_long_patrol_she_visits_every_common_zone()
    {
        using var school = new SchoolNunWorld();
        school.HideChild();
        // Visits are stored by place, so the final counts can match only while each zone has a
        // place of its own.
        var zones = PositionsController.instance!.positions.Where(p => p.type == PositionType.COMUN).ToList();
        var visited = new HashSet<PositionPlace>();
        float t = 0;
        // Her position is sampled every half second for at most an hour of simulated time. A zone
        // counts once she is within 1.5 m of one of its points at a sample.
        while (visited.Count < zones.Count && t < 3600f)
        {
            school.Run(0.5f);
            t += 0.5f;
            foreach (var zone in zones)
            {
                if (zone.points.Any(p => Vector3.Distance(p.position, school.Nun.position) < 1.5f))
                    visited.Add(zone.place);
            }
        }
        // Written before the check, so a failed run still names the places she missed.
        output.WriteLine($"{t} s; {string.Join(", ", zones.Where(z => !visited.Contains(z.place)).Select(z => z.place))}");
        Assert.Equal(zones.Count, visited.Count);
    }

    [Fact]
    public void An_object_landing_in_a_corridor_brings_her_there()
    {
        using var school = new SchoolNunWorld();
        school.HideChild();
        school.Run(1f);
        var landing = NearestFloorPoint(school.Nun.position + new Vector3(6f, 0f, 0f));
        NunsManager.instance!.OnDidNoiseWithObject(landing, 10f);
        // Waiting for this state first shows that the noise moved her, and not a patrol that
        // happened to pass.
        school.RunUntil(() => school.Nun.state == NunState.FOLLOWING_LAST_HEARD_POSITION, 3f);
        school.RunUntil(() => Vector3.Distance(school.Nun.position, landing) < 1f, 15f);
    }

    [Fact]
    public void She_crawls_under_the_gym_stage_and_stands_up_when_she_comes_out()
    {
        using var school = new SchoolNunWorld();
        school.HideChild();
        var poses = Walk(school, new Vector3(9f, 0f, 38f), new Vector3(3.5f, 0f, 38f), 30f);
        Assert.Contains(ZombieAnimation.CRAWL, poses);
        // The first walk ends under the stage, so she must still be down here.
        Assert.False(school.Nun.standup);
        // Starting from her own position carries on from under the stage. The 2.5 s afterwards
        // give her time to stand up.
        Walk(school, school.Nun.position, new Vector3(10f, 0f, 30f), 30f);
        school.Run(2.5f);
        Assert.True(school.Nun.standup);
    }

    [Fact]
    public void She_climbs_down_the_electrical_rooms_ladder_into_the_basement()
    {
        using var school = new SchoolNunWorld();
        school.HideChild();
        // The target lies 3.6 m below the start, so she has to change floors to reach it.
        var poses = Walk(school, new Vector3(55f, 0f, 21f), new Vector3(57f, -3.6f, 19f), 30f);
        Assert.Contains(ZombieAnimation.CLIMBING, poses);
        Assert.False(school.Nun.onLadder);
    }

    /// <summary>Sends her from one point to another as a noise would, and gives the poses she took on the way.</summary>
    private static HashSet<ZombieAnimation> Walk(SchoolNunWorld school, Vector3 from, Vector3 to, float timeout)
    {
        var nun = school.Nun;
        nun.Teleport(NearestFloorPoint(from));
        nun.ChangeState(NunState.IDLE);
        nun.TryToSetTargetPosition(to, NunState.FOLLOWING_LAST_HEARD_POSITION);
        var poses = new HashSet<ZombieAnimation>();
        // The condition also does the recording: each time it is evaluated it adds her current
        // pose, so poses that are over by the time she arrives are still in the set.
        school.RunUntil(() =>
        {
            poses.Add(nun.animState);
            return Vector3.Distance(nun.position, to) < 1f;
        }, timeout);
        return poses;
    }

    private static Vector3 NearestFloorPoint(Vector3 p) => Vespers.Engine.Navigation.NavService.current.graph.GetNearest(p).position;
}
