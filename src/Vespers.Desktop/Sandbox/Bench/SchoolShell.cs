/*
 * Builds the fixed body of the school out of boxes given by two opposite corners. Build makes one
 * group per storey, fills it with floors, outer walls, corridor walls and dividers, then adds the
 * stairs and the roof once for the whole block. The groups sit at the origin without a turn, so
 * the methods work directly in world coordinates taken from Layout. The stairs, the hole above
 * them and the upper stairwell door are given as separate numbers that have to agree, so a change
 * to one means checking the others.
 */
using Vespers.Engine.Rendering;
using static Vespers.Desktop.Sandbox.Bench.Layout;

namespace Vespers.Desktop.Sandbox.Bench;

/// <summary>Floors, ceilings, outer walls with windows, corridor walls with doors, room dividers and the stairs.</summary>
public static class SchoolShell
{
    /// <summary>
    /// This and the next three measures are metres, and the heights count from the floor of the
    /// storey being built, not from the ground.
    /// </summary>
    private const float SillHeight = 0.9f;
    private const float WindowTop = 2.5f;
    private const float WindowWidth = 2.2f;
    private const float WainscotTop = 1.2f;

    /// <summary>The hole in the upper floor above the stairs.</summary>
    private static readonly (float x0, float x1, float z0, float z1) StairHole = (40.2f, 46.3f, 3.7f, 6.9f);

    public static void Build()
    {
        var root = Blocks.Group("School Shell", Vector3.Zero);
        for (int storey = 0; storey < 2; storey++)
        {
            var level = Blocks.Group($"Storey {storey}", Vector3.Zero, parent: root);
            Floors(level, storey);
            OuterWalls(level, storey);
            CorridorWall(level, storey, CorridorSouth, south: true);
            CorridorWall(level, storey, CorridorNorth, south: false);
            Dividers(level, storey);
        }
        Stairs(Blocks.Group("Stairs", Vector3.Zero, parent: root));
        // The roof's underside is at 7.2 - 0.3 = 6.9, which is 3.3 above the upper floor, so it
        // also serves as the upper storey's ceiling. Its top is level with the outer walls.
        Blocks.Span("Roof", new Vector3(0f, 2 * Storey - 0.3f, 0f), new Vector3(Length, 2 * Storey, Depth), BenchMaterials.Ceiling(), root);
    }

    private static void Floors(Transform level, int storey)
    {
        // Floor slabs hang 0.2 below the floor height, so y is the surface walked on. The upper
        // slabs run from 3.4 to 3.6.
        float y = FloorOf(storey);
        Blocks.Span("Corridor Floor", new Vector3(0f, y - 0.2f, CorridorSouth), new Vector3(Length, y, CorridorNorth), BenchMaterials.CorridorFloor(), level);
        for (int room = 0; room < RoomsPerSide; room++)
        {
            float x0 = RoomWest(room), x1 = x0 + RoomWidth;
            Blocks.Span($"Floor N{room}", new Vector3(x0, y - 0.2f, CorridorNorth), new Vector3(x1, y, Depth), BenchMaterials.ClassFloor(), level);
            var southFloor = room == StairRoom ? BenchMaterials.Stone() : BenchMaterials.ClassFloor();
            // Only the upper floor of the stairwell is cut open; on the ground floor the same room
            // gets a whole slab.
            if (room == StairRoom && storey == 1)
                AroundHole(level, $"Floor S{room}", x0, x1, 0f, CorridorSouth, y - 0.2f, y, southFloor);
            else
                Blocks.Span($"Floor S{room}", new Vector3(x0, y - 0.2f, 0f), new Vector3(x1, y, CorridorSouth), southFloor, level);
        }
        if (storey == 0)
        {
            // This slab fills 3.3 to 3.4, right under the upper floor. It stops at x = 40, where
            // the stairwell begins, and the next call covers the rest of the length around the
            // hole. The upper storey needs no such slab, since the roof closes it.
            Blocks.Span("Ceiling", new Vector3(0f, Storey - 0.3f, 0f), new Vector3(40f, Storey - 0.2f, Depth), BenchMaterials.Ceiling(), level);
            AroundHole(level, "Stair Ceiling", 40f, Length, 0f, Depth, Storey - 0.3f, Storey - 0.2f, BenchMaterials.Ceiling());
        }
    }

    /// <summary>A slab over x0..x1, z0..z1 in four pieces around the stair hole.</summary>
    private static void AroundHole(Transform level, string name, float x0, float x1, float z0, float z1, float y0, float y1, Material material)
    {
        // The west and east pieces take the full depth, while the south and north ones take only
        // the hole's width, so the four meet without overlapping. The slab must enclose the hole,
        // or a piece would get its corners in the wrong order. For the upper stairwell floor the
        // west piece is x 40 to 40.2 and the east one 46.3 to 48.
        var (hx0, hx1, hz0, hz1) = StairHole;
        Blocks.Span($"{name} West", new Vector3(x0, y0, z0), new Vector3(hx0, y1, z1), material, level);
        Blocks.Span($"{name} East", new Vector3(hx1, y0, z0), new Vector3(x1, y1, z1), material, level);
        Blocks.Span($"{name} South", new Vector3(hx0, y0, z0), new Vector3(hx1, y1, hz0), material, level);
        Blocks.Span($"{name} North", new Vector3(hx0, y0, hz1), new Vector3(hx1, y1, z1), material, level);
    }

    private static void OuterWalls(Transform level, int storey)
    {
        float y = FloorOf(storey);
        var brick = BenchMaterials.Plaster();
        // The outer walls stand outside the 0 to Length and 0 to Depth measures, so their
        // thickness takes nothing from the rooms.
        Blocks.Span("West Wall", new Vector3(-Wall, y, 0f), new Vector3(0f, y + Storey, Depth), brick, level);
        Blocks.Span("East Wall", new Vector3(Length, y, 0f), new Vector3(Length + Wall, y + Storey, Depth), brick, level);
        for (int room = 0; room < RoomsPerSide; room++)
        {
            // The south wall is passed with a negative z0, which is how WindowWall tells the two
            // sides apart.
            WindowWall(level, storey, room, -Wall, 0f);
            WindowWall(level, storey, room, Depth, Depth + Wall);
        }
    }

    /// <summary>One room's stretch of outer wall with two windows: piers, the wall under and over them, panes and sills.</summary>
    private static void WindowWall(Transform level, int storey, int room, float z0, float z1)
    {
        float y = FloorOf(storey);
        float x0 = RoomWest(room);
        var plaster = BenchMaterials.Plaster();
        // For room 0 the windows span 0.9 to 3.1 and 4.9 to 7.1, leaving piers at 0 to 0.9, 3.1 to
        // 4.9 and 7.1 to 8.
        float[] centres = [x0 + 2f, x0 + 6f];
        float from = x0;
        foreach (float c in centres)
        {
            float w0 = c - WindowWidth / 2f, w1 = c + WindowWidth / 2f;
            Blocks.Span("Pier", new Vector3(from, y, z0), new Vector3(w0, y + Storey, z1), plaster, level);
            Blocks.Span("Under Window", new Vector3(w0, y, z0), new Vector3(w1, y + SillHeight, z1), plaster, level);
            Blocks.Span("Over Window", new Vector3(w0, y + WindowTop, z0), new Vector3(w1, y + Storey, z1), plaster, level);
            float paneZ = (z0 + z1) / 2f;
            Blocks.Span("Pane", new Vector3(w0, y + SillHeight, paneZ - 0.01f), new Vector3(w1, y + WindowTop, paneZ + 0.01f), BenchMaterials.NightGlass(), level);
            Blocks.Span("Mullion", new Vector3(c - 0.04f, y + SillHeight, paneZ - 0.04f), new Vector3(c + 0.04f, y + WindowTop, paneZ + 0.04f), BenchMaterials.DarkWood(), level);
            // The inner face is the wall's higher z on the south side and its lower z on the
            // north. The sill reaches 0.25 from it into the room: 0 to 0.25 south, 23.75 to 24
            // north. Min and Max keep the corners in order when the sign is negative.
            float inside = z0 < 0f ? z1 : z0;
            float sign = z0 < 0f ? 1f : -1f;
            Blocks.Span("Sill", new Vector3(w0 - 0.1f, y + SillHeight - 0.04f, MathF.Min(inside, inside + sign * 0.25f)),
                new Vector3(w1 + 0.1f, y + SillHeight, MathF.Max(inside, inside + sign * 0.25f)), BenchMaterials.Wood(), level);
            // The next pier starts where this window ends; after the loop the last pier runs from
            // there to the room's east edge.
            from = w1;
        }
        Blocks.Span("Pier", new Vector3(from, y, z0), new Vector3(x0 + RoomWidth, y + Storey, z1), plaster, level);
    }

    /// <summary>The wall between the corridor and one side's rooms, two skins thick: painted on the corridor side, plaster on the room side.</summary>
    private static void CorridorWall(Transform level, int storey, float z, bool south)
    {
        float y = FloorOf(storey);
        // Both values are the lower z of a skin 0.1 thick. On the south side the room skin is 10.4
        // to 10.5 and the corridor skin 10.5 to 10.6; on the north side the corridor skin is 13.4
        // to 13.5 and the room skin 13.5 to 13.6.
        float corridorSide = south ? z : z - Wall / 2f;
        float roomSide = south ? z - Wall / 2f : z;
        for (int room = 0; room < RoomsPerSide; room++)
        {
            float x0 = RoomWest(room), x1 = x0 + RoomWidth;
            float door = DoorX(room, storey, south);
            float d0 = door - DoorWidth / 2f, d1 = door + DoorWidth / 2f;
            // The wall is built as the stretches west and east of the door opening. Room 0 has its
            // door at x = 4, so they run 0 to 3.45 and 4.55 to 8. The opening must lie inside the
            // room for both to have a positive width.
            foreach (var (a, b) in new[] { (x0, d0), (d1, x1) })
            {
                Blocks.Span("Wainscot", new Vector3(a, y, corridorSide), new Vector3(b, y + WainscotTop, corridorSide + Wall / 2f), BenchMaterials.Wainscot(), level);
                Blocks.Span("Corridor Wall", new Vector3(a, y + WainscotTop, corridorSide), new Vector3(b, y + Storey, corridorSide + Wall / 2f), BenchMaterials.Plaster(), level);
                Blocks.Span("Room Wall", new Vector3(a, y, roomSide), new Vector3(b, y + Storey, roomSide + Wall / 2f), RoomWall(room, south), level);
            }
            Blocks.Span("Over Door", new Vector3(d0, y + DoorHeight, z - Wall / 2f), new Vector3(d1, y + Storey, z + Wall / 2f), BenchMaterials.Plaster(), level);
            Blocks.Span("Door Frame", new Vector3(d0 - 0.08f, y + DoorHeight, z - Wall / 2f - 0.03f), new Vector3(d1 + 0.08f, y + DoorHeight + 0.1f, z + Wall / 2f + 0.03f), BenchMaterials.DarkWood(), level);
            Door(level, storey, room, door, z, south);
        }
    }

    /// <summary>Stands ajar on hinges at the door's west side; the stairwell has none.</summary>
    private static void Door(Transform level, int storey, int room, float x, float z, bool south)
    {
        if (south && room == StairRoom)
            return;
        // Outside the fixed case of room 1 downstairs, the angle falls between 25 and 94 degrees
        // and depends only on room and storey. Room 2 upstairs gets 25 + (74 + 53) % 70 = 82.
        float open = room == 1 && storey == 0 ? 100f : 25f + (room * 37 + storey * 53) % 70;
        // The group sits at the opening's west edge and the leaf's centre is half a door width
        // along it, so turning the group swings the leaf about its edge. The sign makes north
        // doors mirror the south ones.
        var hinge = Blocks.Group("Door", new Vector3(x - DoorWidth / 2f, FloorOf(storey), z), south ? open : -open, level);
        Blocks.Box("Leaf", new Vector3(DoorWidth / 2f, DoorHeight / 2f, 0f), new Vector3(DoorWidth - 0.04f, DoorHeight - 0.02f, 0.05f), BenchMaterials.Wood(), hinge);
        Blocks.Box("Handle", new Vector3(DoorWidth - 0.12f, 1.0f, south ? 0.05f : -0.05f), new Vector3(0.12f, 0.03f, 0.04f), BenchMaterials.Metal(), hinge);
    }

    /// <summary>
    /// The upper stairwell door moves to x = 47, past the hole's east edge at 46.3, so it opens
    /// onto floor where the stairs arrive. The other doors use Layout's position, which has to be
    /// named in full because this method hides the imported one.
    /// </summary>
    private static float DoorX(int room, int storey, bool south) =>
        south && room == StairRoom && storey == 1 ? RoomWest(room) + 7f : Layout.DoorX(room);

    /// <summary>
    /// Wallpaper goes to south rooms 0 and 3 and north rooms 2 and 5, so rooms facing each other
    /// never both have it.
    /// </summary>
    private static Material RoomWall(int room, bool south) => (room + (south ? 0 : 1)) % 3 == 0 ? BenchMaterials.Wallpaper() : BenchMaterials.Plaster();

    private static void Dividers(Transform level, int storey)
    {
        float y = FloorOf(storey);
        // Starts at 1 because the outer walls close the row at both ends. The dividers stop at the
        // room face of the corridor walls, z 10.4 and 13.6.
        for (int room = 1; room < RoomsPerSide; room++)
        {
            float x = RoomWest(room);
            var material = room == StairRoom ? BenchMaterials.Brick() : BenchMaterials.Plaster();
            Blocks.Span("Divider S", new Vector3(x - Wall / 2f, y, 0f), new Vector3(x + Wall / 2f, y + Storey, CorridorSouth - Wall / 2f), material, level);
            Blocks.Span("Divider N", new Vector3(x - Wall / 2f, y, CorridorNorth + Wall / 2f), new Vector3(x + Wall / 2f, y + Storey, Depth), BenchMaterials.Plaster(), level);
        }
    }

    /// <summary>Twenty stone steps rising east from the ground floor to the upper one, with a rail on the open side.</summary>
    private static void Stairs(Transform root)
    {
        // Twenty steps of 0.29 cover 5.8 m, from x 40.5 to 46.3, the east edge of the hole, and
        // each rises 3.6 / 20 = 0.18. Steps are solid from the ground up, so step 19 is a block
        // 3.6 high that ends level with the upper floor.
        const int steps = 20;
        const float run = 0.29f;
        const float x0 = 40.5f;
        float rise = Storey / steps;
        var stone = BenchMaterials.Stone();
        for (int i = 0; i < steps; i++)
            Blocks.Span($"Step {i}", new Vector3(x0 + i * run, 0f, 3.9f), new Vector3(x0 + (i + 1) * run, (i + 1) * rise, 6.7f), stone, root);
        var metal = BenchMaterials.Metal();
        for (int i = 0; i <= 5; i++)
        {
            // Six balusters are spread evenly, the outer ones 0.2 in from the ends of the flight.
            float x = x0 + 0.2f + i * (steps * run - 0.4f) / 5f;
            // Rounding up gives the top of the step the baluster stands on. The second one is 1.28
            // along: 1.28 / 0.29 is about 4.4, so it stands on the fifth step at 5 * 0.18 = 0.9.
            float floor = (float)Math.Ceiling((x - x0) / run) * rise;
            Blocks.Span("Baluster", new Vector3(x - 0.02f, floor, 6.6f), new Vector3(x + 0.02f, floor + 0.9f, 6.64f), metal, root);
        }
        var start = new Vector3(x0, 0.9f + rise, 6.62f);
        var end = new Vector3(x0 + steps * run, Storey + 0.9f, 6.62f);
        // The rail is a box along X, as long as the distance between its ends, centred between
        // them and then tilted by the slope, here about 30.5 degrees.
        var rail = Blocks.Box("Handrail", (start + end) / 2f, new Vector3(Vector3.Distance(start, end), 0.05f, 0.06f), BenchMaterials.DarkWood(), root);
        rail.transform.localRotation = Quat.Euler(0f, 0f, MathF.Atan2(end.Y - start.Y, end.X - start.X) * 180f / MathF.PI);
    }
}
