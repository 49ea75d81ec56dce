using Vespers.Engine.Navigation;
using Vespers.Game.Scenes.School;

namespace Vespers.Tests.School;

[Collection("Host")]
public sealed class SchoolNavigationTests : IClassFixture<SchoolWorld>
{
    private readonly SchoolWorld school;

    public SchoolNavigationTests(SchoolWorld school) => this.school = school;

    [Fact]
    public void The_nun_can_walk_from_every_place_she_may_start_to_the_centre_of_every_place()
    {
        var graph = NavService.Of(school.Host).graph;
        var starts = school.OfKind(AnchorKind.PlaceCentre).Where(a => a.canStartNun).ToList();
        Assert.NotEmpty(starts);
        var unreachable = (
            from start in starts
            from centre in school.OfKind(AnchorKind.PlaceCentre)
            where !graph.IsReachable(start.transform.position, centre.transform.position, NavPathOptions.Crawling)
            select $"{start.place} → {centre.place}").Distinct().ToList();
        Assert.True(unreachable.Count == 0, string.Join("\n", unreachable));
    }
}
