/*
 * Assembles furniture from boxes whose positions are local to a group, so one position and yaw
 * place a whole piece. Blocks makes and counts the boxes, and BenchMaterials supplies their looks.
 * Bookshelves and carton stacks draw their variation from a seeded generator, so a seed repeats
 * its result as long as the order of draws is kept. Ceiling lamps also ask BenchLights whether to
 * glow.
 */
using Vespers.Engine.Rendering;

namespace Vespers.Desktop.Sandbox.Bench;

/// <summary>School furniture as groups of boxes, each standing on the floor at its group's origin, front towards local -Z.</summary>
public static class Furniture
{
    public static void Desk(Transform parent, Vector3 at, float yaw)
    {
        var g = Blocks.Group("Desk", at, yaw, parent);
        // The legs reach from 0 to 0.72 m and the top from 0.72 to 0.76 m, so a change to leg
        // height must move the top too.
        Blocks.Box("Top", new Vector3(0f, 0.74f, 0f), new Vector3(1.1f, 0.04f, 0.55f), BenchMaterials.Wood(), g);
        Blocks.Box("Leg L", new Vector3(-0.5f, 0.36f, 0f), new Vector3(0.04f, 0.72f, 0.5f), BenchMaterials.Metal(), g);
        Blocks.Box("Leg R", new Vector3(0.5f, 0.36f, 0f), new Vector3(0.04f, 0.72f, 0.5f), BenchMaterials.Metal(), g);
        Blocks.Box("Tray", new Vector3(0f, 0.6f, 0.05f), new Vector3(0.96f, 0.02f, 0.4f), BenchMaterials.DarkWood(), g);
    }

    public static void Chair(Transform parent, Vector3 at, float yaw)
    {
        var g = Blocks.Group("Chair", at, yaw, parent);
        Blocks.Box("Seat", new Vector3(0f, 0.45f, 0f), new Vector3(0.42f, 0.04f, 0.42f), BenchMaterials.Wood(), g);
        // The back stands at positive Z, so someone seated looks towards local -Z; choose the yaw
        // from that.
        Blocks.Box("Back", new Vector3(0f, 0.72f, 0.2f), new Vector3(0.42f, 0.3f, 0.03f), BenchMaterials.Wood(), g);
        Blocks.Box("Frame L", new Vector3(-0.2f, 0.4f, 0.02f), new Vector3(0.03f, 0.8f, 0.4f), BenchMaterials.Metal(), g);
        Blocks.Box("Frame R", new Vector3(0.2f, 0.4f, 0.02f), new Vector3(0.03f, 0.8f, 0.4f), BenchMaterials.Metal(), g);
    }

    public static void TeacherDesk(Transform parent, Vector3 at, float yaw)
    {
        var g = Blocks.Group("Teacher Desk", at, yaw, parent);
        // The top spans 0.735 to 0.785 m, overlapping the 0.74 m pedestals slightly, and the
        // register and papers start at 0.78 m for the same reason.
        Blocks.Box("Top", new Vector3(0f, 0.76f, 0f), new Vector3(1.6f, 0.05f, 0.8f), BenchMaterials.DarkWood(), g);
        Blocks.Box("Pedestal L", new Vector3(-0.55f, 0.37f, 0f), new Vector3(0.45f, 0.74f, 0.74f), BenchMaterials.DarkWood(), g);
        Blocks.Box("Pedestal R", new Vector3(0.55f, 0.37f, 0f), new Vector3(0.45f, 0.74f, 0.74f), BenchMaterials.DarkWood(), g);
        Blocks.Box("Register", new Vector3(-0.3f, 0.8f, 0.05f), new Vector3(0.3f, 0.04f, 0.22f), BenchMaterials.Paper(new Color(0.45f, 0.12f, 0.1f)), g);
        Blocks.Box("Papers", new Vector3(0.35f, 0.79f, -0.1f), new Vector3(0.3f, 0.02f, 0.22f), BenchMaterials.Paper(new Color(0.8f, 0.78f, 0.7f)), g);
    }

    /// <summary>A blackboard centred at <paramref name="at"/> (its middle, 1.5 m up), facing the room along local -Z.</summary>
    public static void Blackboard(Transform parent, Vector3 at, float yaw)
    {
        // The 1.5 m height is already in the boxes below, so the point passed in is on the floor;
        // giving it y = 1.5 would lift the board's middle to 3 m above the parent.
        var g = Blocks.Group("Blackboard", at, yaw, parent);
        Blocks.Box("Board", new Vector3(0f, 1.5f, 0f), new Vector3(3.6f, 1.2f, 0.04f), BenchMaterials.Blackboard(), g);
        Blocks.Box("Frame Top", new Vector3(0f, 2.13f, -0.01f), new Vector3(3.76f, 0.06f, 0.06f), BenchMaterials.DarkWood(), g);
        Blocks.Box("Frame Bottom", new Vector3(0f, 0.87f, -0.01f), new Vector3(3.76f, 0.06f, 0.06f), BenchMaterials.DarkWood(), g);
        Blocks.Box("Frame Left", new Vector3(-1.85f, 1.5f, -0.01f), new Vector3(0.06f, 1.2f, 0.06f), BenchMaterials.DarkWood(), g);
        Blocks.Box("Frame Right", new Vector3(1.85f, 1.5f, -0.01f), new Vector3(0.06f, 1.2f, 0.06f), BenchMaterials.DarkWood(), g);
        Blocks.Box("Ledge", new Vector3(0f, 0.92f, -0.07f), new Vector3(3.6f, 0.03f, 0.1f), BenchMaterials.DarkWood(), g);
    }

    public static void Cupboard(Transform parent, Vector3 at, float yaw)
    {
        var g = Blocks.Group("Cupboard", at, yaw, parent);
        Blocks.Box("Body", new Vector3(0f, 1f, 0f), new Vector3(1.2f, 2f, 0.5f), BenchMaterials.Wood(), g);
        Blocks.Box("Crown", new Vector3(0f, 2.03f, -0.02f), new Vector3(1.3f, 0.06f, 0.56f), BenchMaterials.DarkWood(), g);
        // The body's front face is at z = -0.25, so this strip begins there and stands 1 cm proud,
        // which keeps it visible as the line between two doors.
        Blocks.Box("Seam", new Vector3(0f, 1f, -0.255f), new Vector3(0.015f, 1.9f, 0.01f), BenchMaterials.DarkWood(), g);
        Blocks.Box("Handles", new Vector3(0f, 1.05f, -0.27f), new Vector3(0.16f, 0.1f, 0.03f), BenchMaterials.Metal(), g);
    }

    /// <summary>An open shelf unit with books of many colours; <paramref name="seed"/> varies the books.</summary>
    public static void Bookshelf(Transform parent, Vector3 at, float yaw, int seed)
    {
        var g = Blocks.Group("Bookshelf", at, yaw, parent);
        var wood = BenchMaterials.DarkWood();
        Blocks.Box("Side L", new Vector3(-0.6f, 0.9f, 0f), new Vector3(0.04f, 1.8f, 0.35f), wood, g);
        Blocks.Box("Side R", new Vector3(0.6f, 0.9f, 0f), new Vector3(0.04f, 1.8f, 0.35f), wood, g);
        Blocks.Box("Back", new Vector3(0f, 0.9f, 0.16f), new Vector3(1.16f, 1.8f, 0.02f), wood, g);
        // All books of the unit share this generator, so an extra draw on one shelf changes every
        // later one.
        var random = new System.Random(seed);
        for (int shelf = 0; shelf < 4; shelf++)
        {
            // Shelves sit at 0.05, 0.5, 0.95 and 1.4 m. Books are at most 0.36 m high, which fits
            // the 0.42 m clear between boards.
            float y = 0.05f + shelf * 0.45f;
            Blocks.Box("Shelf", new Vector3(0f, y, 0f), new Vector3(1.16f, 0.03f, 0.33f), wood, g);
            // The top shelf stays empty and, being tested first, uses up no draw; each lower one
            // has a 30% chance of being empty.
            if (shelf == 3 || random.NextDouble() < 0.3)
                continue;
            float x = -0.55f;
            while (x < 0.5f)
            {
                float width = 0.1f + (float)random.NextDouble() * 0.2f;
                float height = 0.22f + (float)random.NextDouble() * 0.14f;
                // One slot in five is left as a gap. The book rests on the board's upper face,
                // 0.015 m above its centre, and is 1 cm narrower than its slot so neighbours don't
                // touch.
                if (random.NextDouble() < 0.8)
                    Blocks.Box("Book", new Vector3(x + width / 2f, y + 0.015f + height / 2f, -0.02f), new Vector3(width - 0.01f, height, 0.24f), BookColour(random), g);
                // Moves on even when no book was placed, which is what makes the gap.
                x += width;
            }
        }
    }

    private static Material BookColour(System.Random random)
    {
        Color[] colours = [new(0.45f, 0.1f, 0.08f), new(0.12f, 0.2f, 0.35f), new(0.2f, 0.3f, 0.15f), new(0.5f, 0.42f, 0.25f), new(0.3f, 0.15f, 0.3f), new(0.6f, 0.55f, 0.45f)];
        var c = colours[random.Next(colours.Length)];
        // Scales the chosen colour to between 70% and 100%, so books of one colour still differ.
        // Each book gets its own material.
        return BenchMaterials.Paper(c * (0.7f + 0.3f * (float)random.NextDouble()));
    }

    public static void Radiator(Transform parent, Vector3 at, float yaw)
    {
        var g = Blocks.Group("Radiator", at, yaw, parent);
        // Runs from 0.15 to 0.75 m, so it hangs clear of the floor.
        Blocks.Box("Body", new Vector3(0f, 0.45f, 0f), new Vector3(1.4f, 0.6f, 0.1f), BenchMaterials.Metal(), g);
    }

    /// <summary>A ceiling lamp on a rod, at the ceiling height given; its shade glows when a light hangs there.</summary>
    public static void CeilingLamp(Transform parent, Vector3 at, float ceiling, float yaw = 0f)
    {
        // The height in the given position is dropped and the group stays at the parent's floor
        // level, because IsLit compares its height with the storey's floor and accepts less than 1
        // m of difference.
        var g = Blocks.Group("Ceiling Lamp", new Vector3(at.X, 0f, at.Z), yaw, parent);
        float y = ceiling - 0.5f;
        // Needs the world position, since the lamp table is in world coordinates; a parent moved
        // after this call would leave the shade's look out of date.
        var shade = BenchLights.IsLit(g.position) ? BenchMaterials.LampShade(new Color(1f, 0.86f, 0.62f)) : BenchMaterials.Paper(new Color(0.5f, 0.48f, 0.42f));
        Blocks.Box("Shade", new Vector3(0f, y, 0f), new Vector3(1.2f, 0.06f, 0.22f), shade, g);
        Blocks.Box("Housing", new Vector3(0f, y + 0.05f, 0f), new Vector3(1.26f, 0.05f, 0.26f), BenchMaterials.Metal(), g);
        // Spans shade to ceiling: with a ceiling of 3 m the shade is at 2.5 m and the rod is 0.5 m
        // long, centred at 2.75 m.
        Blocks.Box("Rod", new Vector3(0f, (y + ceiling) / 2f, 0f), new Vector3(0.02f, ceiling - y, 0.02f), BenchMaterials.Metal(), g);
    }

    /// <summary>
    /// Has no group or yaw, so the centre is the poster's real middle in the parent's space and the
    /// size must already suit the wall's direction.
    /// </summary>
    public static void Poster(Transform parent, Vector3 centre, Vector3 size, Color color) =>
        Blocks.Box("Poster", centre, size, BenchMaterials.Paper(color), parent);

    public static void Locker(Transform parent, Vector3 at, float yaw)
    {
        var g = Blocks.Group("Locker", at, yaw, parent);
        // At 0.48 m wide, it leaves a 2 cm gap in the 0.5 m spacing that LockerRow uses.
        Blocks.Box("Body", new Vector3(0f, 0.9f, 0f), new Vector3(0.48f, 1.8f, 0.45f), BenchMaterials.LockerGreen(), g);
        Blocks.Box("Vents", new Vector3(0f, 1.55f, -0.23f), new Vector3(0.3f, 0.12f, 0.01f), BenchMaterials.DarkWood(), g);
    }

    public static void Bench(Transform parent, Vector3 at, float yaw)
    {
        var g = Blocks.Group("Bench", at, yaw, parent);
        Blocks.Box("Seat", new Vector3(0f, 0.44f, 0f), new Vector3(1.8f, 0.05f, 0.35f), BenchMaterials.Wood(), g);
        Blocks.Box("Leg L", new Vector3(-0.75f, 0.21f, 0f), new Vector3(0.05f, 0.42f, 0.3f), BenchMaterials.Metal(), g);
        Blocks.Box("Leg R", new Vector3(0.75f, 0.21f, 0f), new Vector3(0.05f, 0.42f, 0.3f), BenchMaterials.Metal(), g);
    }

    /// <summary>A stack of cardboard boxes, some of them knocked askew.</summary>
    public static void Boxes(Transform parent, Vector3 at, int seed)
    {
        var random = new System.Random(seed);
        // The first draw turns the whole stack by up to 40 degrees; each carton's own turn is
        // added to that.
        var g = Blocks.Group("Boxes", at, (float)random.NextDouble() * 40f, parent);
        float y = 0f;
        for (int i = 0; i < 3; i++)
        {
            float s = 0.45f + (float)random.NextDouble() * 0.2f;
            // Centred half its size above y, the carton stands on the one below; the small
            // sideways offsets keep the stack from lining up.
            var box = Blocks.Box("Carton", new Vector3((float)random.NextDouble() * 0.1f, y + s / 2f, (float)random.NextDouble() * 0.1f), new Vector3(s, s, s * 0.9f),
                BenchMaterials.Paper(new Color(0.55f, 0.42f, 0.28f)), g);
            box.transform.localRotation = Quat.Euler(0f, (float)random.NextDouble() * 30f - 15f, 0f);
            // The next carton starts at this one's top: sizes 0.5 and 0.6 put the third's base at
            // 1.1 m.
            y += s;
            // The check follows the placing, so a stack has at least one carton and at most three.
            if (random.NextDouble() < 0.3)
                break;
        }
    }
}
