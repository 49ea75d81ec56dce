/*
 * Fills the corridor of both storeys by walking the rooms along it and placing each prop relative
 * to the room's west edge. Each storey's props hang from one group at that storey's floor height,
 * so the heights given to Furniture are measured from the floor.
 */
using static Vespers.Desktop.Sandbox.Bench.Layout;

namespace Vespers.Desktop.Sandbox.Bench;

/// <summary>The corridor's lockers, benches, notice boards and lamps on both storeys.</summary>
public static class CorridorProps
{
    public static void Build()
    {
        for (int storey = 0; storey < 2; storey++)
        {
            var corridor = Blocks.Group($"Corridor {storey}", new Vector3(0f, FloorOf(storey), 0f));
            for (int room = 0; room < RoomsPerSide; room++)
            {
                float x0 = RoomWest(room);
                // Six lockers where room plus storey divides by three, else four: rooms 0 and 3
                // below, room 2 above.
                LockerRow(corridor, x0 + 0.4f, CorridorNorth - 0.33f, 180f, (room + storey) % 3 == 0 ? 6 : 4);
                if (room % 2 == 1)
                    Furniture.Bench(corridor, new Vector3(x0 + 6.4f, 0f, CorridorSouth + 0.4f), 0f);
                Furniture.Poster(corridor, new Vector3(x0 + 6.4f, 1.6f, CorridorSouth + 0.02f), new Vector3(1.4f, 0.9f, 0.02f), new(0.45f, 0.35f, 0.22f));
                Furniture.CeilingLamp(corridor, new Vector3(x0 + 4f, 0f, 12f), Ceiling, 90f);
            }
        }
    }

    private static void LockerRow(Transform corridor, float x, float z, float yaw, int count)
    {
        // The x passed in is the row's west end; half a 0.5 m step centres the first locker, so
        // six fill 3 m.
        for (int i = 0; i < count; i++)
            Furniture.Locker(corridor, new Vector3(x + i * 0.5f + 0.25f, 0f, z), yaw);
    }
}
