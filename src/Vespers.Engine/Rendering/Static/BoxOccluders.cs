namespace Vespers.Engine.Rendering;

/// <summary>
/// The static boxes that block light, in a bounding-volume tree, for the bake's shadow rays and for finding
/// faces buried in other boxes. Queries allocate nothing.
/// </summary>
public sealed class BoxOccluders
{
    private const int LeafSize = 4;
    private const int MaxDepth = 64;

    private static readonly Comparison<OrientedBox>[] ByAxis =
    [
        static (a, b) => a.centre.X.CompareTo(b.centre.X),
        static (a, b) => a.centre.Y.CompareTo(b.centre.Y),
        static (a, b) => a.centre.Z.CompareTo(b.centre.Z),
    ];

    private readonly OrientedBox[] boxes;
    private readonly List<Node> nodes = [];

    public BoxOccluders(IReadOnlyList<OrientedBox> boxes)
    {
        this.boxes = [.. boxes];
        if (this.boxes.Length == 0)
            return;
        nodes.Add(default);
        Build(0, this.boxes.Length, 0, 0);
    }

    public int Count => boxes.Length;

    /// <summary>Whether any box stands on the straight line between the two points.</summary>
    public bool IsBlocked(Vector3 from, Vector3 to)
    {
        if (nodes.Count == 0)
            return false;
        var delta = to - from;
        var inverse = new Vector3(1f / delta.X, 1f / delta.Y, 1f / delta.Z);
        Span<int> stack = stackalloc int[MaxDepth];
        int top = 0;
        stack[top++] = 0;
        while (top > 0)
        {
            var node = nodes[stack[--top]];
            if (!SegmentTouches(node.min, node.max, from, inverse))
                continue;
            if (node.count > 0)
            {
                for (int i = node.start; i < node.start + node.count; i++)
                {
                    if (boxes[i].Hits(from, delta))
                        return true;
                }
                continue;
            }
            stack[top++] = node.start;
            stack[top++] = node.start + 1;
        }
        return false;
    }

    /// <summary>Whether the point lies inside some box.</summary>
    public bool IsInside(Vector3 point)
    {
        if (nodes.Count == 0)
            return false;
        Span<int> stack = stackalloc int[MaxDepth];
        int top = 0;
        stack[top++] = 0;
        while (top > 0)
        {
            var node = nodes[stack[--top]];
            if (point.X < node.min.X || point.Y < node.min.Y || point.Z < node.min.Z
                || point.X > node.max.X || point.Y > node.max.Y || point.Z > node.max.Z)
                continue;
            if (node.count > 0)
            {
                for (int i = node.start; i < node.start + node.count; i++)
                {
                    if (boxes[i].Contains(point))
                        return true;
                }
                continue;
            }
            stack[top++] = node.start;
            stack[top++] = node.start + 1;
        }
        return false;
    }

    /// <summary>Slab test of the segment (t in 0..1) against a world box; undecided cases (the segment in a face plane) count as touching.</summary>
    private static bool SegmentTouches(Vector3 min, Vector3 max, Vector3 from, Vector3 inverse)
    {
        var t0 = (min - from) * inverse;
        var t1 = (max - from) * inverse;
        var near = Vector3.Min(t0, t1);
        var far = Vector3.Max(t0, t1);
        float enter = MathF.Max(MathF.Max(near.X, near.Y), MathF.Max(near.Z, 0f));
        float exit = MathF.Min(MathF.Min(far.X, far.Y), MathF.Min(far.Z, 1f));
        return enter <= exit || float.IsNaN(enter) || float.IsNaN(exit);
    }

    /// <summary>Writes the node for boxes[start..end) into its slot; an inner node's two children sit side by side.</summary>
    private void Build(int start, int end, int depth, int slot)
    {
        var min = boxes[start].min;
        var max = boxes[start].max;
        for (int i = start + 1; i < end; i++)
        {
            min = Vector3.Min(min, boxes[i].min);
            max = Vector3.Max(max, boxes[i].max);
        }
        if (end - start <= LeafSize || depth >= MaxDepth / 2 - 1)
        {
            nodes[slot] = new Node(min, max, start, end - start);
            return;
        }
        var size = max - min;
        int axis = size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2;
        boxes.AsSpan(start, end - start).Sort(ByAxis[axis]);
        int middle = (start + end) / 2;
        int pair = nodes.Count;
        nodes.Add(default);
        nodes.Add(default);
        nodes[slot] = new Node(min, max, pair, 0);
        Build(start, middle, depth + 1, pair);
        Build(middle, end, depth + 1, pair + 1);
    }

    /// <summary>A box of the tree; a leaf lists <c>count</c> boxes from <c>start</c>, an inner node has its children at <c>start</c>.</summary>
    private readonly record struct Node(Vector3 min, Vector3 max, int start, int count);
}
