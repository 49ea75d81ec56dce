using Vespers.Engine.Navigation;

namespace Vespers.Bench.Navigation;

/// <summary>
/// A made-up two-storey school of 120 m × 80 m for the navigation figures: a 100 m × 60 m building with three
/// corridors and rows of classrooms full of desks on each floor, two stairwells, a yard with benches, and 40
/// doors whose doorways carry a cut. About 3,000 static boxes.
/// </summary>
public static class SyntheticSchool
{
    public const int WallLayer = 9;
    public const float UpperFloor = 3.5f;
    private const float Wall = 0.2f;
    private const float Door = 1.2f;
    private const float RoomWidth = 8f;

    /// <summary>Where each row of rooms lies (z from, z to) and the z of the corridor wall its doors are in.</summary>
    private static readonly (float z0, float z1, float doorZ)[] Rows =
    [
        (10f, 24f, 24f),
        (28f, 38f, 38f),
        (42f, 52f, 42f),
        (56f, 70f, 56f),
    ];

    /// <summary>Builds the level in the running host and returns the doors' cuts.</summary>
    public static List<NavCut> Build()
    {
        var doors = new List<NavCut>();
        Box(new Vector3(0f, -0.3f, 0f), new Vector3(120f, 0f, 80f), 0);
        UpperSlab();
        foreach (float floor in (ReadOnlySpan<float>)[0f, UpperFloor])
        {
            OuterWalls(floor);
            foreach (var row in Rows)
                RoomRow(floor, row.z0, row.z1, row.doorZ, doors);
        }
        Stairwell(11f);
        Stairwell(101f);
        Yard();
        return doors;
    }

    private static void UpperSlab()
    {
        const float bottom = UpperFloor - 0.3f;
        Box(new Vector3(10f, bottom, 10f), new Vector3(110f, UpperFloor, 29f), 0);
        Box(new Vector3(10f, bottom, 31f), new Vector3(110f, UpperFloor, 70f), 0);
        Box(new Vector3(10f, bottom, 29f), new Vector3(11f, UpperFloor, 31f), 0);
        Box(new Vector3(17f, bottom, 29f), new Vector3(101f, UpperFloor, 31f), 0);
        Box(new Vector3(107f, bottom, 29f), new Vector3(110f, UpperFloor, 31f), 0);
    }

    /// <summary>A flight rising along +X from x0 to x0 + 6 (24 steps) in the second row, under a hole in the upper slab.</summary>
    private static void Stairwell(float x0)
    {
        const int steps = 24;
        const float tread = 0.25f;
        for (int i = 1; i <= steps; i++)
            Box(new Vector3(x0 + (i - 1) * tread, 0f, 29f), new Vector3(x0 + i * tread, UpperFloor * i / steps, 31f), 0);
    }

    private static void OuterWalls(float floor)
    {
        float top = floor + 3.2f;
        Box(new Vector3(10f, floor, 10f - Wall), new Vector3(110f, top, 10f), WallLayer);
        Box(new Vector3(10f, floor, 70f), new Vector3(110f, top, 70f + Wall), WallLayer);
        foreach (float x in (ReadOnlySpan<float>)[10f - Wall, 110f])
        {
            Box(new Vector3(x, floor, 10f), new Vector3(x + Wall, top, 39f), WallLayer);
            Box(new Vector3(x, floor, 41f), new Vector3(x + Wall, top, 70f), WallLayer);
        }
    }

    /// <summary>Rooms of 8 m along X (a cross corridor at x 58..62 breaks the row), their walls, doors and desks.</summary>
    private static void RoomRow(float floor, float z0, float z1, float doorZ, List<NavCut> doors)
    {
        float top = floor + 3.2f;
        for (float x = 10f; x + RoomWidth <= 110f + 0.01f; x += RoomWidth)
        {
            if (x + RoomWidth > 58f && x < 62f)
            {
                CrossCorridorWalls(floor, top, x, z0, z1);
                continue;
            }
            Box(new Vector3(x + RoomWidth - Wall / 2f, floor, z0), new Vector3(x + RoomWidth + Wall / 2f, top, z1), WallLayer);
            float doorX = x + RoomWidth / 2f;
            Box(new Vector3(x, floor, doorZ - Wall / 2f), new Vector3(doorX - Door / 2f, top, doorZ + Wall / 2f), WallLayer);
            Box(new Vector3(doorX + Door / 2f, floor, doorZ - Wall / 2f), new Vector3(x + RoomWidth, top, doorZ + Wall / 2f), WallLayer);
            float otherZ = doorZ == z0 ? z1 : z0;
            Box(new Vector3(x, floor, otherZ - Wall / 2f), new Vector3(x + RoomWidth, top, otherZ + Wall / 2f), WallLayer);
            if (doors.Count < 40 && (int)(x / RoomWidth) % 2 == 0)
            {
                var cut = new GameObject("door").AddComponent<NavCut>();
                cut.transform.position = new Vector3(doorX, floor + 1f, doorZ);
                cut.size = new Vector2(Door, Wall);
                doors.Add(cut);
            }
            if (!(x < 18f && z0 == 28f))
                Desks(floor, x, z0, z1);
        }
    }

    /// <summary>The cross corridor keeps the row's outer walls only on its sides.</summary>
    private static void CrossCorridorWalls(float floor, float top, float x, float z0, float z1)
    {
        Box(new Vector3(x + RoomWidth - Wall / 2f, floor, z0), new Vector3(x + RoomWidth + Wall / 2f, top, z1), WallLayer);
        Box(new Vector3(58f - Wall, floor, z0), new Vector3(58f, top, z1), WallLayer);
        Box(new Vector3(62f, floor, z0), new Vector3(62f + Wall, top, z1), WallLayer);
    }

    /// <summary>
    /// Rows of 1.2 m × 0.6 m desks with 1 m aisles (a chair behind each desk of every other row), and a teacher's
    /// table the body can crawl under.
    /// </summary>
    private static void Desks(float floor, float x, float z0, float z1)
    {
        int row = 0;
        for (float dz = z0 + 1.5f; dz + 0.6f < z1 - 1.5f; dz += 1.6f, row++)
        {
            for (float dx = x + 1f; dx + 1.2f < x + RoomWidth - 1f; dx += 2.2f)
            {
                Box(new Vector3(dx, floor, dz), new Vector3(dx + 1.2f, floor + 0.75f, dz + 0.6f), WallLayer);
                if (row % 2 == 0)
                    Box(new Vector3(dx + 0.4f, floor, dz + 0.7f), new Vector3(dx + 0.8f, floor + 0.45f, dz + 1.1f), WallLayer);
            }
        }
        Box(new Vector3(x + 2f, floor + 0.7f, z1 - 1.4f), new Vector3(x + 5f, floor + 0.75f, z1 - 0.4f), WallLayer);
    }

    /// <summary>Benches and planters around the building.</summary>
    private static void Yard()
    {
        var random = new System.Random(3);
        for (int i = 0; i < 160; i++)
        {
            float x = (float)random.NextDouble() * 118f + 1f, z = (float)random.NextDouble() * 78f + 1f;
            if (x > 8f && x < 112f && z > 8f && z < 72f)
                continue;
            Box(new Vector3(x, 0f, z), new Vector3(x + 1.5f, 0.5f, z + 0.5f), WallLayer);
        }
    }

    private static void Box(Vector3 min, Vector3 max, int layer)
    {
        var go = new GameObject("box") { layer = layer };
        go.transform.position = (min + max) * 0.5f;
        go.AddComponent<BoxCollider>().size = max - min;
    }
}
