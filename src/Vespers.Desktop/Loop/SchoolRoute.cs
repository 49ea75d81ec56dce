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
        new(27f, 3.6f, 13.3f),
        new(38.8f, 3.6f, 13.3f),
        new(38.8f, 3.6f, 22.7f),
        new(31.3f, 3.6f, 22.7f),
        new(31.3f, 0f, 14.2f),
        new(34f, 0f, 11f),
        new(35f, 0f, 5f),
        new(34f, 0f, 11f),
        new(29f, 0f, 14.2f),
        new(16f, 0f, 14.2f),
        new(16f, 0f, 11f),
        new(18.2f, 0f, 9f),
        new(18.2f, 0f, 4.5f),
        new(8f, 0f, 4.5f),
    ];
}
