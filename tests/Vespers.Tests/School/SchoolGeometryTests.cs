/*
 * Checks the built school for physical faults: doors without floor, nun positions inside solid
 * things and boxes sunk into each other. The tests read one shared school and gather every fault
 * before asserting, so a failed run lists them together. Overlap gives the depth per axis, and a
 * grid limits the box comparison to neighbours.
 */
using Vespers.Engine.Rendering;
using Vespers.Game.Scenes.School;

namespace Vespers.Tests.School;

[Collection("Host")]
public sealed class SchoolGeometryTests : IClassFixture<SchoolWorld>
{
    /// <summary>Solid boxes may touch and sink into each other this far (seams, a shelf against a wall).</summary>
    private const float Seam = 0.05f;

    /// <summary>A join at a wall corner: the overlap is a column no wider than this each way.</summary>
    private const float CornerJoin = 0.25f;

    private readonly SchoolWorld school;

    public SchoolGeometryTests(SchoolWorld school) => this.school = school;

    [Fact]
    public void Every_door_has_floor_under_both_its_sides()
    {
        // FloorUnder answers null where it finds no floor. The search starts 5 cm above the side
        // point so that it does not begin level with the floor surface.
        var missing = school.OfKind(AnchorKind.Door)
            .SelectMany(d => new[] { (d.name, side: d.SideA), (d.name, side: d.SideB) })
            .Where(s => school.FloorUnder(s.side + new Vector3(0f, 0.05f, 0f)) == null)
            .Select(s => $"{s.name} at {s.side}")
            .ToList();
        Assert.True(missing.Count == 0, string.Join("\n", missing));
    }

    [Fact]
    public void Every_nun_point_stands_on_a_floor_with_room_for_her_body()
    {
        // Markers and centres are tested at their transform, but hiding places at their separate
        // point, where the nun stands.
        var points = school.OfKind(AnchorKind.NunMarker, AnchorKind.PlaceCentre).Select(a => (a.name, at: a.transform.position))
            .Concat(school.OfKind(AnchorKind.Locker, AnchorKind.Wardrobe, AnchorKind.FastHide).Select(a => (a.name + " (nun's spot)", at: a.point)));
        var faults = new List<string>();
        foreach (var (name, at) in points)
        {
            if (school.FloorUnder(at + new Vector3(0f, 0.05f, 0f), 0.3f) == null)
                faults.Add($"{name} at {at} has no floor under it");
            // The body is 0.6 m wide and reaches from 0.1 to 1.6 m above the point. Leaving out
            // the lowest 10 cm keeps the floor itself from counting as an obstacle.
            var body = Bounds.FromMinMax(at + new Vector3(-0.3f, 0.1f, -0.3f), at + new Vector3(0.3f, 1.6f, 0.3f));
            var hit = school.Solids.FirstOrDefault(c => Overlap(body, c.bounds) is var o && o.X > 0.01f && o.Y > 0.01f && o.Z > 0.01f);
            if (hit != null)
                faults.Add($"{name} at {at} stands in {hit.name} {hit.bounds}");
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void No_two_solid_boxes_overlap_except_at_wall_joins()
    {
        // Boxes without a mesh renderer, or with one that is not static, are left out.
        var boxes = school.Solids.Where(c => c.GetComponent<MeshRenderer>()?.isStatic == true).Select(c => (c.name, bounds: c.bounds)).ToArray();
        var faults = new List<string>();
        foreach (var (i, j) in PairsSharingACell(boxes.Select(b => b.bounds).ToArray(), 4f))
        {
            var o = Overlap(boxes[i].bounds, boxes[j].bounds);
            bool sunk = o.X > Seam && o.Y > Seam && o.Z > Seam;
            // Height is ignored for a join. Two walls 0.2 m thick and 3 m high that meet at a
            // corner overlap by 0.2 × 3 × 0.2, which is sunk but allowed, while 0.3 m on X or Z is
            // a fault.
            bool join = o.X <= CornerJoin && o.Z <= CornerJoin;
            if (sunk && !join)
                faults.Add($"{boxes[i].name} {boxes[i].bounds} and {boxes[j].name} {boxes[j].bounds} overlap by {o}");
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>How far two boxes overlap on each axis (negative where they are apart).</summary>
    private static Vector3 Overlap(Bounds a, Bounds b) => Vector3.Min(a.max, b.max) - Vector3.Max(a.min, b.min);

    /// <summary>Each pair of boxes whose footprints share a cell of a grid of the given size, once.</summary>
    private static IEnumerable<(int, int)> PairsSharingACell(Bounds[] boxes, float cell)
    {
        var grid = new Dictionary<(int, int), List<int>>();
        for (int i = 0; i < boxes.Length; i++)
        {
            // A box is entered in every cell it touches, so two overlapping boxes always share at
            // least one. Rounding down also works below zero: with 4 m cells, a box from -1 to 5
            // covers cells -1, 0 and 1.
            for (int x = (int)MathF.Floor(boxes[i].min.X / cell); x <= (int)MathF.Floor(boxes[i].max.X / cell); x++)
            {
                for (int z = (int)MathF.Floor(boxes[i].min.Z / cell); z <= (int)MathF.Floor(boxes[i].max.Z / cell); z++)
                {
                    if (!grid.TryGetValue((x, z), out var list))
                        grid[(x, z)] = list = [];
                    list.Add(i);
                }
            }
        }
        // Large boxes can share several cells, and this set lets each pair through once. Indices
        // enter every list in rising order, so a pair never turns up reversed.
        var seen = new HashSet<(int, int)>();
        foreach (var list in grid.Values)
        {
            for (int a = 0; a < list.Count; a++)
            {
                for (int b = a + 1; b < list.Count; b++)
                {
                    if (seen.Add((list[a], list[b])))
                        yield return (list[a], list[b]);
                }
            }
        }
    }
}
