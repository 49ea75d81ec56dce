using Vespers.Engine.Navigation;

namespace Vespers.Tests.Navigation;

/// <summary>Builds small levels from box colliders, the way a scene builder does, for the navigation tests.</summary>
internal static class NavFixture
{
    public const float SlabThickness = 0.2f;

    public static BoxCollider Box(Vector3 min, Vector3 max, string name = "box")
    {
        var go = new GameObject(name);
        go.transform.position = (min + max) * 0.5f;
        var box = go.AddComponent<BoxCollider>();
        box.size = max - min;
        return box;
    }

    /// <summary>A slab whose top is the floor at height <paramref name="top"/>.</summary>
    public static BoxCollider Floor(float x0, float z0, float x1, float z1, float top = 0f)
        => Box(new Vector3(x0, top - SlabThickness, z0), new Vector3(x1, top, z1), "floor");

    /// <summary>A wall standing on the floor at <paramref name="bottom"/>, up to <paramref name="top"/>.</summary>
    public static BoxCollider Wall(float x0, float z0, float x1, float z1, float bottom = 0f, float top = 3f)
        => Box(new Vector3(x0, bottom, z0), new Vector3(x1, top, z1), "wall");

    /// <summary>A wall along X at <paramref name="z"/> from x0 to x1, 0.2 m thick, with a gap [gapFrom, gapTo] in it.</summary>
    public static void WallWithGap(float x0, float x1, float z, float gapFrom, float gapTo, float bottom = 0f)
    {
        Wall(x0, z - 0.1f, gapFrom, z + 0.1f, bottom, bottom + 3f);
        Wall(gapTo, z - 0.1f, x1, z + 0.1f, bottom, bottom + 3f);
    }

    /// <summary>A flight of steps rising along +X from (x0, bottom) to the height <paramref name="top"/>, each step a box standing on the floor.</summary>
    public static void Stairs(float x0, float z0, float z1, float bottom, float top, int steps, float tread)
    {
        float riser = (top - bottom) / steps;
        for (int i = 1; i <= steps; i++)
            Box(new Vector3(x0 + (i - 1) * tread, bottom, z0), new Vector3(x0 + i * tread, bottom + i * riser, z1), "step");
    }

    /// <summary>
    /// Two rooms side by side (x 0..6 and 6..12, z 0..6) split by a wall at x = 6 with a 1.2 m doorway at z 2.4..3.6.
    /// </summary>
    public static void TwoRoomsWithDoorway()
    {
        Floor(0f, 0f, 12f, 6f);
        Wall(5.9f, 0f, 6.1f, 2.4f);
        Wall(5.9f, 3.6f, 6.1f, 6f);
    }

    /// <summary>
    /// Two floors: the ground (x 0..12, z 0..4) and an upper floor at 3 m over x 6..12, reached by stairs along
    /// +X from x 1 to 6 (20 steps of 0.25 m), z 0..1.5.
    /// </summary>
    public static void TwoFloorsWithStairs()
    {
        Floor(0f, 0f, 12f, 4f);
        Floor(6f, 0f, 12f, 4f, top: 3f);
        Stairs(1f, 0f, 1.5f, 0f, 3f, steps: 20, tread: 0.25f);
    }

    /// <summary>
    /// Two rooms (x 0..5 and 7..12) joined only by a 1 m wide passage (x 5..7, z 2.5..3.5) under a slab 0.5 m
    /// above the floor: crawl-only.
    /// </summary>
    public static void RoomsJoinedByCrawlPassage()
    {
        Floor(0f, 0f, 12f, 6f);
        Wall(5f, 0f, 7f, 2.5f);
        Wall(5f, 3.5f, 7f, 6f);
        Box(new Vector3(5f, 0.5f, 2.5f), new Vector3(7f, 3f, 3.5f), "low ceiling");
    }

    public static NavCut Cut(Vector3 position, Vector2 size, string name = "cut")
    {
        var cut = new GameObject(name).AddComponent<NavCut>();
        cut.transform.position = position;
        cut.size = size;
        return cut;
    }

    public static NavLink Link(Vector3 start, Vector3 end, float costFactor = 1f, bool bidirectional = true)
    {
        var link = new GameObject("link").AddComponent<NavLink>();
        link.transform.position = start;
        link.end = new GameObject("link end").transform;
        link.end.position = end;
        link.costFactor = costFactor;
        link.bidirectional = bidirectional;
        return link;
    }

    public static NavGraph Graph => NavService.current.graph;
}
