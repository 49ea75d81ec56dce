namespace Vespers.Desktop.Sandbox.Bench;

/// <summary>
/// The measures of the benchmark school: a block 48 m along X and 24 m deep, two storeys, a corridor along
/// the middle with six rooms on each side, the east room on the south side a stairwell.
/// </summary>
public static class Layout
{
    public const float Length = 48f;
    public const float Depth = 24f;
    public const float Storey = 3.6f;
    public const float Ceiling = 3.3f;
    public const float Wall = 0.2f;
    public const float RoomWidth = 8f;
    public const int RoomsPerSide = 6;
    public const float CorridorSouth = 10.5f;
    public const float CorridorNorth = 13.5f;
    public const float DoorWidth = 1.1f;
    public const float DoorHeight = 2.2f;
    public const float EyeHeight = 1.55f;

    /// <summary>The stairwell's room: the last on the south side.</summary>
    public const int StairRoom = RoomsPerSide - 1;

    /// <summary>Floor height of a storey.</summary>
    public static float FloorOf(int storey) => storey * Storey;

    public static float RoomWest(int room) => room * RoomWidth;

    /// <summary>X of a room's door on the corridor.</summary>
    public static float DoorX(int room) => RoomWest(room) + (room == StairRoom ? 1.6f : RoomWidth / 2f);
}
