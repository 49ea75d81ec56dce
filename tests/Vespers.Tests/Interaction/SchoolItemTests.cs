/*
 * Checks where the item shuffle leaves the objects of the real school. One SchoolWorld serves the
 * whole class, so the layout and the random state carry over from test to test. The tests that
 * compare layouts therefore seed the generator and then call ReorderItems before they read any
 * position. Layout turns one shuffle into a string, so that two shuffles can be compared as text.
 */
using Vespers.Engine.Storage;
using Vespers.Game.Interaction;
using Vespers.Tests.School;

namespace Vespers.Tests.Interaction;

/// <summary>The item shuffle on the real school, built once for the class and shuffled again for each seed.</summary>
[Collection("Host")]
public sealed class SchoolItemTests : IClassFixture<SchoolWorld>
{
    private readonly SchoolWorld school;

    public SchoolItemTests(SchoolWorld school)
    {
        this.school = school;
        // Runs just past ReorderDelay, so the delay is over before a test body starts. xUnit
        // constructs the class again for each test case, so the shared world's clock moves on by
        // this much every time.
        school.Host.RunFor(ItemsManager.ReorderDelay + 0.1f);
    }

    private static ItemsManager Manager => ItemsManager.instance!;

    [Fact]
    public void Every_shuffle_puts_each_item_alone_in_a_slot_of_its_kind()
    {
        for (int seed = 1; seed <= 200; seed++)
        {
            Random.InitState(seed);
            Manager.ReorderItems();

            // A new set for each seed: Add returns false for a container already used in this
            // shuffle, which is how two items in one container are found.
            var used = new HashSet<ItemsContainerBehaviour>();
            // The cup may stand at cupStartPosition instead of in a container, so it has a test of
            // its own below.
            foreach (var entry in Manager.reorderableItems.Where(e => e.type != itemName.CUP))
            {
                var container = entry.item!.transform.parent?.GetComponent<ItemsContainerBehaviour>();
                Assert.True(container != null, $"seed {seed}: {entry.item.name} is in no container");
                Assert.True(used.Add(container), $"seed {seed}: {entry.item.name} shares {container.name}");
                var slot = container.GetPositionForItem(entry);
                Assert.True(slot != null, $"seed {seed}: {container.name} has no {entry.type} slot");
                // Being a child of the container is not enough: the item must also stand at the
                // slot's own position, to within 0.001.
                Assert.InRange(Vector3.Distance(slot.position, entry.item.transform.position), 0f, 1e-3f);
            }
        }
    }

    [Fact]
    public void The_same_seed_lays_out_the_same_school_and_other_seeds_another()
    {
        // The second run shuffles from the arrangement the first one left, so equality also shows
        // that the result depends on the seed and not on the layout before it.
        Assert.Equal(Layout(7), Layout(7));
        // One differing layout among the five is enough, as two seeds may give the same one by
        // chance.
        Assert.True(Enumerable.Range(1, 5).Select(Layout).Distinct().Count() > 1);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_cup_waits_at_its_start_on_its_cushion_until_a_chapter_is_completed(bool chapterDone)
    {
        if (chapterDone)
            PlayerPrefs.SetInt("chapter_2", 1);
        try
        {
            Manager.ReorderItems();
        }
        finally
        {
            // PlayerPrefs would carry the key into later tests, so it goes even when the shuffle
            // throws. The checks can come afterwards because the cup has been placed by then.
            PlayerPrefs.DeleteKey("chapter_2");
        }

        var cup = Manager.reorderableItems.Single(e => e.type == itemName.CUP).item!.transform;
        bool atStart = Vector3.Distance(cup.position, Manager.cupStartPosition!.position) < 1e-3f;
        Assert.Equal(!chapterDone, atStart);
        // Without a completed chapter the cup is at its start and the cojin object is inactive;
        // with one, the cup is elsewhere and the object is active.
        Assert.Equal(chapterDone, Manager.cojin!.activeSelf);
        // Holds in both cases, even while the object is inactive: it lies CushionDrop straight
        // below the cup.
        Assert.InRange(Vector3.Distance(cup.position - new Vector3(0f, ItemsManager.CushionDrop, 0f), Manager.cojin.transform.position), 0f, 1e-3f);
    }

    [Fact]
    public void Every_kind_of_item_has_two_containers_more_than_items()
    {
        var containers = Manager.containers;
        foreach (var kind in Enum.GetValues<itemName>())
        {
            var entries = Manager.reorderableItems.Where(e => e.type == kind).ToList();
            Assert.True(entries.Count > 0, $"no {kind} in the school");
            // Counts containers, not single slots, with the first entry standing for its whole
            // kind. Three items of a kind need at least five containers.
            int slots = containers.Count(c => c.ContainsItem(entries[0]));
            Assert.True(slots >= entries.Count + 2, $"{kind}: {slots} containers for {entries.Count} items");
        }
    }

    [Fact]
    public void Every_loose_object_can_be_hit_and_carried()
    {
        foreach (var item in Object.FindObjectsOfType<TakeableObject>())
        {
            Assert.Equal("Takeable", item.gameObject.tag);
            Assert.Equal(Vespers.Game.Core.GameLayers.Takeable, item.gameObject.layer);
            Assert.NotNull(item.col);
            Assert.NotNull(item.rb);
            Assert.False(string.IsNullOrEmpty(item.labelName));
            Assert.True(school.Host.Localization.HasTerm(item.labelName), item.labelName);
        }
    }

    private static string Layout(int seed)
    {
        Random.InitState(seed);
        Manager.ReorderItems();
        // A "-" keeps the place of an item without a parent, so the names of the items after it do
        // not shift.
        return string.Join(";", Manager.reorderableItems.Select(e => e.item!.transform.parent?.name ?? "-"));
    }
}
