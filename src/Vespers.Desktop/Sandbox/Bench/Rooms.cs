/*
 * Furnishes the twelve rooms on each of the two storeys. Build walks storeys, sides and rooms,
 * makes a turned and placed group for each room, and hands it to Fill with a kind from the Kinds
 * table and a seed. Fill picks the furnishing method for that kind, then adds the radiators and
 * lamps the kinds have in common. The furnishing methods work in room coordinates, so one layout
 * serves both sides of the corridor. They share one random generator per room, so the order of
 * their draws is part of the layout.
 */
using static Vespers.Desktop.Sandbox.Bench.Layout;

namespace Vespers.Desktop.Sandbox.Bench;

/// <summary>
/// Fills the rooms. Each is furnished in its own frame: x across the room from its west wall (0..8), z from its
/// outer wall (0) to the corridor (10.5); north rooms are the same frame turned round.
/// </summary>
public static class Rooms
{
    /// <summary>
    /// Rows are storey * 2 + side, with south as side 0, and columns are rooms from west to east.
    /// Stairwell must stay in column 5 of the two south rows, because the shell builds the stairs,
    /// the floor hole and the doorless opening there whatever this table says.
    /// </summary>
    private static readonly RoomKind[,] Kinds =
    {
        { RoomKind.Classroom, RoomKind.Wrecked, RoomKind.Storage, RoomKind.Classroom, RoomKind.Office, RoomKind.Stairwell },
        { RoomKind.Storage, RoomKind.Classroom, RoomKind.Empty, RoomKind.Office, RoomKind.Classroom, RoomKind.Storage },
        { RoomKind.Office, RoomKind.Classroom, RoomKind.Empty, RoomKind.Storage, RoomKind.Classroom, RoomKind.Stairwell },
        { RoomKind.Classroom, RoomKind.Storage, RoomKind.Office, RoomKind.Classroom, RoomKind.Empty, RoomKind.Office },
    };

    public static void Build()
    {
        for (int storey = 0; storey < 2; storey++)
        {
            for (int side = 0; side < 2; side++)
            {
                for (int room = 0; room < RoomsPerSide; room++)
                {
                    bool south = side == 0;
                    // A north room's origin is its north-east corner, turned 180 degrees, so local
                    // (x, z) lands at world (west + 8 - x, 24 - z). Local z 10.5 thus falls on
                    // 13.5, the corridor's north edge, and the room's local west wall is the east
                    // one in the world.
                    var frame = south
                        ? Blocks.Group($"Room S{room}.{storey}", new Vector3(RoomWest(room), FloorOf(storey), 0f))
                        : Blocks.Group($"Room N{room}.{storey}", new Vector3(RoomWest(room) + RoomWidth, FloorOf(storey), Depth), 180f);
                    // The seed depends only on the room's place, so its clutter repeats from run
                    // to run, and no two rooms share one. Room N3.1 gets 3 * 7 + 31 + 13 = 65.
                    Fill(frame, Kinds[storey * 2 + side, room], room * 7 + storey * 31 + side * 13);
                }
            }
        }
    }

    private static void Fill(Transform room, RoomKind kind, int seed)
    {
        var random = new System.Random(seed);
        // Stairwell has no case here, so it gets no furniture and only the two lamps below.
        switch (kind)
        {
            case RoomKind.Classroom:
                Classroom(room, random, wrecked: false);
                break;
            case RoomKind.Wrecked:
                Classroom(room, random, wrecked: true);
                break;
            case RoomKind.Storage:
                Storage(room, random);
                break;
            case RoomKind.Office:
                Office(room, random);
                break;
            case RoomKind.Empty:
                Empty(room, random);
                break;
        }
        if (kind != RoomKind.Stairwell)
        {
            // Local x 2 and 6 are the window centres used by SchoolShell.WindowWall, so each
            // radiator stands under a window, also in a north room, where the turn swaps the two.
            Furniture.Radiator(room, new Vector3(2f, 0f, 0.12f), 180f);
            Furniture.Radiator(room, new Vector3(6f, 0f, 0.12f), 180f);
        }
        Furniture.CeilingLamp(room, new Vector3(4f, 0f, 3f), Ceiling);
        Furniture.CeilingLamp(room, new Vector3(4f, 0f, 7.5f), Ceiling);
    }

    /// <summary>Desks in rows facing the blackboard on the west wall; a wrecked room has them thrown about and cleared round the fire.</summary>
    private static void Classroom(Transform room, System.Random random, bool wrecked)
    {
        Furniture.Blackboard(room, new Vector3(0.12f, 0f, 4.5f), -90f);
        Furniture.TeacherDesk(room, new Vector3(1.4f, 0f, 6.3f), -90f);
        Furniture.Chair(room, new Vector3(0.85f, 0f, 6.3f), 90f);
        Furniture.Cupboard(room, new Vector3(7.6f, 0f, 8.6f), 90f);
        Furniture.Bookshelf(room, new Vector3(5.6f, 0f, 10.15f), 0f, random.Next());
        for (int column = 0; column < 3; column++)
        {
            for (int row = 0; row < 2; row++)
            {
                float x = 3.1f + column * 1.55f, z = 2.4f + row * 2.6f;
                // The middle column, at x 4.65, is left clear for the fire, which leaves four
                // desks of six. Skipping before the draws means these places use up no random
                // numbers.
                if (wrecked && column == 1)
                    continue;
                // Desks turn up to 4 degrees either way, and a wrecked room adds up to 25 more.
                // That extra draw happens only when wrecked, so the two variants run through
                // different sequences.
                float jitter = (float)random.NextDouble() * 8f - 4f;
                var at = new Vector3(x + (float)random.NextDouble() * 0.12f, 0f, z + (float)random.NextDouble() * 0.12f);
                Furniture.Desk(room, at, 90f + jitter + (wrecked ? (float)random.NextDouble() * 50f - 25f : 0f));
                Furniture.Chair(room, at + new Vector3(0.6f, 0f, (float)random.NextDouble() * 0.2f), 90f + (float)random.NextDouble() * 24f - 12f);
            }
        }
        Furniture.Poster(room, new Vector3(7.88f, 1.7f, 3f), new Vector3(0.02f, 0.8f, 1.1f), new(0.6f, 0.55f, 0.4f));
        Furniture.Poster(room, new Vector3(0.12f, 1.6f, 1.5f), new Vector3(0.02f, 0.6f, 0.45f), new(0.5f, 0.2f, 0.15f));
        if (wrecked)
            Furniture.Boxes(room, new Vector3(6.9f, 0f, 1.2f), random.Next());
    }

    private static void Storage(Transform room, System.Random random)
    {
        Furniture.Bookshelf(room, new Vector3(0.3f, 0f, 3f), -90f, random.Next());
        Furniture.Bookshelf(room, new Vector3(0.3f, 0f, 6.5f), -90f, random.Next());
        Furniture.Cupboard(room, new Vector3(7.6f, 0f, 2.5f), 90f);
        // Arguments are evaluated left to right, so each pile draws its x (3 to 6.5), then its z
        // (1.5 to 8), then its own seed.
        for (int i = 0; i < 5; i++)
            Furniture.Boxes(room, new Vector3(3f + (float)random.NextDouble() * 3.5f, 0f, 1.5f + (float)random.NextDouble() * 6.5f), random.Next());
        Furniture.Desk(room, new Vector3(5.5f, 0f, 8.6f), 180f);
        Furniture.Chair(room, new Vector3(4.2f, 0f, 7.5f), 140f);
    }

    private static void Office(Transform room, System.Random random)
    {
        Furniture.TeacherDesk(room, new Vector3(4f, 0f, 3.5f), 180f);
        Furniture.Chair(room, new Vector3(4f, 0f, 2.8f), 0f);
        Furniture.Chair(room, new Vector3(3.6f, 0f, 4.6f), 170f + (float)random.NextDouble() * 20f);
        Furniture.Cupboard(room, new Vector3(0.35f, 0f, 8f), -90f);
        Furniture.Bookshelf(room, new Vector3(7.65f, 0f, 5f), 90f, random.Next());
        Furniture.Poster(room, new Vector3(0.12f, 1.7f, 4f), new Vector3(0.02f, 1f, 1.4f), new(0.35f, 0.4f, 0.3f));
    }

    private static void Empty(Transform room, System.Random random)
    {
        // Chairs stand at x 1.5, 3.1, 4.7 and 6.3, with z between 2 and 7 and a heading drawn from
        // the full circle.
        for (int i = 0; i < 4; i++)
            Furniture.Chair(room, new Vector3(1.5f + i * 1.6f, 0f, 2f + (float)random.NextDouble() * 5f), (float)random.NextDouble() * 360f);
        Furniture.Boxes(room, new Vector3(6.8f, 0f, 8.5f), random.Next());
    }
}
