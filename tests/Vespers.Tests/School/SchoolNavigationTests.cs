/*
 * Checks on the built school scene that the navigation graph leads from each place centre where
 * the nun may start to every place centre while the doors are shut. The one test first proves its
 * premises, shut and solid doors and at least one start, then gathers all failing pairs, so that a
 * single run names them all.
 */
using Vespers.Engine.Navigation;
using Vespers.Game.Interaction;
using Vespers.Game.Scenes.School;

namespace Vespers.Tests.School;

[Collection("Host")]
public sealed class SchoolNavigationTests : IClassFixture<SchoolWorld>
{
    private readonly SchoolWorld school;

    public SchoolNavigationTests(SchoolWorld school) => this.school = school;

    [Fact]
    public void The_nun_can_walk_from_every_place_she_may_start_to_the_centre_of_every_place_with_every_door_shut()
    {
        var doors = Object.FindObjectsOfType<OpenCloseBehaviour>().Where(d => d.type == objectType.DOOR).ToList();
        Assert.NotEmpty(doors);
        Assert.All(doors, d => Assert.True(d.state is openState.CLOSED or openState.CLOSED_BY_KEY or openState.CLOSED_FOREVER, $"{d.transform.parent!.parent!.name} is {d.state}"));
        Assert.All(doors, d => Assert.False(d.GetComponent<BoxCollider>()!.isTrigger));
        var graph = NavService.Of(school.Host).graph;
        var starts = school.OfKind(AnchorKind.PlaceCentre).Where(a => a.canStartNun).ToList();
        // With no starts the query below would find no pairs, and the test would pass without
        // checking anything.
        Assert.NotEmpty(starts);
        var unreachable = (
            from start in starts
            from centre in school.OfKind(AnchorKind.PlaceCentre)
            where !graph.IsReachable(start.transform.position, centre.transform.position, NavPathOptions.Crawling)
            select $"{start.place} → {centre.place}").Distinct().ToList();
        Assert.True(unreachable.Count == 0, string.Join("\n", unreachable));
    }
}
