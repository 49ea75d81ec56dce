namespace Vespers.Engine.Navigation;

/// <summary>
/// The eight neighbour directions of a cell: 0..3 are +X, +Z, -X, -Z; 4..7 the diagonals +X+Z, -X+Z, -X-Z, +X-Z.
/// </summary>
internal static class NavDirections
{
    public const int Count = 8;

    public const float Diagonal = 1.41421356f;

    public static readonly int[] dx = [1, 0, -1, 0, 1, -1, -1, 1];

    public static readonly int[] dz = [0, 1, 0, -1, 1, 1, -1, -1];

    /// <summary>The direction of a step of (sx, sz), each -1, 0 or 1, not both 0.</summary>
    public static int Of(int sx, int sz) => (sx, sz) switch
    {
        (1, 0) => 0,
        (0, 1) => 1,
        (-1, 0) => 2,
        (0, -1) => 3,
        (1, 1) => 4,
        (-1, 1) => 5,
        (-1, -1) => 6,
        _ => 7,
    };

    public static int Opposite(int direction) => direction < 4 ? (direction + 2) & 3 : 4 + ((direction - 2) & 3);

    public static float Length(int direction) => direction < 4 ? 1f : Diagonal;
}
