/*
 * Holds an immutable snapshot of a cut's footprint, which the graph uses both to find the nodes to
 * block and to notice that a cut has moved. Min and Max narrow the search to a range of cells,
 * then Distance decides for each cell centre. The corners must run in order around the rectangle,
 * since each consecutive pair is treated as an edge.
 */
namespace Vespers.Engine.Navigation;

/// <summary>A cut's rectangle as it lies in the world: its four corners on the ground plane and the heights it reaches.</summary>
internal readonly struct NavCutShape : IEquatable<NavCutShape>
{
    private const float Tolerance = 1E-4f;

    public NavCutShape(Vector2 a, Vector2 b, Vector2 c, Vector2 d, float minY, float maxY)
    {
        this.a = a;
        this.b = b;
        this.c = c;
        this.d = d;
        this.minY = minY;
        this.maxY = maxY;
        empty = false;
    }

    public static readonly NavCutShape Empty = new(default, default, default, default, 0f, 0f, true);

    private NavCutShape(Vector2 a, Vector2 b, Vector2 c, Vector2 d, float minY, float maxY, bool empty)
        : this(a, b, c, d, minY, maxY) => this.empty = empty;

    public readonly Vector2 a, b, c, d;
    public readonly float minY, maxY;
    public readonly bool empty;

    /// <summary>
    /// Meaningless for an empty shape, whose corners are all zero, so callers test empty first.
    /// </summary>
    public Vector2 Min => Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));

    public Vector2 Max => Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));

    /// <summary>Distance from a point of the ground plane to the rectangle; 0 inside.</summary>
    public float Distance(Vector2 p)
    {
        if (Inside(p))
            return 0f;
        return MathF.Min(MathF.Min(ToEdge(p, a, b), ToEdge(p, b, c)), MathF.Min(ToEdge(p, c, d), ToEdge(p, d, a)));
    }

    public bool Equals(NavCutShape other)
    {
        // Two empty shapes match whatever their other fields hold, and an empty one never matches
        // a filled one.
        if (empty || other.empty)
            return empty == other.empty;
        return Near(a, other.a) && Near(b, other.b) && Near(c, other.c) && Near(d, other.d)
            && MathF.Abs(minY - other.minY) < Tolerance && MathF.Abs(maxY - other.maxY) < Tolerance;
    }

    public override bool Equals(object? obj) => obj is NavCutShape other && Equals(other);

    public override int GetHashCode() => HashCode.Combine(a, c, minY, empty);

    private bool Inside(Vector2 p)
    {
        float s0 = Cross(b - a, p - a), s1 = Cross(c - b, p - b), s2 = Cross(d - c, p - c), s3 = Cross(a - d, p - d);
        // The point is inside when it lies on the same side of all four edges. Both signs are
        // accepted because the corners may run either way round; a zero, on an edge line, fits
        // either.
        return s0 >= 0f && s1 >= 0f && s2 >= 0f && s3 >= 0f || s0 <= 0f && s1 <= 0f && s2 <= 0f && s3 <= 0f;
    }

    private static float ToEdge(Vector2 p, Vector2 from, Vector2 to)
    {
        var edge = to - from;
        float lengthSquared = edge.LengthSquared();
        // Clamping keeps the nearest point on the edge: from (0,0) to (4,0), the point (7,4) gives
        // 28/16, cut to 1, so the distance is 5. A zero-length edge would divide by zero, so its
        // start point is used.
        float t = lengthSquared > 0f ? Math.Clamp(Vector2.Dot(p - from, edge) / lengthSquared, 0f, 1f) : 0f;
        return Vector2.Distance(p, from + edge * t);
    }

    private static float Cross(Vector2 u, Vector2 v) => u.X * v.Y - u.Y * v.X;

    private static bool Near(Vector2 u, Vector2 v) => Vector2.DistanceSquared(u, v) < Tolerance * Tolerance;
}
