/*
 * Checks that physics queries agree on which colliders they report. The constructor sets a trigger
 * in front of a solid wall, and each case sets the global trigger switch and then runs a ray, two
 * forms of sphere overlap and a sphere check with the same mask and rule. Their answers are
 * compared with the expected name and with each other. No host step runs, so colliders must be
 * found as soon as they are created.
 */
namespace Vespers.Tests.PhysicsTests;

/// <summary>Which colliders rays and overlaps report: the trigger rule and layer masks, on a trigger in front of a wall.</summary>
[Collection("Host")]
public sealed class QueryRuleTests : IDisposable
{
    private const int WallLayer = 8;
    private readonly GameHost host = new(new HostOptions { RethrowExceptions = true });

    public QueryRuleTests()
    {
        // The zone fills z from 2.5 to 3.5 and the wall 5.5 to 6.5. A ray from the origin meets
        // the zone first, and sees the wall only when the zone is filtered out.
        Scene.Trigger("zone", new Vector3(0f, 0f, 3f), new Vector3(2f, 2f, 1f));
        Scene.Box("wall", new Vector3(0f, 0f, 6f), new Vector3(4f, 4f, 1f), layer: WallLayer);
    }

    public void Dispose() => host.Dispose();

    public static TheoryData<bool, QueryTriggerInteraction, int, string?> Cases => new()
    {
        // queriesHitTriggers, the query's rule, layer mask, first collider on the ray (null: none)
        { true, QueryTriggerInteraction.UseGlobal, Physics.AllLayers, "zone" },
        { false, QueryTriggerInteraction.UseGlobal, Physics.AllLayers, "wall" },
        { false, QueryTriggerInteraction.Collide, Physics.AllLayers, "zone" },
        { true, QueryTriggerInteraction.Ignore, Physics.AllLayers, "wall" },
        { true, QueryTriggerInteraction.Collide, 1 << WallLayer, "wall" },
        { true, QueryTriggerInteraction.Collide, 1 << 0, "zone" },
        { true, QueryTriggerInteraction.Ignore, 1 << 0, null },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Rays_and_overlaps_follow_the_trigger_rule_and_the_layer_mask(bool hitTriggers, QueryTriggerInteraction rule, int mask, string? expected)
    {
        Physics.queriesHitTriggers = hitTriggers;

        bool hit = Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out var info, 20f, mask, rule);
        Assert.Equal(expected, hit ? info.collider.name : null);

        // The sphere reaches from z = 3.3 to 5.7, 0.2 m into both boxes, so only the filters
        // decide what is found. Names are sorted so that the result does not depend on query
        // order.
        var touched = Physics.OverlapSphere(new Vector3(0f, 0f, 4.5f), 1.2f, mask, rule).Select(c => c.name).Order().ToArray();
        var buffer = new Collider[4];
        // Only the first count entries belong to this query. Four slots are enough for the two
        // colliders in the scene.
        int count = Physics.OverlapSphereNonAlloc(new Vector3(0f, 0f, 4.5f), 1.2f, buffer, mask, rule);
        Assert.Equal(touched, buffer.Take(count).Select(c => c.name).Order());
        // The explicit rule wins, and the global switch counts only under UseGlobal. && binds
        // tighter than ||, so Collide alone is enough.
        bool triggers = rule == QueryTriggerInteraction.Collide || rule == QueryTriggerInteraction.UseGlobal && hitTriggers;
        Assert.Equal(triggers && (mask & 1) != 0, touched.Contains("zone"));
        Assert.Equal((mask & (1 << WallLayer)) != 0, touched.Contains("wall"));
        Assert.Equal(touched.Length > 0, Physics.CheckSphere(new Vector3(0f, 0f, 4.5f), 1.2f, mask, rule));
    }

    [Fact]
    public void LayerMask_names_layers_for_masks_and_lookups()
    {
        LayerMask.SetLayerName(WallLayer, "Walls");
        try
        {
            Assert.Equal(WallLayer, LayerMask.NameToLayer("Walls"));
            Assert.Equal(-1, LayerMask.NameToLayer("Nowhere"));
            // An unknown name adds no bit to the mask: layer 8 gives 256 and Default gives 1,
            // together 257.
            Assert.Equal((1 << WallLayer) | 1, LayerMask.GetMask("Walls", "Default", "Nowhere"));
            Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out var hit, 20f, LayerMask.GetMask("Walls")));
            Assert.Equal("wall", hit.collider.name);
        }
        finally
        {
            // The name is set through a static call rather than on this test's host, so it is
            // overwritten again even when an assertion throws.
            LayerMask.SetLayerName(WallLayer, string.Empty);
        }
    }
}
