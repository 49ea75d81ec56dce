/*
 * Opens each registered scene by its build index and fails on a text term without English
 * translation or on a logged error.
 */
using Vespers.Engine.UI;
using Vespers.Game.Scenes;

namespace Vespers.Tests.Game;

[Collection("Host")]
public sealed class SceneContentTests : IDisposable
{
    private readonly GameWorld world = new();

    public void Dispose() => world.Dispose();

    public static TheoryData<int> Scenes() => [.. Enumerable.Range(0, GameScenes.All.Count)];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Every_scene_builds_and_every_text_it_shows_has_an_english_translation(int buildIndex)
    {
        world.Open(buildIndex);
        world.RunFor(0.5f);

        // Inactive objects are included so that closed panels count too; empty terms are skipped,
        // and Distinct lists a missing term once.
        var missing = Object.FindObjectsOfType<Localize>(includeInactive: true)
            .Select(l => l.term)
            .Where(term => term.Length > 0 && !world.Host.Localization.HasTerm(term, "en"))
            .Distinct()
            .ToList();
        Assert.Empty(missing);
        Assert.DoesNotContain(world.Log.Lines, l => l.Level == LogLevel.Error);
    }

    [Theory]
    [InlineData("day")]
    [InlineData("last_day")]
    public void The_terms_the_day_flow_writes_from_code_exist(string term)
        => Assert.True(world.Host.Localization.HasTerm(term, "en"));
}
