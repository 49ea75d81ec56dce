namespace Vespers.Desktop.Loop;

/// <summary>
/// The benchmark's walk through the school, in world metres: out of the dormitory, along the start corridor and
/// the balcony, round the stair well, down the main stair, through the entrance hall to the main door, back
/// along the west corridor and into the first classroom.
/// </summary>
public static class SchoolRoute
{
    /// <summary>Build index of the school.</summary>
    public const int Scene = 4;

    public static readonly IReadOnlyList<Vector3> Waypoints =
    [
        new(26.5f, 3.6f, 22.5f),
        new(27f, 3.6f, 16.5f),
        new(27f, 3.6f, 13.5f),
        new(38.7f, 3.6f, 13.5f),
        new(38.7f, 3.6f, 22.6f),
        new(31.3f, 3.6f, 22.6f),
        new(31.3f, 0f, 14.2f),
        new(35f, 0f, 8f),
        new(35f, 0f, 4.5f),
        new(30f, 0f, 13.5f),
        new(16f, 0f, 13.5f),
        new(16f, 0f, 10.5f),
        new(12f, 0f, 6f),
        new(4f, 0f, 4f),
    ];
}
