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
        var zones = PositionsController.instance!.positions.Where(p => p.type == PositionType.COMUN).ToList();
        var visited = new HashSet<PositionPlace>();
        float t = 0;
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
        school.RunUntil(() => school.Nun.state == NunState.FOLLOWING_LAST_HEARD_POSITION, 3f);
        school.RunUntil(() => Vector3.Distance(school.Nun.position, landing) < 1f, 15f);
    }

    private static Vector3 NearestFloorPoint(Vector3 p) => Vespers.Engine.Navigation.NavService.current.graph.GetNearest(p).position;
}
