/*
 * Builds random levels from fixed seeds and holds the graph's answers against NavReference, which
 * walks the fine grid node by node. One test compares reachability, path status and length for
 * random pairs of nodes; the other adds and lifts cuts over twelve rounds and compares area
 * numbers after each. A test draws all its randomness from one System.Random passed from helper to
 * helper, so adding, dropping or reordering a draw changes everything drawn after it.
 */
using Vespers.Engine.Navigation;

namespace Vespers.Tests.Navigation;

/// <summary>
/// On seeded random floors (walls, low slabs, a raised deck with a ramp, cuts), the coarse graph's areas and
/// paths agree with a flood and a Dijkstra over the fine grid.
/// </summary>
[Collection("Host")]
public sealed class NavConsistencyTests : IDisposable
{
    /// <summary>
    /// Wall ends and random coordinates follow this value, but the deck and ramp in RandomLevel
    /// stand at fixed places up to 23, so a smaller side would leave them over the edge.
    /// </summary>
    private const float Side = 24f;

    private readonly GameHost host = new(new HostOptions { RethrowExceptions = true });

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Paths_and_areas_match_a_search_of_the_fine_grid(int seed)
    {
        var random = new System.Random(seed);
        RandomLevel(random);
        for (int i = 0; i < 6; i++)
            NavFixture.Cut(new Vector3(Coordinate(random), 0f, Coordinate(random)), new Vector2(0.5f + (float)random.NextDouble() * 3f, 0.3f));
        var graph = NavFixture.Graph;

        for (int query = 0; query < 24; query++)
        {
            // Queries 0, 3, 6 and so on ask for a standing body, 8 of the 24. The same flag goes
            // to the choice of nodes, the reference and the checks, so both sides of the
            // comparison follow one rule.
            bool standingOnly = query % 3 == 0;
            var options = new NavPathOptions { standingOnly = standingOnly };
            int from = RandomUsableNode(graph, random, standingOnly), to = RandomUsableNode(graph, random, standingOnly);
            var a = graph.GetNode(from).position;
            var b = graph.GetNode(to).position;
            // Infinity at the target means the Dijkstra never got there, so a single run gives
            // both the expected reachability and the length to measure against.
            float reference = NavReference.Distances(graph, from, standingOnly)[to];
            bool reachable = float.IsFinite(reference);

            Assert.Equal(reachable, graph.IsReachable(a, b, options));
            var path = graph.FindPath(a, b, options);
            // Both ends are usable nodes, so even an unreachable pair must give a partial path,
            // not a failed one, and that path is still checked for walkability before the loop
            // moves on.
            Assert.Equal(reachable ? NavPathStatus.Complete : NavPathStatus.Partial, path.status);
            NavChecks.AllWalkable(graph, path, standingOnly);
            if (!reachable)
                continue;
            NavChecks.EndsNearRequest(graph, path);
            // The coarse search need not find the shortest way: a quarter more plus 1 m is
            // allowed, so 20 m on the grid permits 26 m. The constant metre keeps very short
            // routes, even from a node to itself, from failing on small offsets.
            Assert.True(path.length <= reference * 1.25f + 1f, $"seed {seed}, query {query}: {path.length} m against {reference} m on the grid, {a} to {b}: {string.Join(" ", path.corners)}");
        }
    }

    [Theory]
    [InlineData(5)]
    [InlineData(6)]
    public void Areas_after_cuts_come_and_go_match_a_flood_of_the_fine_grid(int seed)
    {
        var random = new System.Random(seed);
        RandomLevel(random);
        var graph = NavFixture.Graph;
        var cuts = new List<NavCut>();
        for (int round = 0; round < 12; round++)
        {
            // With no cuts the draw is skipped and one is added, so round 0 adds; later rounds
            // lift a cut about one time in three.
            if (cuts.Count > 0 && random.Next(3) == 0)
            {
                var gone = cuts[random.Next(cuts.Count)];
                cuts.Remove(gone);
                gone.enabled = false;
            }
            else
            {
                var cut = NavFixture.Cut(new Vector3(Coordinate(random), 0f, Coordinate(random)), new Vector2(0.5f + (float)random.NextDouble() * 4f, 0.3f));
                // Turns of 45 and 135 degrees make cuts whose edges run across the grid's axes.
                cut.transform.rotation = Quat.Euler(0f, random.Next(4) * 45f, 0f);
                cuts.Add(cut);
            }
            // The flood reads nodes directly, and such reads do not take in waiting changes, so
            // they must be applied first.
            graph.ApplyChanges();

            AssertAreasMatchFlood(graph, standingOnly: round % 2 == 0);
        }
    }

    /// <summary>Two nodes share an area exactly when a flood from one reaches the other.</summary>
    private static void AssertAreasMatchFlood(NavGraph graph, bool standingOnly)
    {
        var label = new int[graph.nodeCount];
        Array.Fill(label, -1);
        // Area numbers and flood labels are numbered independently, so only their pairing can be
        // compared. One map for each direction catches both errors: two floods sharing an area,
        // and one flood split over two areas.
        var areaOfLabel = new Dictionary<int, int>();
        var labelOfArea = new Dictionary<int, int>();
        var stack = new Stack<int>();
        int labels = 0;
        for (int n = 0; n < graph.nodeCount; n++)
        {
            if (label[n] >= 0 || !NavReference.Usable(graph, n, standingOnly))
                continue;
            // Nodes are labelled when pushed, not when popped, so none enters the stack twice.
            label[n] = labels;
            stack.Push(n);
            while (stack.TryPop(out int m))
            {
                for (int dir = 0; dir < 8; dir++)
                {
                    int next = NavReference.Step(graph, m, dir, standingOnly);
                    if (next >= 0 && label[next] < 0)
                    {
                        label[next] = labels;
                        stack.Push(next);
                    }
                }
            }
            labels++;
        }
        for (int n = 0; n < graph.nodeCount; n++)
        {
            if (label[n] < 0)
                continue;
            var info = graph.GetNode(n);
            int area = standingOnly ? info.standingArea : info.area;
            Assert.True(area >= 0, $"usable node {n} at {info.position} has no area");
            // A label or area seen for the first time falls back to the value under test and
            // passes, then is recorded below. If label 0 was stored with area 7, a later node with
            // label 0 and area 9 fails here, and one with label 1 and area 7 fails on the next
            // line.
            Assert.Equal(area, areaOfLabel.GetValueOrDefault(label[n], area));
            Assert.Equal(label[n], labelOfArea.GetValueOrDefault(area, label[n]));
            areaOfLabel[label[n]] = area;
            labelOfArea[area] = label[n];
        }
    }

    /// <summary>A floor of 24 m with random walls, low slabs to crawl under, and a raised deck reached by a ramp.</summary>
    private static void RandomLevel(System.Random random)
    {
        NavFixture.Floor(0f, 0f, Side, Side);
        for (int i = 0; i < 40; i++)
        {
            float x = Coordinate(random), z = Coordinate(random), length = 1f + (float)random.NextDouble() * 6f;
            if (random.Next(2) == 0)
                NavFixture.Wall(x, z, Math.Min(x + length, Side), z + 0.2f);
            else
                NavFixture.Wall(x, z, x + 0.2f, Math.Min(z + length, Side));
        }
        for (int i = 0; i < 4; i++)
        {
            float x = Coordinate(random), z = Coordinate(random);
            NavFixture.Box(new Vector3(x, 0.6f, z), new Vector3(x + 2f, 0.8f, z + 2f), "low slab");
        }
        NavFixture.Box(new Vector3(16f, 0f, 16f), new Vector3(23f, 1f, 23f), "deck");
        var ramp = new GameObject("ramp");
        ramp.transform.rotation = Quat.Euler(0f, 0f, 20f);
        // The ramp climbs 1 m at 20 degrees, so it runs about 2.75 m and is about 2.92 m long.
        // Lowering the box by half its thickness along its own up axis puts its top face, not its
        // centre, on the line from the ground to the deck's edge at x = 16.
        float run = 1f / MathF.Tan(20f * Mathf.Deg2Rad);
        ramp.transform.position = new Vector3(16f - run / 2f, 0.5f, 19.5f) - ramp.transform.up * 0.1f;
        ramp.AddComponent<BoxCollider>().size = new Vector3(run / MathF.Cos(20f * Mathf.Deg2Rad), 0.2f, 2f);
    }

    /// <summary>
    /// Draws until a usable node turns up, so the level must have at least one. The number of draws
    /// depends on the graph, and a change in the build therefore shifts the later queries of a seed
    /// too.
    /// </summary>
    private static int RandomUsableNode(NavGraph graph, System.Random random, bool standingOnly)
    {
        while (true)
        {
            int node = random.Next(graph.nodeCount);
            if (NavReference.Usable(graph, node, standingOnly))
                return node;
        }
    }

    /// <summary>
    /// Lies from 0.5 up to 23.5, half a metre inside the floor's edges.
    /// </summary>
    private static float Coordinate(System.Random random) => 0.5f + (float)random.NextDouble() * (Side - 1f);
}
