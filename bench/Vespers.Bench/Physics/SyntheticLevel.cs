/*
 * Builds a repeatable level out of box colliders for the physics measurements. Build lays floor,
 * walls and furniture for the two storeys, then the stairs and doors, and returns the filled
 * instance. Floor, Walls, Furniture and Stairs place their boxes through Box, which keeps the
 * count; Doors makes its own objects, because its leaves hang from hinges the caller can turn.
 */
namespace Vespers.Bench.Physics;

/// <summary>
/// A two-storey school-like level of about 3,000 static boxes over 120 m × 80 m: floor tiles on both storeys,
/// walls around 10 m rooms with door gaps, furniture, four flights of stairs and 40 door leaves on hinges.
/// </summary>
public sealed class SyntheticLevel
{
    public const float Width = 120f;
    public const float Depth = 80f;
    public const float StoreyHeight = 4f;

    /// <summary>
    /// The fixed seed gives the same level on each run. Furniture draws from it before Doors does,
    /// so a change to the furniture also changes the door angles.
    /// </summary>
    private readonly System.Random random = new(7);

    /// <summary>
    /// Filled by Doors with 40 hinges in creation order; turning one swings its leaf.
    /// </summary>
    public readonly List<Transform> doorHinges = [];

    /// <summary>
    /// Ends at 2,924: 1,196 floor tiles, 848 wall parts, 760 pieces of furniture, 80 steps and 40
    /// doors.
    /// </summary>
    public int BoxCount { get; private set; }

    public static SyntheticLevel Build()
    {
        var level = new SyntheticLevel();
        for (int storey = 0; storey < 2; storey++)
        {
            float floor = storey * StoreyHeight;
            level.Floor(floor, storey == 1);
            level.Walls(floor);
            level.Furniture(floor);
        }
        for (int flight = 0; flight < 4; flight++)
            level.Stairs(new Vector3(12f + flight * 30f, 0f, 4f));
        level.Doors();
        return level;
    }

    private void Floor(float height, bool withStairwells)
    {
        for (int x = 0; x < 30; x++)
        {
            for (int z = 0; z < 20; z++)
            {
                // Leaves out columns 3, 10, 17 and 24 of the second row, so the upper floor has
                // 596 tiles instead of 600.
                if (withStairwells && z == 1 && x % 7 == 3)
                    continue;
                // The centre sits half a tile's thickness below the given height, so the walking
                // surface is exactly at that height.
                Box(new Vector3(x * 4f + 2f, height - 0.1f, z * 4f + 2f), new Vector3(4f, 0.2f, 4f));
            }
        }
    }

    private void Walls(float floor)
    {
        float y = floor + StoreyHeight / 2f;
        for (int line = 0; line <= 12; line++)
        {
            for (int part = 0; part < 20; part++)
            {
                // Drops one 4 m part in five, which opens gaps at z 8 to 12, 28 to 32, 48 to 52
                // and 68 to 72. The hinges in Doors stand inside these gaps, so the two have to
                // change together.
                if (part % 5 == 2)
                    continue;
                Box(new Vector3(line * 10f, y, part * 4f + 2f), new Vector3(0.2f, StoreyHeight, 4f));
            }
        }
        for (int line = 0; line <= 8; line++)
        {
            for (int part = 0; part < 30; part++)
            {
                if (part % 5 == 2)
                    continue;
                Box(new Vector3(part * 4f + 2f, y, line * 10f), new Vector3(4f, StoreyHeight, 0.2f));
            }
        }
    }

    private void Furniture(float floor)
    {
        for (int i = 0; i < 380; i++)
        {
            var size = new Vector3(0.5f + random.NextSingle() * 1.5f, 0.4f + random.NextSingle() * 1.6f, 0.5f + random.NextSingle());
            // Raising the centre by half the height stands the piece on the floor. Positions are
            // not checked against walls or other pieces, so boxes may overlap.
            var at = new Vector3(1f + random.NextSingle() * (Width - 2f), floor + size.Y / 2f, 1f + random.NextSingle() * (Depth - 2f));
            Box(at, size, Quat.Euler(0f, random.NextSingle() * 360f, 0f));
        }
    }

    private void Stairs(Vector3 foot)
    {
        const int steps = 20;
        const float rise = StoreyHeight / steps;
        // Each step rises 0.2 and goes 0.3 further along z. The half step in the height centres
        // the box, so the last one spans 3.8 to 4 and ends level with the upper floor.
        for (int i = 0; i < steps; i++)
            Box(foot + new Vector3(0f, rise * (i + 0.5f), 0.3f * i), new Vector3(2f, rise, 0.3f));
    }

    private void Doors()
    {
        for (int i = 0; i < 40; i++)
        {
            int storey = i % 2;
            var hinge = new GameObject($"hinge{i}");
            // Door 7, for example, goes to x = 10 * (1 + 1) = 20, y = 4 + 1 = 5 and z = 3 * 20 + 9
            // = 69. Even doors are on the ground floor and odd ones upstairs.
            hinge.transform.position = new Vector3(10f * (1 + i / 4 % 11), storey * StoreyHeight + 1f, (i % 4) * 20f + 9f);
            var leaf = new GameObject($"door{i}", hinge.transform);
            // Half the leaf's width of 1, so the hinge lies on its edge and turning the hinge
            // swings the leaf instead of spinning it about its middle.
            leaf.transform.localPosition = new Vector3(0f, 0f, 0.5f);
            leaf.AddComponent<BoxCollider>().size = new Vector3(0.05f, 2f, 1f);
            hinge.transform.rotation = Quat.Euler(0f, random.NextSingle() * 90f, 0f);
            doorHinges.Add(hinge.transform);
            BoxCount++;
        }
    }

    private void Box(Vector3 center, Vector3 size, Quaternion? rotation = null)
    {
        var go = new GameObject("static");
        go.transform.position = center;
        // A default Quaternion is all zeros, which is not a rotation, so a missing one has to
        // become Identity.
        go.transform.rotation = rotation ?? Quaternion.Identity;
        go.AddComponent<BoxCollider>().size = size;
        BoxCount++;
    }
}
