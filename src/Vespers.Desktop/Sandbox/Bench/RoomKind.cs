namespace Vespers.Desktop.Sandbox.Bench;

/// <summary>What a room of the benchmark school holds.</summary>
public enum RoomKind
{
    Classroom,

    /// <summary>A classroom thrown about, with a fire in it.</summary>
    Wrecked,
    Storage,
    Office,
    Empty,
    Stairwell,
}
